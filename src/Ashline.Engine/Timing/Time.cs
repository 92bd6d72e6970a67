namespace Ashline.Engine;

/// <summary>The clocks: scaled game time, real time since launch, and the device's calendar.</summary>
public static class Time
{
    public const float FixedDelta = 0.02f;

    /// <summary>A frame longer than this counts as this long, so that a stall does not teleport anything.</summary>
    public const float MaxDelta = 0.1f;

    /// <summary>Frame times are floats; without this slack, fifty steps of 0.02 s would fall short of a second.</summary>
    internal const double Slack = 1e-5;

    static Time() =>
        Statics.OnReset(() =>
        {
            (Delta, UnscaledDelta, Elapsed, RealTime, Frame, Scale) = (0, 0, 0, 0, 0, 1);
            DeviceClock = SystemClock;
        });

    /// <summary>The scaled length of this frame, in seconds.</summary>
    public static float Delta { get; private set; }

    public static float UnscaledDelta { get; private set; }

    public static float Scale { get; set; } = 1;

    /// <summary>Scaled seconds since launch.</summary>
    public static double Elapsed { get; private set; }

    /// <summary>Real seconds from launch to the start of this frame. It never goes back and is never clamped.</summary>
    public static double RealTime { get; private set; }

    public static long Frame { get; private set; }

    /// <summary>The device's local date and time.</summary>
    public static DateTime DeviceNow => DeviceClock();

    /// <summary>Where <see cref="DeviceNow"/> comes from; tests and tools put a manual clock here.</summary>
    public static Func<DateTime> DeviceClock { get; set; } = SystemClock;

    internal static void Advance(double seconds)
    {
        Frame++;
        RealTime += seconds;
        UnscaledDelta = (float)Math.Min(seconds, MaxDelta);
        Delta = UnscaledDelta * Scale;
        Elapsed += Delta;
    }

#pragma warning disable RS0030 // The one door for the wall clock.
    static DateTime SystemClock() => DateTime.Now;
#pragma warning restore RS0030
}
