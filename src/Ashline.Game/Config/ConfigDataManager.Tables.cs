/*
 * Lists the configuration tables and gives each a pair of typed readers, one for a single row
 * through Find and one for the whole table through All. The row type alone picks the table, so the
 * readers hold no state or logic of their own. CreateTables only builds the objects, which must be
 * loaded before their rows can be read. A new table needs an entry at the place of its type id, as
 * Buff with id 7 stands seventh and WarriorLvl with id 49 last, and then its two readers.
 */
namespace Ashline.Game.Config;

public sealed partial class ConfigDataManager
{
    /// <summary>One new, unloaded object for each table, in the order of their type ids.</summary>
    public static IDatabase[] CreateTables() =>
        [
            new AccountConfigDatabase(),
            new AchievementConfigDatabase(),
            new AdventureConfigDatabase(),
            new ArmorConfigDatabase(),
            new ArmorSuitEffConfigDatabase(),
            new BattlepassConfigDatabase(),
            new BuffConfigDatabase(),
            new BuildingConfigDatabase(),
            new BuildingLvlConfigDatabase(),
            new BulletConfigDatabase(),
            new CardConfigDatabase(),
            new ComicConfigDatabase(),
            new DailyTaskConfigDatabase(),
            new DispatchConfigDatabase(),
            new DriveConfigDatabase(),
            new DropGroupConfigDatabase(),
            new EquipConfigDatabase(),
            new EquipStarUpConfigDatabase(),
            new EventDispatchConfigDatabase(),
            new EventGroupConfigDatabase(),
            new EventOptionConfigDatabase(),
            new EventStoreConfigDatabase(),
            new FactoryRewardConfigDatabase(),
            new GiftPackConfigDatabase(),
            new GlobalConfigDatabase(),
            new GuideConfigDatabase(),
            new ImageConfigDatabase(),
            new InPurchaseGoodsConfigDatabase(),
            new ItemConfigDatabase(),
            new LivenessConfigDatabase(),
            new MainTaskConfigDatabase(),
            new MazeConfigDatabase(),
            new MazeGridGroupConfigDatabase(),
            new MissionConfigDatabase(),
            new MissionGroupConfigDatabase(),
            new MonsterConfigDatabase(),
            new MonsterGroupConfigDatabase(),
            new ShootSceneConfigDatabase(),
            new ShopConfigDatabase(),
            new ShopItemConfigDatabase(),
            new SignInConfigDatabase(),
            new SkillConfigDatabase(),
            new SoundConfigDatabase(),
            new StoryConfigDatabase(),
            new TechConfigDatabase(),
            new TowerConfigDatabase(),
            new VipConfigDatabase(),
            new WarriorConfigDatabase(),
            new WarriorLvlConfigDatabase(),
        ];

    /// <summary>
    /// Both arguments go to Find unchanged, and bEmptyLog is true unless the caller says otherwise.
    /// The result is nullable here and in the other single-row readers, so callers must be ready
    /// for null.
    /// </summary>
    public static AccountConfigData? getAccountConfigData(int nId, bool bEmptyLog = true) =>
        Find<AccountConfigData>(nId, bEmptyLog);

    /// <summary>
    /// Hands on what All gives for the row type; neither this nor the other list readers filter or
    /// sort.
    /// </summary>
    public static List<AccountConfigData> getAllAccountConfigData() => All<AccountConfigData>();

    public static AchievementConfigData? getAchievementConfigData(int nId, bool bEmptyLog = true) =>
        Find<AchievementConfigData>(nId, bEmptyLog);

    public static List<AchievementConfigData> getAllAchievementConfigData() => All<AchievementConfigData>();

    public static AdventureConfigData? getAdventureConfigData(int nId, bool bEmptyLog = true) =>
        Find<AdventureConfigData>(nId, bEmptyLog);

    public static List<AdventureConfigData> getAllAdventureConfigData() => All<AdventureConfigData>();

    public static ArmorConfigData? getArmorConfigData(int nId, bool bEmptyLog = true) =>
        Find<ArmorConfigData>(nId, bEmptyLog);

