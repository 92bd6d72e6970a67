namespace Ashline.Tools;

// What growth costs, as shares of a group's budget. The gold shares leave a fifth for stars and the shop.
public static partial class Pace
{
    const double HeroGoldShare = 0.3;
    const double HeroExpShare = 0.65;
    const double BuildingShare = 0.3;
    const double ResearchShare = 0.15;
    const double ArmourShare = 0.05;

    public static double LevelGoldCost(int level) => PerHeroLevel(HeroGoldShare * GoldBudget(GroupAtHeroLevel(level)));

    public static double LevelExpCost(int level) => PerHeroLevel(HeroExpShare * ExpBudget(GroupAtHeroLevel(level)));

    /// <summary>Gold from this star to the next; each star opens thirty levels.</summary>
    public static double StarGoldCost(int star) => Tidy(2 * LevelGoldCost(30 * star));

    /// <summary>Priced by the building's own income; halved because gold pays for both kinds of building.</summary>
    public static double BuildingGoldCost(int building, int level) =>
        Tidy(BuildingShare / 2 * BuildingIncome(building, level) * IncomeBonus(level) * Seconds(level));

    /// <summary>Gold for a research level that is due at this group; about two are bought a group.</summary>
    public static double ResearchGoldCost(double group) => Tidy(ResearchShare / 2 * GoldBudget(group));

    /// <summary>Gold to compound one piece; about five are made a group.</summary>
    public static double CompoundGoldCost(int tier) => Tidy(ArmourShare / 5 * GoldBudget(GroupAtArmourTier(tier - 1)));

    static double PerHeroLevel(double amount) => Tidy(amount / (SquadSize * LevelsPerGroup));
}
