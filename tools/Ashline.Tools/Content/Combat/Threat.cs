namespace Ashline.Tools;

/// <summary>How strong monsters are. Level n is sized against the squad that is expected at mission group n.</summary>
public static class Threat
{
    public const float SecondsBetweenWaves = 7;

    /// <summary>How long one Shambler would need to break the line.</summary>
    const double SecondsToBreakLine = 45;

    /// <summary>The share of the time between waves that the squad needs, without skills, to clear one: the difficulty.</summary>
    public static double Pressure(int level) => 0.55 + 0.5 * Math.Min(1, level / 20.0);

    /// <summary>The size of an average wave, in Shamblers.</summary>
    public static double WaveSize(int level) => Math.Min(12, 5 + 0.35 * level);

    public static int WaveCount(int level) =>
        level switch
        {
            < 4 => 3,
            < 12 => 4,
            < 32 => 5,
            _ => 6,
        };

    /// <summary>The hit points of this many Shamblers.</summary>
    public static float Hp(int level, double shamblers) =>
        Whole(shamblers * Squad.DamagePerSecond(level) * SecondsBetweenWaves * Pressure(level) / WaveSize(level));

    /// <summary>The damage per second of this many Shamblers.</summary>
    public static float Attack(int level, double shamblers) =>
        Whole(shamblers * Squad.LineHp(level) / SecondsToBreakLine);

    static float Whole(double amount) => (float)Math.Ceiling(amount);
}
