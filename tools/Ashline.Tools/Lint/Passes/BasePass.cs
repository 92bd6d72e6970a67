/*
 * Holds four independent lint passes over the rows of buildings, tech lines, factory rewards and
 * dispatch tasks. Each fetches its rows from the Lint it is given and reports to it, so no state
 * is shared and their order does not matter. Buildings and Research both pick tech rows through
 * Line, because the Building_LvlMax line sets how many level rows a building needs. Research also
 * uses CheckItemPrice, which ItemsPass defines.
 */
namespace Ashline.Tools;

/// <summary>Buildings, research, the factory and dispatch.</summary>
public static class BasePass
{
    [LintPass]
    static void Buildings(Lint lint)
    {
        var buildings = lint.Rows<BuildingConfigData>();
        // Counts groups, not distinct buildings: five groups with unlockBuilding above 0 call for
        // five building rows.
        int groups = lint.Rows<MissionGroupConfigData>().Count(group => group.unlockBuilding > 0);
        lint.CheckTable<BuildingConfigData>(
            buildings.Count == groups,
            $"needs one row for each of the {groups} building groups"
        );
        lint.CheckNumbered(buildings, "buildingID");
        // The highest building level that the tech line grants, from the second entry of param1. A
        // row with a shorter param1 counts as 0 here, and Research reports its length.
        double cap = Line(lint, eTechType.Building_LvlMax).Max(tech => tech.param1.ElementAtOrDefault(1));
        foreach (var building in buildings)
        {
            lint.Check(building.buildingStar == 0, building, "buildingStar", "buildings never leave star 0");
            lint.Check(building.unlockNPC > 0, building, "unlockNPC", "needs a seat");
            lint.Check(building.incomeType is 1 or 2, building, "incomeType", "must be 1 or 2");
            var levels = lint.Rows<BuildingLvlConfigData>().FindAll(level => level.buildingID == building.buildingID);
            // A cap of 30 needs at least 30 rows. The count cannot tell which levels those are, so
            // the numbering of lvl is checked as well.
            lint.Check(levels.Count >= cap, building, "buildingID", $"needs level rows up to {cap}");
            lint.CheckNumbered(levels, "lvl");
            // Any incomeType but 1 falls to expIncome, even a wrong one that was already reported
            // above.
            lint.CheckAscending(levels, building.incomeType == 1 ? "goldIncome" : "expIncome");
        }
    }

    [LintPass]
    static void Research(Lint lint)
    {
        // Steps through the numeric values of the enum, so a member added between these two is
        // checked too and needs rows of its own.
        for (var type = eTechType.DefenseLine_AddLife; type <= eTechType.Building_LvlMax; type++)
        {
            var line = Line(lint, type);
            // Skipping an empty line here keeps line[0] below from throwing.
            if (!lint.CheckTable<TechConfigData>(line.Count > 0, $"line {(int)type} has no rows"))
                continue;
            // Lines in this range begin with a level 0 row for the state before they are opened;
            // the others begin at level 1.
            bool locked = type is >= eTechType.Warroir_AddDamage and <= eTechType.Building_AddExpIncome;
            lint.CheckNumbered(line, "lvl", locked ? 0 : 1);
            foreach (var tech in line)
            {
                lint.CheckLength(tech, "param1", 2);
                lint.CheckItemPrice(tech, "techCardCost");
            }
            if (!locked)
                continue;
            lint.Check(line[0].param1 is [_, 0], line[0], "param1", "a locked line gives no bonus");
            // The pattern wants exactly two entries, the second positive: [5, 1] passes, while [5,
            // 0] and an empty cell are reported.
            lint.Check(
                line[0].techCardCost is [_, > 0],
                line[0],
                "techCardCost",
                "without a card the line opens at once"
            );
        }
    }

    [LintPass]
    static void Factory(Lint lint)
    {
        var rows = lint.AtLeast<FactoryRewardConfigData>(1);
        lint.CheckAscending(rows, "missionGroupID");
        var opens = lint.Rows<MissionGroupConfigData>()
            .FindLast(group => group.unlockFunc == (int)eFuncUnlock.FuncUnlock_Factory);
        // The rows should ascend, so the first holds the lowest group. If the factory opens at
        // group 5, a first row of 4 passes and one of 5 does not.
        if (rows.Count > 0 && opens is not null)
            lint.Check(
                rows[0].missionGroupID < opens.groupID,
                rows[0],
                "missionGroupID",
                "must be below the factory's opening group"
            );
        foreach (var row in rows)
        {
            lint.CheckDrops(row, "dropGroupID", row.dropGroupID);
            lint.CheckLength(row, "dropProb", 3);
            lint.CheckLength(row, "fragDropProb", 4);
            lint.CheckLength(row, "dropIncomeSec", 2);
            lint.CheckWeights(row, "dropProb", row.dropProb);
            lint.CheckWeights(row, "fragDropProb", row.fragDropProb);
        }
    }

    [LintPass]
    static void Dispatch(Lint lint)
    {
        var tasks = lint.Rows<DispatchConfigData>();
        foreach (int star in new[] { 3, 4 })
            lint.CheckTable<DispatchConfigData>(
                tasks.Exists(task => task.star == star),
                $"the achievements need a task of star {star}"
            );
        foreach (var task in tasks)
        {
            foreach (string column in new[] { "name", "requireFight", "requireWarriorNum" })
                lint.Check(Lint.Values<object>(task, column).Any(), task, column, "must not be empty");
            lint.Check(task.star == task.requireQuality, task, "star", "must equal requireQuality");
            // The single weight is wrapped in a list to go through the same check as the factory's
            // weight lists.
            lint.CheckWeights(task, "weight", [task.weight]);
            lint.CheckDrops(task, "rewardDropGroupID", task.rewardDropGroupID);
        }
    }

    static List<TechConfigData> Line(Lint lint, eTechType type) =>
        lint.Rows<TechConfigData>().FindAll(tech => tech.techType == (int)type);
}
