/*
 * Brings the player's record into memory and readies the rules that work on it. Init puts the work
 * off to the next frame, where Load takes the cloud copy if there is one, else the save file, else
 * makes a new player. Load then fits language, times and values to the record, prepares the rules,
 * sets isInit and runs the callbacks, in that order. A save that cannot be opened ends the load
 * early, with isInit still false.
 */
using Ashline.Game.Core;

namespace Ashline.Game.State;

public sealed partial class GameDataMgr
{
    const int FirstMission = 100;
    const double StartingGold = 10_000;
    const double TestFortune = 10_000_000_000;
    /// <summary>
    /// Bounds the warning in NoteNewerLayout: of 8 unknown members, 5 are named.
    /// </summary>
    const int MostNamedUnknownMembers = 5;

    /// <summary>The heroes of a new record.</summary>
    public static readonly IReadOnlyList<int> StartingHeroes = [40001, 40002];
    /// <summary>
    /// The second argument of Range is a count, so these run 40011 to 40014, 40021 to 40026 and
    /// 40031 to 40037. None is in StartingHeroes, so no hero is added twice.
    /// </summary>
    static readonly int[] TestHeroes =
    [
        40003,
        .. Enumerable.Range(40011, 4),
        .. Enumerable.Range(40021, 6),
        .. Enumerable.Range(40031, 7),
    ];

    /// <summary>
    /// Set only once the rules are prepared, and before the callbacks run, so a callback already
    /// reads true.
    /// </summary>
    bool isInit;
    Action? onInitComplete;

    /// <summary>Fires once, when the record is ready. A later subscriber hears nothing.</summary>
    public static event Action? OnInitCompleteMsg
    {
        add => Instance.onInitComplete += value;
        remove => Instance.onInitComplete -= value;
    }

    public static bool mIsInit => Instance.isInit;

    /// <summary>Whether an earlier run left a record.</summary>
    public static bool HasSaveFile => FileMgr.Instance.Exists(SaveFileName);

    public bool IsInitSuc() => isInit;

    /// <summary>Loads the record in the next frame, or makes a new player, and prepares every family of rules.</summary>
    public void Init(Action? OnInitComplete)
    {
        if (isInit)
            return;
        Log.Info("Begin LoadGameData===");
        Timers.NextFrame(null, () => Load(OnInitComplete));
    }

    public void InitPlayerData()
    {
        Log.Info("Begin InitPlayerData===");
        playerData = new PlayerData
        {
            mCurrentLanguage = Application.SystemLanguage,
            mVersion = DataVersion.VERSION_CURRENT,
            mIsGameBGMOpen = true,
            mIsGameSoundOpen = true,
            mOffLineTime = TimeHandler.Now,
            dtBattlepass = TimeHandler.Now.PlusDays(SeasonDays),
            bDailyDiamondBuy = true,
            bGoldShopFirst = true,
            mFightingMission = FirstMission,
            mNowTowerID = 1,
            nAccountHeadWarriorID = StartingHeroes[0],
        };
        // Comes before the default name is looked up, since that text is stored in the record and
        // should be in the player's language.
        ApplyLanguage();
        playerData.strAccountName = Localization.Get("str_account_defaultname");
        AddBuildingLvl(0, 1);
        Gold = StartingGold;
        foreach (var hero in StartingHeroes)
            AddWarrior(hero, 1, 1);
        if (SceneMgr.GameSetting.bAllHero)
            GrantTestSet();
        Log.Info("End InitPlayerData===");
    }

    void GrantTestSet()
    {
        foreach (var hero in TestHeroes)
            AddWarrior(hero, 1, 1);
        // Assigned, not added: the starting 10,000 gold gives way to this sum.
        Gold = TestFortune;
        Diamond = TestFortune;
        Exp = TestFortune;
    }

    void Load(Action? onLoaded)
    {
        // Asked again because Init may be called twice before the frame comes; after a successful
        // first load, the second returns here without calling its callback.
        if (isInit || !TryReadRecord(out var record))
            return;

        Log.Info("End LoadGameData===");
        // Null after a successful read means that neither the cloud copy nor the save gave a
        // record.
        if (record is null)
            InitPlayerData();
        else
            playerData = record;
        ApplyLanguage();
        BringTimesWithinReach();
        // New and loaded records both pass through here before PrepareRules, so the rules start
        // from values already held in range.
        HoldValuesWithinRules(playerData);
        PrepareRules();
        FollowClockStepsBack();
        // Subscribed only after a record is in place, so a load that stopped early leaves no save
        // on quit to write over the file.
        Application.Quitting += SaveOnQuit;
        isInit = true;
        onLoaded?.Invoke();
        onInitComplete?.Invoke();
    }

    /// <summary>False when the save is there but out of reach; a new player would then be saved over it.</summary>
    bool TryReadRecord(out PlayerData? record)
    {
        try
        {
            record = FileMgr.Instance.RecoverFile<PlayerData>(SaveFileName);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            Application.Fail($"The saved game cannot be opened, and has been left as it is. {e.Message}");
            record = null;
            return false;
        }

        // Reached only when the save could be opened. A cloud copy wins over the save, and
        // cameFromCloudCopy remembers which one was used.
        var cloudCopy = FileMgr.Instance.TakeFile<PlayerData>(CloudCopyFileName);
        cameFromCloudCopy = cloudCopy != null;
        record = cloudCopy ?? record;
        NoteNewerLayout(record);
        return true;
    }

    /// <summary>A newer version's record is played as it is: what this one does not know of it is written back.</summary>
    static void NoteNewerLayout(PlayerData? record)
    {
        // Unknown members alone are enough for the warning, even when the layout number is not
        // higher. Only those of the record itself are looked at, not those of the heroes or goods
        // inside it.
        if (record is null || (record.mVersion <= DataVersion.VERSION_CURRENT && record.UnknownMembers is null))
            return;
        var unknown = string.Join(", ", record.UnknownMembers?.Keys.Take(MostNamedUnknownMembers) ?? []);
        Log.Warning(
            $"The record comes from a newer version (layout {record.mVersion}; this one reads layout "
                + $"{DataVersion.VERSION_CURRENT}). What this version does not know of it ({unknown}) is kept as it "
                + "came and written back with it."
        );
    }

    void PrepareRules()
    {
        InitBuildingConfig();
        InitMainTaskData();
        InitIntervalIncome();
        shopData = new ShopData();
        InitDropGroupDic();
        InitMaze();
        InitGiftPackData();
        InitTechData();
        InitDispatchData();
        InitCardData();
        InitStorage();
        // MinValue is a time that was never set; left so, the time passed since then would count
        // from the year 1.
        if (playerData.dtFactoryGet == DateTime.MinValue)
            playerData.dtFactoryGet = TimeHandler.Now;
        CheckSignIn();
        // Until this has run, RedDotMgr has no conditions, and its Check gives false for each
        // kind.
        RedDotMgr.Instance.Initilize();
    }
}
