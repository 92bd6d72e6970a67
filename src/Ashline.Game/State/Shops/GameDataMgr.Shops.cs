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

    /// <summary>Starts the cool-down that all advert buttons share.</summary>
    public void EnterAdCommonCd() =>
        CommonAdCanClickTime = TimeHandler.Now.PlusSeconds(ConfigDataManager.GlobalData.adCommonCD);

    /// <summary>Whether the shops beside hero recruitment are open.</summary>
    public bool IsOtherShopOpen() =>
        SceneMgr.GameSetting.bUnlockAllFunc || playerData.mFightingMission >= OtherShopsMission;
}
