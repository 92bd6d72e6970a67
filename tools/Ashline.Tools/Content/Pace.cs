namespace Ashline.Tools;

/// <summary>Where an ordinary player stands at each mission group; every price is a share of that.</summary>
public static partial class Pace
{
    public const int LastGroup = 60;

    /// <summary>The group that frees each building, from building 1. Odd ones earn gold, even ones experience.</summary>
    public static readonly IReadOnlyList<int> BuildingGroups = [2, 4, 7, 11, 16, 22, 29, 36, 44, 52];

    const double LevelsPerGroup = 1.7;
    const int SquadSize = 5;

    /// <summary>Groups that a new building needs to catch up with the older ones.</summary>
    const double CatchUpGroups = 4;

    static readonly double[] FirstIncomeByPair = [5, 8, 14, 24, 40];

    /// <summary>Seconds of income that a group takes to prepare for: the one dial of the campaign's length.</summary>
    public static double Seconds(double group) =>
        group switch
        {
            <= 10 => 300,
            <= 20 => Between(300, 5000, (group - 10) / 10),
            _ => Between(5000, 16500, (group - 20) / 40),
        };

    public static int HeroLevel(int group) => 1 + (int)(LevelsPerGroup * (group - 1));

    public static double GroupAtHeroLevel(int level) => 1 + (level - 1) / LevelsPerGroup;

    /// <summary>A building's own income. Buildings are expected at the level of the current group.</summary>
    public static double BuildingIncome(int building, double level) =>
        FirstIncomeByPair[(building - 1) / 2] * (1 + 0.2 * (level - 1)) * Math.Pow(1.02, level - 1);

    public static double GoldPerSecond(double group) => IncomePerSecond(group, firstBuilding: 1);

    public static double ExpPerSecond(double group) => IncomePerSecond(group, firstBuilding: 2);

    /// <summary>All the gold earned between reaching a group and passing it.</summary>
    public static double GoldBudget(double group) => GoldPerSecond(group) * Seconds(group);

    public static double ExpBudget(double group) => ExpPerSecond(group) * Seconds(group);

    /// <summary>Rounds to three figures, so that prices read as if somebody had chosen them.</summary>
    public static double Tidy(double amount)
    {
        double step = Math.Max(5, Math.Pow(10, Math.Floor(Math.Log10(amount)) - 2));
        return Math.Max(step, Math.Round(amount / step) * step);
    }

    /// <summary>What appointed heroes and research multiply a building's income by.</summary>
    static double IncomeBonus(double group) =>
        (1 + Math.Min(1.2, 0.04 * group)) * (1 + IncomeResearchStep * ResearchLevel(group, 18));

    static double IncomePerSecond(double group, int firstBuilding)
    {
        double level = Math.Min(group, TopBuildingLevel);
        double total = BuildingIncome(firstBuilding, level);
        for (int building = firstBuilding + 2; building <= BuildingGroups.Count; building += 2)
        {
            double grown = Math.Clamp((group - BuildingGroups[building - 1]) / CatchUpGroups, 0, 1);
            total += grown * BuildingIncome(building, level);
        }
        return total * IncomeBonus(group);
    }

    static double Between(double from, double to, double share) => from * Math.Pow(to / from, share);
}
