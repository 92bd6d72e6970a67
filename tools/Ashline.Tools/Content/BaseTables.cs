/*
 * Generates the rows for building levels, research and the factory, taking incomes, costs and
 * tiers from Pace so that they follow the same campaign curve. Research is driven by the Lines
 * table, and the factory by FactoryGroups. In both, a row's place in the list decides its IDs, so
 * reordering either renumbers what is generated.
 */
using static Ashline.Tools.Loot;

namespace Ashline.Tools;

/// <summary>Building levels, research and the factory.</summary>
public static class BaseTables
{
    /// <summary>The passed groups from which the factory makes better armour.</summary>
    public static readonly IReadOnlyList<int> FactoryGroups = [0, 18, 28, 38, 48, 58];

    /// <summary>
    /// Goes first in param1, ahead of the line's value, to tell a share from a plain number.
    /// </summary>
    const int Fraction = 1;
    const int Amount = 2;

    /// <summary>
    /// A line's place here, from 1, is its techType, so new lines belong at the end. Storage at
    /// level 1 is worth 240 and costs 2 cards. Masonry's top level makes 5 + 5 * level end on the
    /// top building level when that is a multiple of 5: for 100, level 19 gives 100.
    /// </summary>
    static readonly ResearchLine[] Lines =
    [
        new("barricade", 1, 24, 30, Fraction, level => Pace.CombatResearchStep * level, BonusCards),
        new("storage", 1, 13, 13, Amount, level => 210 + 30 * level, level => 1 + level),
        new("firepower", 0, 24, 30, Fraction, level => Pace.CombatResearchStep * level, BonusCards),
        new("trade", 0, 18, 25, Fraction, level => Pace.IncomeResearchStep * level, BonusCards),
        new("drill", 0, 18, 25, Fraction, level => Pace.IncomeResearchStep * level, BonusCards),
        new("masonry", 1, 11, Pace.TopBuildingLevel / 5 - 1, Amount, level => 5 + 5 * level, Pace.BuildingCapCards),
    ];

    /// <summary>
    /// Odd buildings earn gold and even ones experience, with the other income left at 0.
    /// </summary>
    [Generates]
    static IEnumerable<BuildingLvlConfigData> BuildingLevels() =>
        from building in Enumerable.Range(1, Pace.BuildingGroups.Count)
        from level in Enumerable.Range(1, Pace.TopBuildingLevel)
        let income = Math.Round(Pace.BuildingIncome(building, level))
        select new BuildingLvlConfigData
        {
            // Building 2 at level 15 is 2015; IDs stay unique while levels are below 1000.
            ID = 1000 * building + level,
            buildingID = building,
            lvl = level,
            goldIncome = building % 2 == 1 ? income : 0,
            expIncome = building % 2 == 0 ? income : 0,
            lvlupGoldCost = Pace.BuildingGoldCost(building, level),
        };

    /// <summary>
    /// Lines starting at level 0 get a row for it, so firepower has 31 rows and barricade 30.
    /// </summary>
    [Generates]
    static IEnumerable<TechConfigData> Research() =>
        from type in Enumerable.Range(1, Lines.Length)
        let line = Lines[type - 1]
        from level in Enumerable.Range(line.FirstLevel, line.TopLevel - line.FirstLevel + 1)
        select new TechConfigData
        {
            // Firepower is third, so its level 0 is 300; levels must stay below 100. The gold cost
            // counts levels from the line's first one, so lines starting at 0 and at 1 are priced
            // from the same point.
            ID = 100 * type + level,
            techType = type,
            lvl = level,
            name = $"str_tech_{line.Name}",
            iconRes = $"tech_{line.Name}",
            desc = $"str_tech_{line.Name}_desc",
            param1 = [line.ValueKind, Math.Round(line.Value(level), 4)],
            techCardCost = [ResearchCard(type), line.Cards(level)],
            goldCost = Pace.ResearchGoldCost(Pace.GroupAtResearchLevel(level - line.FirstLevel, line.FinalLevel)),
        };

    /// <summary>
    /// Stage counts from 0: group 18 is stage 1, with id 2 and the drop group DropTables.Factory +
    /// 1. The entries of dropProb add up to 10000, as do those of fragDropProb.
    /// </summary>
    [Generates]
    static IEnumerable<FactoryRewardConfigData> Factory() =>
        FactoryGroups.Select(
            (group, stage) =>
                new FactoryRewardConfigData
                {
                    id = stage + 1,
                    missionGroupID = group,
                    dropGroupID = DropTables.Factory + stage,
                    dropProb = [9000, 600, 400],
                    fragDropProb = [2000, 3000, 3000, 2000],
                    dropIncomeSec = [20, 20],
                    probGetRes =
                    [
                        "gold",
                        "exp",
                        ArmourTables.Icon(position: 2, FactoryTier(group)),
                        "item_card_firepower",
                        "item_fragments_3",
                    ],
                }
        );

    /// <summary>One tier below what the squad wears, so that compounding does the last step.</summary>
    public static int FactoryTier(int group) => Math.Max(1, Pace.ArmourTier(group) - 1);

    /// <summary>
    /// Whole division: levels 0 to 2 cost one card, 3 to 5 two, and level 30 eleven.
    /// </summary>
    static int BonusCards(int level) => 1 + level / 3;

    /// <param name="FinalLevel">Where the line is expected to stand when the campaign ends.</param>
    sealed record ResearchLine(
        string Name,
        int FirstLevel,
        int FinalLevel,
        int TopLevel,
        int ValueKind,
        Func<int, double> Value,
        Func<int, int> Cards
    );
}