    public static List<ArmorConfigData> getAllArmorConfigData() => All<ArmorConfigData>();

    public static ArmorSuitEffConfigData? getArmorSuitEffConfigData(int nId, bool bEmptyLog = true) =>
        Find<ArmorSuitEffConfigData>(nId, bEmptyLog);

    public static List<ArmorSuitEffConfigData> getAllArmorSuitEffConfigData() => All<ArmorSuitEffConfigData>();

    public static BattlepassConfigData? getBattlepassConfigData(int nId, bool bEmptyLog = true) =>
        Find<BattlepassConfigData>(nId, bEmptyLog);

    public static List<BattlepassConfigData> getAllBattlepassConfigData() => All<BattlepassConfigData>();

    /// <summary>
    /// BuffType in the row is a plain int to be compared with eBuffType: 2 speeds up attacks, while
    /// 10010 lies past DebufBegin and does harm.
    /// </summary>
    public static BuffConfigData? getBuffConfigData(int nId, bool bEmptyLog = true) =>
        Find<BuffConfigData>(nId, bEmptyLog);

    public static List<BuffConfigData> getAllBuffConfigData() => All<BuffConfigData>();

    /// <summary>
    /// A row describes a building at one star, but nId is a single number. To choose by both
    /// buildingID and buildingStar, search the full list for a row that matches the two.
    /// </summary>
    public static BuildingConfigData? getBuildingConfigData(int nId, bool bEmptyLog = true) =>
        Find<BuildingConfigData>(nId, bEmptyLog);

    public static List<BuildingConfigData> getAllBuildingConfigData() => All<BuildingConfigData>();

    /// <summary>
    /// The row has an ID of its own beside buildingID and lvl, so do not take a building's id for a
    /// row's. A search by building and level has to compare both fields over the full list.
    /// </summary>
    public static BuildingLvlConfigData? getBuildingLvlConfigData(int nId, bool bEmptyLog = true) =>
        Find<BuildingLvlConfigData>(nId, bEmptyLog);

    public static List<BuildingLvlConfigData> getAllBuildingLvlConfigData() => All<BuildingLvlConfigData>();

    public static BulletConfigData? getBulletConfigData(int nId, bool bEmptyLog = true) =>
        Find<BulletConfigData>(nId, bEmptyLog);

    public static List<BulletConfigData> getAllBulletConfigData() => All<BulletConfigData>();

    public static CardConfigData? getCardConfigData(int nId, bool bEmptyLog = true) =>
        Find<CardConfigData>(nId, bEmptyLog);

    public static List<CardConfigData> getAllCardConfigData() => All<CardConfigData>();

    public static ComicConfigData? getComicConfigData(int nId, bool bEmptyLog = true) =>
        Find<ComicConfigData>(nId, bEmptyLog);

    public static List<ComicConfigData> getAllComicConfigData() => All<ComicConfigData>();

    public static DailyTaskConfigData? getDailyTaskConfigData(int nId, bool bEmptyLog = true) =>
        Find<DailyTaskConfigData>(nId, bEmptyLog);

    public static List<DailyTaskConfigData> getAllDailyTaskConfigData() => All<DailyTaskConfigData>();

    /// <summary>
    /// The name, requireFight and requireWarriorNum fields are arrays that start out empty, so
    /// check their length before reading an entry.
    /// </summary>
    public static DispatchConfigData? getDispatchConfigData(int nId, bool bEmptyLog = true) =>
        Find<DispatchConfigData>(nId, bEmptyLog);

    public static List<DispatchConfigData> getAllDispatchConfigData() => All<DispatchConfigData>();

    public static DriveConfigData? getDriveConfigData(int nId, bool bEmptyLog = true) =>
        Find<DriveConfigData>(nId, bEmptyLog);

    public static List<DriveConfigData> getAllDriveConfigData() => All<DriveConfigData>();

