namespace Ashline.Tools;

// What research and armour add to the squad by each group; monsters are sized against it.
public static partial class Pace
{
    public const int FirstResearchGroup = 8;
    public const int TopBuildingLevel = 70;
    public const int TopArmourTier = 8;
    public const double CombatResearchStep = 0.04;
    public const double IncomeResearchStep = 0.04;

    const int FirstArmourGroup = 6;
    const double GroupsPerArmourTier = 10;

    /// <summary>The level of a research line that reaches <paramref name="finalLevel"/> as the campaign ends.</summary>
    public static double ResearchLevel(double group, int finalLevel) =>
        finalLevel * Math.Clamp((group - FirstResearchGroup) / (LastGroup - FirstResearchGroup), 0, 1);

    public static double GroupAtResearchLevel(int level, int finalLevel) =>
        FirstResearchGroup + (double)level / finalLevel * (LastGroup - FirstResearchGroup);

    public static double DamageResearch(int group) => CombatResearchStep * ResearchLevel(group, 24);

    public static double HealthResearch(int group) => DamageResearch(group);

    /// <summary>The tier that the squad wears; 0 before there is any armour.</summary>
    public static int ArmourTier(int group) =>
        group <= FirstArmourGroup ? 0 : 1 + (int)((group - FirstArmourGroup) / GroupsPerArmourTier);

    public static double GroupAtArmourTier(int tier) => FirstArmourGroup + GroupsPerArmourTier * (tier - 1);

    /// <summary>Damage of one pair of boots, the only piece that adds any.</summary>
    public static double PieceDamage(int tier) => tier == 0 ? 0 : Math.Round(8 * Math.Pow(1.85, tier - 1));

    /// <summary>Hit points of a body piece; leg guards have half as many.</summary>
    public static double PieceHp(int tier) => 4 * PieceDamage(tier);

    /// <summary>
    /// What the squad's armour adds by a group. Pieces are compounded one at a time, so the squad is taken to be
    /// part of the way to its next tier rather than a whole tier up every ten groups.
    /// </summary>
    public static double ArmourDamage(int group) => Worn(group, PieceDamage);

    public static double ArmourHp(int group) => 1.5 * Worn(group, PieceHp);

    static double Worn(int group, Func<int, double> byTier)
    {
        if (group <= FirstArmourGroup)
            return 0;
        double tier = 1 + (group - FirstArmourGroup) / GroupsPerArmourTier;
        int whole = (int)tier;
        return double.Lerp(byTier(whole), byTier(whole + 1), tier - whole);
    }
}
