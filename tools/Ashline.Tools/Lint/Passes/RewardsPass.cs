/*
 * Checks what the game hands out, and lends its lookups to the other passes as extension methods.
 * Cells walks the fixed rewards listed in RewardCells, and Drops walks the rolled ones in the drop
 * groups; both end in CheckReward, which asks the table of the reward's type for the id. Sources
 * works the other way round: it gathers the items that players need and looks for each in the set
 * that FreeItems builds from the same cells and drop rows.
 */
namespace Ashline.Tools;

/// <summary>Every reward, fixed or rolled, names something that the game can grant.</summary>
public static class RewardsPass
{
    /// <summary>
    /// Both are values of the second number in a drop row, the count type.
    /// </summary>
    const int FixedCount = 1;
    const int RandomCount = 3;

    /// <summary>
    /// A column listed here is checked by Cells, and its items also count as free in FreeItems
    /// unless they are excluded there. The columns are found by name at run time, so renaming a
    /// field means changing its string.
    /// </summary>
    static readonly (Type Table, string Column)[] RewardCells =
    [
        (typeof(AccountConfigData), "reward"),
        (typeof(AchievementConfigData), "reward"),
        (typeof(AdventureConfigData), "AdventureShowItems"),
        (typeof(BattlepassConfigData), "rewardNormal"),
        (typeof(BattlepassConfigData), "rewardBattlepass"),
        (typeof(DailyTaskConfigData), "reward"),
        (typeof(GiftPackConfigData), "reward"),
        (typeof(LivenessConfigData), "reward"),
        (typeof(MainTaskConfigData), "reward"),
        (typeof(MissionConfigData), "Rewards"),
        (typeof(SignInConfigData), "reward"),
        (typeof(VipConfigData), "reward"),
    ];

    /// <summary>The rows of the drop group that a cell names; an unknown group is reported.</summary>
    public static List<DropGroupConfigData> CheckDrops(this Lint lint, object row, string column, int group)
    {
        // An unknown group gives an empty list rather than null, so callers can loop over the
        // result without a test.
        var drops = lint.Rows<DropGroupConfigData>().FindAll(drop => drop.dropGroupID == group);
        lint.Check(drops.Count > 0, row, column, $"there is no drop group {group}");
        return drops;
    }

    /// <summary>The same for a group whose odds are shown or whose roll is multiplied: both need fixed counts.</summary>
    public static List<DropGroupConfigData> CheckFixedDrops(this Lint lint, object row, string column, int group)
    {
        var drops = lint.CheckDrops(row, column, group);
        foreach (var drop in drops)
            lint.Check(drop.drops is [_, FixedCount, ..], drop, "drops", "this group needs count type 1");
        return drops;
    }

    /// <summary>
    /// The type chooses the table in which the id must exist. A type outside these five is reported
    /// like a missing id, because nothing here can confirm it.
    /// </summary>
    public static void CheckReward(this Lint lint, object row, string column, int type, int id)
    {
        bool exists = (eRewardType)type switch
        {
            eRewardType.Item => lint.Find<ItemConfigData>(id) is not null,
            eRewardType.Equip => lint.Find<EquipConfigData>(id) is not null,
            eRewardType.Armor => lint.Find<ArmorConfigData>(id) is not null,
            eRewardType.Warrior => lint.Find<WarriorConfigData>(id) is not null,
            eRewardType.Buff => lint.Find<BuffConfigData>(id) is not null,
            _ => false,
        };
        lint.Check(exists, row, column, $"reward type {type} cannot grant id {id}");
    }

    /// <summary>How many of an item some reward triples hold.</summary>
    public static double CountOf(int item, IEnumerable<double[]> rewards) =>
        rewards.Where(reward => reward is [(int)eRewardType.Item, var id, _] && id == item).Sum(reward => reward[2]);