    /// <summary>
    /// Dispatch rows name a drop group in rewardDropGroupID and factory rows in dropGroupID. Both
    /// are plain ints, which stay 0 when nothing sets them.
    /// </summary>
    public static DropGroupConfigData? getDropGroupConfigData(int nId, bool bEmptyLog = true) =>
        Find<DropGroupConfigData>(nId, bEmptyLog);

    public static List<DropGroupConfigData> getAllDropGroupConfigData() => All<DropGroupConfigData>();

    public static EquipConfigData? getEquipConfigData(int nId, bool bEmptyLog = true) =>
        Find<EquipConfigData>(nId, bEmptyLog);

    public static List<EquipConfigData> getAllEquipConfigData() => All<EquipConfigData>();

    public static EquipStarUpConfigData? getEquipStarUpConfigData(int nId, bool bEmptyLog = true) =>
        Find<EquipStarUpConfigData>(nId, bEmptyLog);

    public static List<EquipStarUpConfigData> getAllEquipStarUpConfigData() => All<EquipStarUpConfigData>();

    /// <summary>
    /// The condition array is read by position: [500, -1] asks for a power of at least 500 and sets
    /// no demand on quality.
    /// </summary>
    public static EventDispatchConfigData? getEventDispatchConfigData(int nId, bool bEmptyLog = true) =>
        Find<EventDispatchConfigData>(nId, bEmptyLog);

    public static List<EventDispatchConfigData> getAllEventDispatchConfigData() => All<EventDispatchConfigData>();

    /// <summary>
    /// The row's eventIDs are numbers and not event rows, so each takes a further lookup. The array
    /// is empty by default, and a loop over it then does nothing.
    /// </summary>
    public static EventGroupConfigData? getEventGroupConfigData(int nId, bool bEmptyLog = true) =>
        Find<EventGroupConfigData>(nId, bEmptyLog);

    public static List<EventGroupConfigData> getAllEventGroupConfigData() => All<EventGroupConfigData>();

    /// <summary>
    /// Both choices, with their results and rewards, sit in the one row, so a dialogue needs a
    /// single lookup.
    /// </summary>
    public static EventOptionConfigData? getEventOptionConfigData(int nId, bool bEmptyLog = true) =>
        Find<EventOptionConfigData>(nId, bEmptyLog);

    public static List<EventOptionConfigData> getAllEventOptionConfigData() => All<EventOptionConfigData>();

    /// <summary>
    /// The row gives only the shop's type and the number of items; the goods themselves are not in
    /// it.
    /// </summary>
    public static EventStoreConfigData? getEventStoreConfigData(int nId, bool bEmptyLog = true) =>
        Find<EventStoreConfigData>(nId, bEmptyLog);

    public static List<EventStoreConfigData> getAllEventStoreConfigData() => All<EventStoreConfigData>();

    /// <summary>
    /// The weights count against their sum: a dropProb of [70, 20, 10] gives a plain drop 20
    /// chances in 100. The row keeps missionGroupID apart from id, so to find the row of a mission
    /// group, compare that field over the full list.
    /// </summary>
    public static FactoryRewardConfigData? getFactoryRewardConfigData(int nId, bool bEmptyLog = true) =>
        Find<FactoryRewardConfigData>(nId, bEmptyLog);

    public static List<FactoryRewardConfigData> getAllFactoryRewardConfigData() => All<FactoryRewardConfigData>();

    public static GiftPackConfigData? getGiftPackConfigData(int nId, bool bEmptyLog = true) =>
        Find<GiftPackConfigData>(nId, bEmptyLog);

    public static List<GiftPackConfigData> getAllGiftPackConfigData() => All<GiftPackConfigData>();

    public static GlobalConfigData? getGlobalConfigData(int nId, bool bEmptyLog = true) =>
        Find<GlobalConfigData>(nId, bEmptyLog);

    public static List<GlobalConfigData> getAllGlobalConfigData() => All<GlobalConfigData>();

    public static GuideConfigData? getGuideConfigData(int nId, bool bEmptyLog = true) =>
        Find<GuideConfigData>(nId, bEmptyLog);

