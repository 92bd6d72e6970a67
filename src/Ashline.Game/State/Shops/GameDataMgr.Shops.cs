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
    /// The whole price of a good that is shown and charged. The currency falls back to the one the row prices; the
    /// discount is single-precision, so the product is rounded or 80 would cost a hair more than 80.
    /// </summary>
    public static double GetShopGoodPrice(ShopItemData good, ShopItemConfigData row)
    {
        if (good.GoldOrDiamond ? row.diamondPrice <= 0 : row.goldPrice <= 0)
            good.GoldOrDiamond = !good.GoldOrDiamond;
        var unit = good.GoldOrDiamond ? row.diamondPrice : row.goldPrice;
        return Math.Round(unit * row.discount * good.Count);
    }

    /// <summary>Sells one purchase of a good for its price, or tells which currency falls short.</summary>
    public eResultType BuyShopGood(ShopItemData good, ShopItemConfigData row, Item goods)
    {
        var price = GetShopGoodPrice(good, row);
        if (!TrySpend(good.GoldOrDiamond ? eItemType.Diamond : eItemType.Gold, price))
            return good.GoldOrDiamond ? eResultType.Fail_Lack_Diamond : eResultType.Fail_Lack_Gold;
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
