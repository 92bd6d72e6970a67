/*
 * Declares which columns point at which tables and checks the ids they hold. Combat, Missions and
 * Economy are plain lists of such links, written as row type, target type and column names.
 * Required and Optional differ just in how they treat 0, and both hand over to Check, which reads
 * the cells by column name. Those names are strings, so the compiler does not notice when a column
 * is renamed.
 */
namespace Ashline.Tools;

/// <summary>The columns that hold nothing but ids name rows that exist. Ids inside mixed cells belong to their table's pass.</summary>
public static class IdsPass
{
    /// <summary>
    /// These links prove only that the rows exist. HeroesPass adds the rule between hero and skill
    /// numbers, and ItemsPass looks at the fragment, the armour source and the advert buff
    /// themselves.
    /// </summary>
    [LintPass]
    static void Combat(Lint lint)
    {
        Required<WarriorConfigData, EquipConfigData>(lint, "defaultWeaponID");
        Required<WarriorConfigData, ItemConfigData>(lint, "fragmentID");
        Required<WarriorConfigData, SkillConfigData>(lint, "skillID");
        Required<WarriorLvlConfigData, WarriorConfigData>(lint, "warriorID");
        Optional<SkillConfigData, BuffConfigData>(lint, "BufID");
        Required<EquipConfigData, BulletConfigData>(lint, "bulletID", "skillBulletID");
        Required<MonsterConfigData, WarriorConfigData>(lint, "RestrainHeros");
        Required<ArmorConfigData, ArmorSuitEffConfigData>(lint, "suitEffID");
        // Points back into its own table; 0 marks a piece that is not made from another.
        Optional<ArmorConfigData, ArmorConfigData>(lint, "compCostArmorID");
        Required<GlobalConfigData, BuffConfigData>(lint, "adsFightingBuf");
    }

    /// <summary>
    /// Covers what a mission, and the modes built around missions, refer to.
    /// </summary>
    [LintPass]
    static void Missions(Lint lint)
    {
        Required<MissionConfigData, MonsterConfigData>(lint, "ShowMonsters");
        Optional<MissionConfigData, MonsterConfigData>(lint, "NewMonsterID");
        Required<MissionConfigData, MonsterGroupConfigData>(lint, "monsterGroups");
        Optional<MissionConfigData, StoryConfigData>(lint, "battleBeforeID", "battleAfterID");
        Required<MissionGroupConfigData, MissionConfigData>(lint, "missionIDs");
        Required<TowerConfigData, MissionGroupConfigData>(lint, "MissionGroupID");
        Required<ShootSceneConfigData, BulletConfigData>(lint, "bulletID");
        Required<MazeConfigData, MazeGridGroupConfigData>(
            lint,
            "GridGroupInfos1",
            "GridGroupInfos2",
            "GridGroupInfos3",
            "GridGroupInfosAll"
        );
        Required<EventOptionConfigData, WarriorConfigData>(lint, "warriorID");
        // Despite its name this column holds mission group ids, so the target is the group table.
        Required<AccountConfigData, MissionGroupConfigData>(lint, "requireMissionID");
        // A 0 ends the story. Existence is all that is checked, so a loop between stories would
        // pass.
        Optional<StoryConfigData, StoryConfigData>(lint, "next");
        // GuidePass follows these links from the start of each chain; here every step is covered,
        // even one that no chain reaches.
        Optional<GuideConfigData, GuideConfigData>(lint, "nextGuideID");
        Optional<ComicConfigData, MissionGroupConfigData>(lint, "triggerMissionGroup");
    }

    /// <summary>
    /// The goods columns are optional, since 0 there means that the row names no purchase.
    /// </summary>
    [LintPass]
    static void Economy(Lint lint)
    {
        Required<BuildingLvlConfigData, BuildingConfigData>(lint, "buildingID");
        Required<ShopItemConfigData, ShopConfigData>(lint, "shopID");
        Optional<ShopItemConfigData, InPurchaseGoodsConfigData>(lint, "goodsID");
        Optional<GiftPackConfigData, InPurchaseGoodsConfigData>(lint, "goodsID", "discountGoodsID");
        Optional<VipConfigData, InPurchaseGoodsConfigData>(lint, "goodsID");
        Optional<CardConfigData, InPurchaseGoodsConfigData>(lint, "exPointCostGoodsID");
    }

    /// <summary>
    /// Here 0 gets no exemption: it is looked up like any other id. An empty list holds no ids and
    /// passes.
    /// </summary>
    static void Required<TRow, TTarget>(Lint lint, params string[] columns)
        where TTarget : class => Check<TRow, TTarget>(lint, columns, _ => true);

    /// <summary>In these columns the game reads 0 as naming no row; any other number must name one.</summary>
    static void Optional<TRow, TTarget>(Lint lint, params string[] columns)
        where TTarget : class => Check<TRow, TTarget>(lint, columns, id => id != 0);

    /// <summary>
    /// Takes each named column of each TRow row and looks up the ids that isId lets through.
    /// Lint.Values gives a cell's values as a sequence, so a single id and a list of ids take the
    /// same path.
    /// </summary>
    static void Check<TRow, TTarget>(Lint lint, string[] columns, Func<int, bool> isId)
        where TTarget : class
    {
        foreach (object row in lint.Rows(typeof(TRow)))
        foreach (string column in columns)
        foreach (int id in Lint.Values<int>(row, column).Where(isId))
            lint.CheckId<TTarget>(row, column, id);
    }
}
