namespace Ashline.Tools;

/// <summary>There is enough of everything for a week of play, and each part of it is told apart from the others.</summary>
public static class AmountsPass
{
    const int Heroes = 20;
    const int Backgrounds = 6;
    const int LineLooks = 3;
    const int Dialogues = 12;
    const int Buildings = 10;
    const int ArmourPositions = 4;
    const int ArmourTiers = 8;
    const int BossEvery = 10;
    const int BossQuality = (int)eQuality.Orange;
    const int LimitedPack = 1;

    [LintPass]
    static void Cast(Lint lint)
    {
        var heroes = lint.AtLeast<WarriorConfigData>(Heroes);
        foreach (
            string column in (string[])["warriorName", "warriorModelName", "warriorHead", "defaultWeaponID", "skillID"]
        )
        {
            // The first hero with a value passes and each later one is reported: three heroes with
            // one skillID give two problems, on the second and third rows.
            foreach (var twin in heroes.GroupBy(hero => Lint.Cell(hero, column)).SelectMany(same => same.Skip(1)))
                lint.Check(false, twin, column, "another hero has this already");
        }
    }

    [LintPass]
    static void Campaign(Lint lint)
    {
        var main = MainMissions(lint);
        lint.CheckTable<MissionConfigData>(
            main.Select(mission => mission.bgIndex).Distinct().Count() >= Backgrounds,
            $"the campaign needs {Backgrounds} backgrounds"
        );
        lint.CheckTable<MissionConfigData>(
            main.Select(mission => mission.blockIndex).Distinct().Count() >= LineLooks,
            $"the campaign needs all {LineLooks} looks of the line"
        );
        // An id of 0 or below counts as no dialogue, and one that several missions share counts
        // once.
        int dialogues = main.SelectMany(mission => new[] { mission.battleBeforeID, mission.battleAfterID })
            .Where(id => id > 0)
            .Distinct()
            .Count();
        lint.CheckTable<StoryConfigData>(
            dialogues >= Dialogues,
            $"the missions lead to {dialogues} dialogues, not {Dialogues}"
        );
        // Missions 10, 20, 30 and so on must have a boss; the test is on the ID, not on the row's
        // place in the table.
        foreach (var mission in main.Where(mission => mission.ID % BossEvery == 0))
            lint.Check(HasBoss(lint, mission), mission, "monsterGroups", $"every {BossEvery}th group ends with a boss");
    }

    [LintPass]
    static void Base(Lint lint)
    {
        // Several rows may share a buildingID, so the count is of distinct ids, while the ruin is
        // checked on every row.
        var buildings = lint.Rows<BuildingConfigData>().Where(row => row.buildingID > 0).ToList();
        lint.CheckTable<BuildingConfigData>(
            buildings.Select(row => row.buildingID).Distinct().Count() >= Buildings,
            $"the base needs {Buildings} buildings"
        );
        foreach (var row in buildings)
            lint.Check(
                row.emptyRes.Length > 0 && row.emptyRes != row.buildingRes,
                row,
                "emptyRes",
                "needs a ruin of its own"
            );
    }

    [LintPass]
    static void Armour(Lint lint)
    {
        var pieces = lint.Rows<ArmorConfigData>();
        // Positions run from 1 to 4, and each one short of rows gets its own problem.
        for (var position = 1; position <= ArmourPositions; position++)
            lint.CheckTable<ArmorConfigData>(
                pieces.Count(piece => piece.armorType == position) >= ArmourTiers,
                $"position {position} needs {ArmourTiers} tiers"
            );
    }

    [LintPass]
    static void SideModes(Lint lint)
    {
        lint.AtLeast<TowerConfigData>(50);
        lint.AtLeast<MazeConfigData>(3);
        lint.AtLeast<ShootSceneConfigData>(3);
        lint.AtLeast<DriveConfigData>(3);
        lint.AtLeast<DispatchConfigData>(12);
    }

    [LintPass]
    static void Rewards(Lint lint)
    {
        lint.AtLeast<BattlepassConfigData>(30);
        lint.CheckTable<GiftPackConfigData>(
            lint.Rows<GiftPackConfigData>().Count(pack => pack.giftpackType == LimitedPack) >= 3,
            "needs 3 limited packs"
        );
    }

    /// <summary>
    /// IDs from TowerGroupBase up are left out, so those missions cannot help the campaign reach
    /// its amounts.
    /// </summary>
    static List<MissionConfigData> MainMissions(Lint lint) =>
        [.. lint.Rows<MissionConfigData>().Where(mission => mission.ID is > 0 and < MissionTables.TowerGroupBase)];

    /// <summary>
    /// Follows the mission's group ids to their monsters, where entry[0] is the monster's ID. An id
    /// without a row adds nothing instead of throwing, so a mission whose only boss is missing from
    /// the monster table counts as having none.
    /// </summary>
    static bool HasBoss(Lint lint, MissionConfigData mission) =>
        mission
            .monsterGroups.Select(lint.Find<MonsterGroupConfigData>)
            .SelectMany(group => group?.monsters ?? [])
            .Select(entry => lint.Find<MonsterConfigData>(entry[0]))
            .Any(monster => monster?.quality == BossQuality);
}