    public static List<GuideConfigData> getAllGuideConfigData() => All<GuideConfigData>();

    public static ImageConfigData? getImageConfigData(int nId, bool bEmptyLog = true) =>
        Find<ImageConfigData>(nId, bEmptyLog);

    public static List<ImageConfigData> getAllImageConfigData() => All<ImageConfigData>();

    public static InPurchaseGoodsConfigData? getInPurchaseGoodsConfigData(int nId, bool bEmptyLog = true) =>
        Find<InPurchaseGoodsConfigData>(nId, bEmptyLog);

    public static List<InPurchaseGoodsConfigData> getAllInPurchaseGoodsConfigData() => All<InPurchaseGoodsConfigData>();

    /// <summary>
    /// The item id in a tech row's techCardCost is a double, as it shares the array with the count,
    /// and must be cast to int to serve as nId.
    /// </summary>
    public static ItemConfigData? getItemConfigData(int nId, bool bEmptyLog = true) =>
        Find<ItemConfigData>(nId, bEmptyLog);

    public static List<ItemConfigData> getAllItemConfigData() => All<ItemConfigData>();

    public static LivenessConfigData? getLivenessConfigData(int nId, bool bEmptyLog = true) =>
        Find<LivenessConfigData>(nId, bEmptyLog);

    public static List<LivenessConfigData> getAllLivenessConfigData() => All<LivenessConfigData>();

    public static MainTaskConfigData? getMainTaskConfigData(int nId, bool bEmptyLog = true) =>
        Find<MainTaskConfigData>(nId, bEmptyLog);

    public static List<MainTaskConfigData> getAllMainTaskConfigData() => All<MainTaskConfigData>();

    public static MazeConfigData? getMazeConfigData(int nId, bool bEmptyLog = true) =>
        Find<MazeConfigData>(nId, bEmptyLog);

    public static List<MazeConfigData> getAllMazeConfigData() => All<MazeConfigData>();

    public static MazeGridGroupConfigData? getMazeGridGroupConfigData(int nId, bool bEmptyLog = true) =>
        Find<MazeGridGroupConfigData>(nId, bEmptyLog);

    public static List<MazeGridGroupConfigData> getAllMazeGridGroupConfigData() => All<MazeGridGroupConfigData>();

    public static MissionConfigData? getMissionConfigData(int nId, bool bEmptyLog = true) =>
        Find<MissionConfigData>(nId, bEmptyLog);

    public static List<MissionConfigData> getAllMissionConfigData() => All<MissionConfigData>();

    public static MissionGroupConfigData? getMissionGroupConfigData(int nId, bool bEmptyLog = true) =>
        Find<MissionGroupConfigData>(nId, bEmptyLog);

    public static List<MissionGroupConfigData> getAllMissionGroupConfigData() => All<MissionGroupConfigData>();

    /// <summary>
    /// Skills that bring in other monsters keep their ids in skillParams, a float array, so cast
    /// such an entry to int before passing it here.
    /// </summary>
    public static MonsterConfigData? getMonsterConfigData(int nId, bool bEmptyLog = true) =>
        Find<MonsterConfigData>(nId, bEmptyLog);

    public static List<MonsterConfigData> getAllMonsterConfigData() => All<MonsterConfigData>();

    /// <summary>
    /// The row holds one wave. With monsters of [[101, 5], [102, 2]] it brings seven: five of id
    /// 101 and two of id 102. The first number of each pair is what getMonsterConfigData takes.
    /// </summary>
    public static MonsterGroupConfigData? getMonsterGroupConfigData(int nId, bool bEmptyLog = true) =>
        Find<MonsterGroupConfigData>(nId, bEmptyLog);

    public static List<MonsterGroupConfigData> getAllMonsterGroupConfigData() => All<MonsterGroupConfigData>();

    public static ShootSceneConfigData? getShootSceneConfigData(int nId, bool bEmptyLog = true) =>
        Find<ShootSceneConfigData>(nId, bEmptyLog);

