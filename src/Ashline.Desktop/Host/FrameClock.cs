using System.Diagnostics;

namespace Ashline.Desktop;

/// <summary>Measures real time from frame to frame.</summary>
sealed class FrameClock
{
    const double SleepThresholdSeconds = 5;

    long lastStamp = Stopwatch.GetTimestamp();
    DateTime lastWall = Wall;

    public double SinceLastTick => Stopwatch.GetElapsedTime(lastStamp).TotalSeconds;

    static DateTime Wall => TimeProvider.System.GetUtcNow().UtcDateTime;

    public double Tick()
    {
        var (stamp, wall) = (Stopwatch.GetTimestamp(), Wall);
        var seconds = Stopwatch.GetElapsedTime(lastStamp, stamp).TotalSeconds;
        var wallSeconds = (wall - lastWall).TotalSeconds;
        (lastStamp, lastWall) = (stamp, wall);
        // The stopwatch stands still while the machine sleeps, but the factory should not.
        return wallSeconds > seconds + SleepThresholdSeconds ? wallSeconds : seconds;
    }
}
