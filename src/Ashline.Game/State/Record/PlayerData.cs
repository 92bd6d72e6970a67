using System.Text.Json;
using System.Text.Json.Serialization;

namespace Ashline.Game.State;

/// <summary>The player's whole persisted progress.</summary>
/// <remarks>
/// Field names are the names in the save file and the cloud copy, so renaming one loses its value. Dates are local
/// and the earliest date means "never". Maps keep the order in which their keys were added; some rules depend on it.
/// </remarks>
public sealed class PlayerData
{
    /// <summary>Stands for "none" wherever a hero, a worn piece or an instance index is referred to.</summary>
    public const int None = int.MaxValue;

    /// <summary>Marks a reward as taken in the reward maps.</summary>
    public const int Taken = -1;

    public int mVersion;

    /// <summary>Counts the writes of the save file; of two records, the one saved more often is the newer.</summary>
    public double mSaveVersion;

    // Account
    public string? mAccountID;
    public DateTime mGetDailyRewardTime;
    public OrderedDictionary<int, int> mDicAccountRewardData = [];
    public int nAccountHeadWarriorID;
    public string? strAccountName;
    public int nNameModifyTimes;

    // Currencies and belongings
    public double mGold;
    public double mDiamond;
    public double mLiveness;
    public double mSurvivalPoint;
    public double mExp;
    public double mCardPoint;

    /// <summary>Count by item id. Items 6 and 7 mirror the card points and the recruit tickets.</summary>
    public OrderedDictionary<int, double> mDicOwnItem = [];
    public List<EquipData> mListOwnEquip = [];
    public List<ArmorData> mListOwnArmor = [];
    public List<int> mListGettedArmors = [];

    // Factory
    public OrderedDictionary<FactoryRewardKey, double> mDicFactoryReward = [];
    public DateTime dtFactoryGet;
    public int nFactoryAdTimes;

    // Heroes, base and campaign
    public OrderedDictionary<int, WarriorData> mDicWarriorData = [];

    /// <summary>Hero id by line-up slot; -1 marks an emptied slot.</summary>
    public OrderedDictionary<int, int> mDicWarriorOnbattle = [];
    public OrderedDictionary<int, BuildingData> mDicBuildingData = [];

    /// <summary>Mission group x 100 + the index into that group's missions.</summary>
    public int mFightingMission;
    public DailyTaskData mDailyTaskData = new();
    public OrderedDictionary<int, int> mDicAchievementReward = [];
    public bool isBeforeStoryPlayed;

    // World-map events, by event group
    public OrderedDictionary<int, int> mDicActiveEventGroup = [];
    public OrderedDictionary<int, DateTime> mDicFreeEventGroup = [];
    public OrderedDictionary<int, EventDispatchData> mDicEventDispatchData = [];
    public OrderedDictionary<int, List<ShopItemData>> mDicEventStore = [];

    // Shops
    public bool bGoldShopFirst;
    public OrderedDictionary<int, List<ShopItemData>> mDictShoptypeItemdata = [];
    public OrderedDictionary<int, ShopRefreshData> mDictShoptypeRefresh = [];
    public DateTime mDailyShopBuyCountDown;
    public DateTime mDailyShopBuyCountDown2;
    public long mDailyShopBuyDiamondCount;

    /// <summary>The daily diamond offer and the VIP gift, which share this flag, can still be taken.</summary>
    public bool bDailyDiamondBuy;
    public DateTime mRecruitShopCountDown;
    public int mRecruitWarriorCount;
    public DateTime mPropShopCountDown;
    public int mRecruitEquipCount;

    // The day
    public int remainSuppliesTime;
    public DateTime dateTimeLastSignin;
    public int nTotalSigninDays;
    public OrderedDictionary<int, int> dicSigninRewardData = [];

    // Tower and maze
    public int mNowTowerID;
    public DateTime mMazeEndTime;
    public int mNowMazeID;
    public int mNowMazeMapIndex;
    public int mNowMazeSlotIndex;

    /// <summary>Cells by map index, then by cell index.</summary>
    public OrderedDictionary<int, OrderedDictionary<int, MazeSlotInfo>> mDicNowMaze = [];
    public OrderedDictionary<int, float> mDicMazeBuff = [];
    public bool mNeedCostPoint;
    public bool mHaveKey;
    public float mMazeProcess;

    // Reward track and packs
    public bool bHaveBattlePass;
    public OrderedDictionary<int, int> dicSurvivalRewardData_Battlepass = [];
    public OrderedDictionary<int, int> dicSurvivalRewardData_Normal = [];
    public int nRemainExPointTimes_Ad_battlepass;
    public int nRemainExPointTimes_Diamond_battlepass;
    public OrderedDictionary<int, GiftPackData> dicGiftPackData = [];
    public bool bFirstPayPackCanget;
    public DateTime dtFirstPay;
    public int nTotalSighinDaysAfterFirstPay = -1;
    public bool bFirstLimitShow;

    // Research, dispatch and the side activities
    public OrderedDictionary<int, int> dicTechData = [];
    public int nDispatchLvl = 1;
    public OrderedDictionary<int, double> dicDispatchConfirmCount = [];
    public OrderedDictionary<int, DispatchData> dicDispatchData = [];
    public int nDriveEnterTimes;
    public int nShootEnterTimes;
    public CardData? cardData;
    public int nRemainExPointTimes_Ad_card;
    public int nRemainExPointTimes_Diamond_card;

    /// <summary>The end of the reward track's season.</summary>
    public DateTime dtBattlepass;

    // Settings
    /// <summary>A system-language number.</summary>
    public int mCurrentLanguage = 6;
    public bool mIsGameBGMOpen;
    public bool mIsGameSoundOpen;
    public DateTime mOffLineTime;

    // Progress
    /// <summary>Position in the main-task table; negative means none.</summary>
    public int mCurMainTaskIndex;
    public OrderedDictionary<int, double> mDicStatistics = [];
    public OrderedDictionary<int, bool> mDicGuideData = [];
    public List<int> listFuncUnlockTypes = [];
    public List<int> comicData = [];

    // Cool-downs, allowances and purchases
    public DateTime dtCommonAdCanClick;
    public DateTime dtFactoryIncome;

    /// <summary>The first hero recruitment has been made.</summary>
    public bool bIsFirstRecruit;

    /// <summary>Weekday of the daily packs, 1 (Monday) to 7 (Sunday).</summary>
    public int mDailyGiftPackDay = -1;
    public DateTime dtDailyGift;
    public double mRecruitTicket;
    public List<string> listLimitActivityID = [];
    public bool bIsVip;
    public int mDriveMaxTimes;
    public int mShootMaxTimes;
    public int mWelfareDailyAdsTimes;

    /// <summary>
    /// Members that this version does not know, as a newer one wrote them. They are written back as they came, so
    /// that playing a newer save here loses nothing of it.
    /// </summary>
    [JsonExtensionData]
    public Dictionary<string, JsonElement>? UnknownMembers;
}
