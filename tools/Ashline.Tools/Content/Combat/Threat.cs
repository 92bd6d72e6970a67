namespace Ashline.Tools;

/// <summary>How strong monsters are. Level n is sized against the squad that is expected at mission group n.</summary>
public static class Threat
{
    public const float SecondsBetweenWaves = 7;

    /// <summary>How long one Shambler would need to break the line.</summary>
    const double SecondsToBreakLine = 45;

    /// <summary>
    /// The share of the time between waves that the squad needs, without skills, to clear one: the difficulty.
    /// Above 1 the squad falls behind and the line takes hits, which the skill cards make up for. The first fight
    /// after the lesson already needs them, and the rest of the first sitting more, since a hero joins it at level 15;
    /// the second chapter starts easier, climbs while the factory and the side modes open and waiting for income begins, and eases
    /// off later, where stars and fragments already slow the squad down. The last chapter eases the most, since a group
    /// reached at the morning visit has only the two short waits of the day.
    /// </summary>
    public static double Pressure(int level) =>
        level switch
        {
            <= 1 => 0.55,
            2 => FirstPush,
            < FirstSitting => Between(3, SittingStarts, FirstSitting - 1, SittingEnds, level),
            <= 20 => Between(FirstSitting, SecondChapter, 20, PeakPressure, level),
            <= PeakEnds => PeakPressure,
            <= 40 => Between(PeakEnds, PeakPressure, 40, LatePressure, level),
            _ => Between(40, LatePressure, Pace.LastGroup, LastPressure, level),
        };

    /// <summary>The groups of the first sitting, which a new player takes without waiting.</summary>
    const int FirstSitting = 10;
    const int PeakEnds = 26;
    const double FirstPush = 1.9;

    /// <summary>From the third group a hero joins at level 15, ahead of the squad that the levels count on.</summary>
    const double SittingStarts = 3;
    const double SittingEnds = 2.7;

    /// <summary>Where the second chapter starts: its first boss, then fights sized for a squad that has grown.</summary>
    const double SecondChapter = 1.2;
    const double PeakPressure = 1.85;
    const double LatePressure = 1.68;
    const double LastPressure = 1.13;

    static double Between(double fromLevel, double from, double toLevel, double to, double level) =>
        from + (to - from) * Math.Clamp((level - fromLevel) / (toLevel - fromLevel), 0, 1);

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
