using Ashline.Game.Config;
using Ashline.Game.Core;

namespace Ashline.Game.State;

public sealed partial class GameDataMgr
{
    const int OtherShopsMission = 1200;

    /// <summary>Made when the record is loaded.</summary>
    public ShopData shopData = null!;

    /// <summary>The shop being shown.</summary>
    public ShopConfigData? curShopConfig;

    public OrderedDictionary<int, List<ShopItemData>> DictShoptypeItemdata => playerData.mDictShoptypeItemdata;

    public OrderedDictionary<int, ShopRefreshData> DictShoptypeRefresh => playerData.mDictShoptypeRefresh;

    public bool DailyDiamondBuy
    {
        get => playerData.bDailyDiamondBuy;
        set => playerData.bDailyDiamondBuy = value;
    }

    /// <summary>Every this many adverts of the airdrop, the crate in place of the supply.</summary>
    public const int AirdropCrateEvery = 5;

    /// <summary>Whether the next advert of the airdrop opens the crate.</summary>
    public bool IsNextAirdropCrate => (RecruitEquipCount + 1) % AirdropCrateEvery == 0;

    /// <summary>
    /// Counts an advert of the airdrop and rolls what its goods row gives, which the caller offers; the wait for the next
    /// one starts.
    /// </summary>
    public List<DropResult> GrantAirdrop(ShopItemConfigData row)
    {
        RecruitEquipCount++;
        var rewards = getDropItemListByID(row.itemId, 1) ?? [];
        PropShopCountDown = TimeHandler.Now.PlusSeconds(row.weight);
        return rewards;
    }

    /// <summary>
    /// Delivers a diamond good that the store has been paid for: two while its doubled purchases last, else one. The
    /// day's offer is the day's only one, and never doubled.
    /// </summary>
    public void DeliverDiamondGood(ShopItemData good, ShopItemConfigData row, bool daily)
    {
        if (daily)
        {
            DailyDiamondBuy = false;
            good.RemainTimes = 0;
        }
        var quantity = 1;
        if (good.RemainTimes > 0)
        {
            good.RemainTimes--;
            quantity = 2;
        }
        ModifyItem(row.itemId, quantity);
    }

    public bool GoldShopFirst
    {
        get => playerData.bGoldShopFirst;
        set => playerData.bGoldShopFirst = value;
    }

    public DateTime RecruitShopCountDown
    {
        get => playerData.mRecruitShopCountDown;
        set => playerData.mRecruitShopCountDown = value;
    }

    public DateTime PropShopCountDown
    {
        get => playerData.mPropShopCountDown;
        set => playerData.mPropShopCountDown = value;
    }

    public int RecruitWarriorCount
    {
        get => playerData.mRecruitWarriorCount;
        set => playerData.mRecruitWarriorCount = value;
    }

    public int RecruitEquipCount
    {
        get => playerData.mRecruitEquipCount;
        set => playerData.mRecruitEquipCount = value;
    }

    public bool IsFirstRecruit
    {
        get => playerData.bIsFirstRecruit;
        set => playerData.bIsFirstRecruit = value;
    }

    public DateTime DailyShopBuyCountDown
    {
        get => playerData.mDailyShopBuyCountDown;
        set => playerData.mDailyShopBuyCountDown = value;
    }

    public DateTime DailyShopBuyCountDown2
    {
        get => playerData.mDailyShopBuyCountDown2;
        set => playerData.mDailyShopBuyCountDown2 = value;
    }

    public long DailyShopBuyDiamondCount
    {
        get => playerData.mDailyShopBuyDiamondCount;
        set => playerData.mDailyShopBuyDiamondCount = value;
    }

    public DateTime CommonAdCanClickTime
    {
        get => playerData.dtCommonAdCanClick;
        set => playerData.dtCommonAdCanClick = value;
    }

    public bool canGetDailyShopBuyFree() => false;

    /// <summary>
    /// Whether a good is sold for diamonds rather than gold: in the currency it was stocked in, or in the other when its
    /// row gives no price in that one.
    /// </summary>
    public static bool IsShopGoodInDiamonds(ShopItemData good, ShopItemConfigData row) =>
        good.GoldOrDiamond ? row.diamondPrice > 0 : row.goldPrice <= 0;