    public static List<ShootSceneConfigData> getAllShootSceneConfigData() => All<ShootSceneConfigData>();

    public static ShopConfigData? getShopConfigData(int nId, bool bEmptyLog = true) =>
        Find<ShopConfigData>(nId, bEmptyLog);

    public static List<ShopConfigData> getAllShopConfigData() => All<ShopConfigData>();

    public static ShopItemConfigData? getShopItemConfigData(int nId, bool bEmptyLog = true) =>
        Find<ShopItemConfigData>(nId, bEmptyLog);

    public static List<ShopItemConfigData> getAllShopItemConfigData() => All<ShopItemConfigData>();

    public static SignInConfigData? getSignInConfigData(int nId, bool bEmptyLog = true) =>
        Find<SignInConfigData>(nId, bEmptyLog);

    public static List<SignInConfigData> getAllSignInConfigData() => All<SignInConfigData>();

    /// <summary>
    /// Members of eSkillType can be cast to int and used as nId, as with 50011 for KDZY_ZDWRJ.
    /// SkillParam is read by position: entry 0 is the damage rate, and what entries 1 and up mean
    /// depends on the skill.
    /// </summary>
    public static SkillConfigData? getSkillConfigData(int nId, bool bEmptyLog = true) =>
        Find<SkillConfigData>(nId, bEmptyLog);

    public static List<SkillConfigData> getAllSkillConfigData() => All<SkillConfigData>();

    public static SoundConfigData? getSoundConfigData(int nId, bool bEmptyLog = true) =>
        Find<SoundConfigData>(nId, bEmptyLog);

    public static List<SoundConfigData> getAllSoundConfigData() => All<SoundConfigData>();

    public static StoryConfigData? getStoryConfigData(int nId, bool bEmptyLog = true) =>
        Find<StoryConfigData>(nId, bEmptyLog);

    public static List<StoryConfigData> getAllStoryConfigData() => All<StoryConfigData>();

    /// <summary>
    /// The row is one research line at one level, with techType and lvl beside its ID. The first
    /// entry of param1 tells how to read the second: [1, 0.05] is a fraction of 0.05 and [2, 30] a
    /// plain 30.
    /// </summary>
    public static TechConfigData? getTechConfigData(int nId, bool bEmptyLog = true) =>
        Find<TechConfigData>(nId, bEmptyLog);

    public static List<TechConfigData> getAllTechConfigData() => All<TechConfigData>();

    public static TowerConfigData? getTowerConfigData(int nId, bool bEmptyLog = true) =>
        Find<TowerConfigData>(nId, bEmptyLog);

    public static List<TowerConfigData> getAllTowerConfigData() => All<TowerConfigData>();

    public static VipConfigData? getVipConfigData(int nId, bool bEmptyLog = true) =>
        Find<VipConfigData>(nId, bEmptyLog);

    public static List<VipConfigData> getAllVipConfigData() => All<VipConfigData>();

    /// <summary>
    /// Level caps start from star 1 while arrays start from 0, so star 3 reads starupLvlMax[2], and
    /// a star above the array's length does not exist. The row's skillID leads on to
    /// getSkillConfigData.
    /// </summary>
    public static WarriorConfigData? getWarriorConfigData(int nId, bool bEmptyLog = true) =>
        Find<WarriorConfigData>(nId, bEmptyLog);

    public static List<WarriorConfigData> getAllWarriorConfigData() => All<WarriorConfigData>();

    /// <summary>
    /// Here too the row has its own ID beside warriorID and lvl, so a hero's id is not the row's
    /// id.
    /// </summary>
    public static WarriorLvlConfigData? getWarriorLvlConfigData(int nId, bool bEmptyLog = true) =>
        Find<WarriorLvlConfigData>(nId, bEmptyLog);

    /// <summary>
    /// To add up the costs of several levels for one hero, filter this list by warriorID and by the
    /// range of lvl, as it holds the rows of all heroes together.
    /// </summary>
    public static List<WarriorLvlConfigData> getAllWarriorLvlConfigData() => All<WarriorLvlConfigData>();
}
