namespace Ashline.Tools;

/// <summary>How heroes grow, and how strong the line-up of an ordinary player is at each mission group.</summary>
public static class Squad
{
    public const int LevelsPerStar = 30;

    public static readonly IReadOnlyList<float> StarFactors = [1, 1.25f, 1.55f, 1.9f, 2.3f];

    /// <summary>Heroes cannot be raised before this group is passed.</summary>
    const int UntrainedGroups = 3;

    /// <summary>The group from which each of the five places is filled.</summary>
    static readonly int[] Joins = [0, 0, 3, 6, 10];

    /// <summary>Damage per second at level 1. A fractional quality is the average of a mixed line-up.</summary>
    public static double BaseDamage(double quality) => 24 * Math.Pow(1.25, quality - 1);

    public static double BaseHp(double quality) => 110 * Math.Pow(1.22, quality - 1);

    public static double BaseCrit(double quality) => 0.03 + 0.02 * quality;

    public static double DamagePerSecond(int group)
    {
        double damage = BaseDamage(Quality(group)) * Growth(group) * (1 + Pace.DamageResearch(group));
        return Size(group) * (damage + Pace.ArmourDamage(group)) * (1 + BaseCrit(Quality(group)));
    }

    public static double LineHp(int group) =>
        Size(group)
        * (BaseHp(Quality(group)) * Growth(group) * (1 + Pace.HealthResearch(group)) + Pace.ArmourHp(group));

    static int Size(int group) => Joins.Count(first => first <= group);

    /// <summary>
    /// All green at first; between blue and purple on average by the end. Recruits come at level 1, so a player
    /// keeps most of the first heroes, whose levels and stars are already paid for.
    /// </summary>
    static double Quality(int group) => 1 + LastQualityGain * Math.Clamp((group - 4.0) / (Pace.LastGroup - 4), 0, 1);

    const double LastQualityGain = 1.2;

    /// <summary>The factor from levels and stars. Stars are blended, since a squad gains them one hero at a time.</summary>
    static double Growth(int group)
    {
        int level = group <= UntrainedGroups ? 1 : Pace.HeroLevel(group);
        double stars = Math.Max(0, (double)level / LevelsPerStar - 1);
        int whole = (int)stars;
        return (1 + 0.1 * (level - 1)) * double.Lerp(StarFactors[whole], StarFactors[whole + 1], stars - whole);
    }
}
