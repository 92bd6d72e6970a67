namespace Ashline.Game.Core;

/// <summary>
/// Sums of a date and a length that stop at the earliest and the latest date instead of throwing: a date near either
/// end, as a wrong clock or a hand-edited record may give, then means never or ever.
/// </summary>
public static class DateSums
{
    public static DateTime Plus(this DateTime time, TimeSpan length)
    {
        if (length > DateTime.MaxValue - time)
            return DateTime.MaxValue;
        if (length < DateTime.MinValue - time)
            return DateTime.MinValue;
        return time + length;
    }

    public static DateTime PlusSeconds(this DateTime time, double seconds) =>
        time.Plus(Length(seconds, TimeSpan.TicksPerSecond));

    public static DateTime PlusMinutes(this DateTime time, double minutes) =>
        time.Plus(Length(minutes, TimeSpan.TicksPerMinute));

    public static DateTime PlusHours(this DateTime time, double hours) =>
        time.Plus(Length(hours, TimeSpan.TicksPerHour));

    public static DateTime PlusDays(this DateTime time, double days) => time.Plus(Length(days, TimeSpan.TicksPerDay));

    public static DateTime PlusYears(this DateTime time, int years)
    {
        var year = (long)time.Year + years;
        if (year > DateTime.MaxValue.Year)
            return DateTime.MaxValue;
        return year < DateTime.MinValue.Year ? DateTime.MinValue : time.AddYears(years);
    }

    /// <summary>Whole units and their fraction are turned into ticks apart, as the date's own sums do.</summary>
    static TimeSpan Length(double units, long ticksPerUnit)
    {
        var most = (double)TimeSpan.MaxValue.Ticks / ticksPerUnit;
        if (double.IsNaN(units))
            return TimeSpan.Zero;
        if (units >= most)
            return TimeSpan.MaxValue;
        if (units <= -most)
            return TimeSpan.MinValue;
        var whole = (long)units;
        return TimeSpan.FromTicks(whole * ticksPerUnit + (long)((units - whole) * ticksPerUnit));
    }
}