    [LintPass]
    static void Cells(Lint lint)
    {
        foreach (var (table, column) in RewardCells)
        foreach (object row in lint.Rows(table))
        {
            var rewards = Triples(row, column);
            foreach (var reward in rewards)
            {
                // A malformed reward is left after one report, since the lines below read its
                // parts by position.
                if (!lint.Check(reward is [_, _, > 0], row, column, "a reward is type/id/count, with a count above 0"))
                    continue;
                lint.CheckReward(row, column, (int)reward[0], (int)reward[1]);
                // Counts the rewards of the whole cell, so a buff next to anything else is
                // reported, even next to another buff.
                lint.Check(
                    reward[0] != (int)eRewardType.Buff || rewards.Length == 1,
                    row,
                    column,
                    "a buff stands alone"
                );
            }
        }
    }

    [LintPass]
    static void Drops(Lint lint)
    {
        foreach (var group in lint.Rows<DropGroupConfigData>().GroupBy(drop => drop.dropGroupID))
        {
            var first = group.First();
            // The number of picks is read from the group's first row only. There 2 and 1;3 pass,
            // while 0, 0;2 and 3;1 fail.
            bool picks = first.dropCount is [> 0] || first.dropCount is [> 0 and var least, var most] && least <= most;
            lint.Check(picks, first, "dropCount", "needs a number of picks, or a range of them, from 1");
            foreach (var drop in group)
            {
                // Count type 3 takes four numbers and the others three: 9;1;5 and 9;3;2;5 both
                // fit. The reward's id is the first number, but its type stands in its own column,
                // dropType.
                if (lint.CheckLength(drop, "drops", drop.drops is [_, RandomCount, ..] ? 4 : 3))
                    lint.CheckReward(drop, "drops", drop.dropType, (int)drop.drops[0]);
                lint.Check(
                    drop.drops is [_, >= 1 and <= 3, > 0, ..],
                    drop,
                    "drops",
                    "needs count type 1 to 3 and a count"
                );
                lint.Check(drop.weight >= 0, drop, "weight", "is negative");
                lint.Check(
                    drop.dropType != (int)eRewardType.Buff || group.Count() == 1,
                    drop,
                    "dropType",
                    "a buff stands alone"
                );
            }
        }
    }

    /// <summary>Whatever a rule charges, and every hero, can be had without paying money.</summary>
    [LintPass]
    static void Sources(Lint lint)
    {
        // Needed are the first number of each tech and maze cost, each hero's fragment, and items
        // 1 to 7. Take(1) yields nothing for an empty cost, so a free tech or maze asks for no
        // item.
        var free = FreeItems(lint);
        var needed = lint.Rows<TechConfigData>()
            .SelectMany(tech => tech.techCardCost.Take(1))
            .Concat(lint.Rows<GlobalConfigData>().SelectMany(global => global.mazeEnterCost.Take(1)))
            .Select(id => (int)id)
            .Concat(lint.Rows<WarriorConfigData>().Select(hero => hero.fragmentID))
            .Concat(Enumerable.Range(1, 7));
        // An id without an item row is dropped by OfType and gets no report here, because the
        // report needs a row to point at.
        foreach (var item in needed.Distinct().Select(lint.Find<ItemConfigData>).OfType<ItemConfigData>())
            lint.Check(free.Contains(item.itemID), item, "itemID", "nothing rewards this item without a purchase");
    }

    /// <summary>
    /// Leaves out gift packs, VIP and the paid side of the track, which cost money, and the
    /// adventure hub's list, which is only for show. Drop rows are taken from the whole table,
    /// whichever cell names their group. An empty drops list yields 0 instead of throwing, and
    /// Drops reports its length.
    /// </summary>
    static HashSet<int> FreeItems(Lint lint) =>
        [
            .. from cell in RewardCells
            where cell.Table != typeof(GiftPackConfigData) && cell.Table != typeof(VipConfigData)
            where cell.Column is not ("AdventureShowItems" or "rewardBattlepass")
            from row in lint.Rows(cell.Table)
            from reward in Triples(row, cell.Column)
            where reward is [(int)eRewardType.Item, _, _]
            select (int)reward[1],
            .. lint.Rows<DropGroupConfigData>()
                .Where(drop => drop.dropType == (int)eRewardType.Item)
                .Select(drop => (int)drop.drops.FirstOrDefault()),
        ];

    // The reward track holds one flat triple where the other tables hold a list of them.
    static double[][] Triples(object row, string column) =>
        Lint.Cell(row, column) as double[][] ?? [(double[])Lint.Cell(row, column)];
}