    /// <summary>
    /// The whole price of a good that is shown and charged, in the currency <see cref="IsShopGoodInDiamonds"/> names;
    /// the discount is single-precision, so the product is rounded or 80 would cost a hair more than 80.
    /// </summary>
    public static double GetShopGoodPrice(ShopItemData good, ShopItemConfigData row)
    {
        var unit = IsShopGoodInDiamonds(good, row) ? row.diamondPrice : row.goldPrice;
        return Math.Round(unit * row.discount * good.Count);
    }

    /// <summary>
    /// Whether a good has no purchase left: one whose row limits its purchases, or an advert good, once its count has
    /// run out. A row without a limit sells on.
    /// </summary>
    public static bool IsShopGoodSoldOut(ShopItemData good, ShopItemConfigData row) =>
        good.RemainTimes <= 0 && (row.maxBuyTimes != 0 || good.Ads);

    /// <summary>
    /// Sells one purchase of a good for its price. Refused with <see cref="eResultType.Fail_LvlMax"/> when it is sold
    /// out, or with the currency that falls short; a refusal changes nothing.
    /// </summary>
    public eResultType BuyShopGood(ShopItemData good, ShopItemConfigData row, Item goods)
    {
        if (IsShopGoodSoldOut(good, row))
            return eResultType.Fail_LvlMax;
        var price = GetShopGoodPrice(good, row);
        var inDiamonds = IsShopGoodInDiamonds(good, row);
        if (!TrySpend(inDiamonds ? eItemType.Diamond : eItemType.Gold, price))
            return inDiamonds ? eResultType.Fail_Lack_Diamond : eResultType.Fail_Lack_Gold;
        good.RemainTimes--;
        goods.AddItem(good.Count);
        CountShopBuy(row);
        return eResultType.Success;
    }

    /// <summary>The free first good, granted once: the tap that takes it buys nothing more.</summary>
    public void TakeShopGift(ShopItemData good, ShopItemConfigData row, Item goods)
    {
        good.RemainTimes = 0;
        // Else a row without a purchase limit, never sold out, would give the gift at every tap.
        good.IsFirst = false;
        goods.AddItem(good.Count);
        CountShopBuy(row);
        GoldShopFirst = false;
    }

    /// <summary>One use of an advert good; the goods come with the last of its uses. False when none was left.</summary>
    public bool GrantShopGoodForAdvert(ShopItemData good, ShopItemConfigData? row, Item? goods)
    {
        if (good.RemainTimes <= 0)
            return false;
        good.RemainTimes--;
        if (good.RemainTimes == 0)
            goods?.AddItem(good.Count);
        CountShopBuy(row);
        return true;
    }

    /// <summary>Restocks a shop by hand for diamonds at its restock price; tells whether anything was restocked.</summary>
    public (eResultType Result, bool Restocked) BuyShopRestock(int shopID)
    {
        if (!TrySpend(eItemType.Diamond, ShopData.getRefreshCost(shopID)))
            return (eResultType.Fail_Lack_Diamond, false);
        return (eResultType.Success, GrantShopRestock(shopID));
    }

    /// <summary>A restock by hand that an advert paid for, which raises the next diamond price all the same.</summary>
    public bool GrantShopRestock(int shopID)
    {
        var restocked = shopData.Refresh(shopID, true);
        AddDailyTaskProgress(DailyTaskType.ShopRefresh, 1, false);
        return restocked;
    }

    void CountShopBuy(ShopItemConfigData? row)
    {
        if (row?.shopID == (int)eShopType.GoldShop)
            AddDailyTaskProgress(DailyTaskType.ShopBuy, 1, false);
    }

    /// <summary>Starts the cool-down that all advert buttons share.</summary>
    public void EnterAdCommonCd() =>
        CommonAdCanClickTime = TimeHandler.Now.PlusSeconds(ConfigDataManager.GlobalData.adCommonCD);

    /// <summary>Whether the shops beside hero recruitment are open.</summary>
    public bool IsOtherShopOpen() =>
        SceneMgr.GameSetting.bUnlockAllFunc || playerData.mFightingMission >= OtherShopsMission;
}
