using System.Globalization;
using System.Reflection;
using Ashline.Game.Platform;

namespace Ashline.Game.Core;

/// <summary>The game clock: a trusted start time plus the real time since start-up.</summary>
public static partial class TimeHandler
{
    const float TimeoutSeconds = 5;
    const float RetrySeconds = 10;
    const int MostYearsAfterBuild = 100;

    static TimeSourceSettings? sources;
    static Action? onCompleted;
    static Attempt? attempt;

    static TimeHandler() =>
        Statics.OnReset(() =>
        {
            attempt?.End();
            (sources, onCompleted, attempt) = (null, null, null);
            GameStartTime = GameStartTime_Net = DateTime.MinValue;
            bNetTime = false;
            SteppedBack = null;
        });

    /// <summary>Heard when a new start time puts the clock back, with how far: times kept from before may lie ahead.</summary>
    public static event Action<TimeSpan>? SteppedBack;

    public static DateTime GameStartTime { get; private set; }

    public static DateTime GameStartTime_Net { get; private set; }

    /// <summary>True once a time source has answered; false while the device's time is only a fallback.</summary>
    public static bool bNetTime { get; private set; }

    /// <summary>Local time, to the millisecond. Meaningless until <see cref="Init"/> has completed.</summary>
    public static DateTime Now => GameStartTime + SinceStartUp;

    /// <summary>The day this build was made.</summary>
    public static DateTime BuildDate { get; } =
        DateTime.ParseExact(
            typeof(TimeHandler)
                .Assembly.GetCustomAttributes<AssemblyMetadataAttribute>()
                .Single(attribute => attribute.Key == nameof(BuildDate))
                .Value!,
            "yyyy-MM-dd",
            CultureInfo.InvariantCulture
        );

    public static TimeSourceSettings Sources => sources ??= Settings.Read<TimeSourceSettings>("TimeSources");

    static TimeSpan SinceStartUp => TimeSpan.FromMilliseconds((long)Math.Round(Time.RealTime * 1000));

    /// <summary>Starts the clock. The callback runs once, in a later frame, when the first start time is set.</summary>
    public static void Init(Action? OnCompleted)
    {
        onCompleted = OnCompleted;
        LoadTime();
    }

    /// <summary>Races the sources once. When none is set, the device's own clock is the source.</summary>
    public static void LoadTime()
    {
        attempt?.End();
        var race = attempt = new Attempt();
        var stop = race.Stop.Token;
        Task<DateTime>[] requests = [.. GetTimeMethod1(stop), .. GetTimeMethod2(stop), .. GetTimeMethod3(stop)];
        if (requests.Length == 0)
        {
            Loop.Post(() => Finish(race, Time.DeviceNow));
            return;
        }

        race.Waiting = requests.Length;
        Timers.After(null, TimeoutSeconds, () => Finish(race, DateTime.MinValue));
        foreach (var request in requests)
            request.ContinueWith(done => Loop.Post(() => OnAnswer(race, done.Result)), TaskScheduler.Default);
    }

    static void OnAnswer(Attempt race, DateTime time)
    {
        if (time != DateTime.MinValue && !Plausible(time))
        {
            Log.Warning(
                $"A time source answered {time:yyyy-MM-dd HH:mm:ss}, which no clock of today gives (this build was made "
                    + $"on {BuildDate:yyyy-MM-dd}); it is no answer"
            );
            time = DateTime.MinValue;
        }
        if (--race.Waiting == 0 || Readable(time))
            Finish(race, time);
    }

    static void Finish(Attempt race, DateTime time)
    {
        if (!race.End())
            return;
        if (Readable(time))
            TakeNetworkTime(time);
        else if (GameStartTime_Net == DateTime.MinValue)
            FallBackOnDevice();
    }

    /// <summary>The never date is no answer, nor is a time so early that the start-up would precede every date.</summary>
    static bool Readable(DateTime time) => time - DateTime.MinValue > SinceStartUp;

    /// <summary>Whether a clock of today could give the time: not before this build was made, nor a century after.</summary>
    static bool Plausible(DateTime time) =>
        time >= BuildDate.PlusDays(-1) && time <= BuildDate.PlusYears(MostYearsAfterBuild);

    static void TakeNetworkTime(DateTime time)
    {
        var before = GameStartTime;
        GameStartTime = (SceneMgr.GameSetting.bUseLocalTime ? Time.DeviceNow : time) - SinceStartUp;
        GameStartTime_Net = GameStartTime;
        bNetTime = true;
        Log.Info("GameStartTime(Net):" + GameStartTime);
        Complete();
        ReportStepBack(before);
        SDKMgr.Event(EventId_New.system, SubEventId.system_time_net, "system_time_net");
    }

    static void FallBackOnDevice()
    {
        var before = GameStartTime;
        GameStartTime = Time.DeviceNow - SinceStartUp;
        bNetTime = false;
        Log.Info("GameStartTime(Local):" + GameStartTime);
        Complete();
        ReportStepBack(before);
        Timers.After(null, RetrySeconds, LoadTime);
        SDKMgr.Event(EventId_New.system, SubEventId.system_time_local, "system_time_local");
    }

    static void ReportStepBack(DateTime before)
    {
        if (before != DateTime.MinValue && GameStartTime < before)
            SteppedBack?.Invoke(before - GameStartTime);
    }

    static void Complete()
    {
        var callback = onCompleted;
        onCompleted = null;
        callback?.Invoke();
    }

    /// <summary>One round of the race. Only the main thread touches it.</summary>
    sealed class Attempt : IDisposable
    {
        public readonly CancellationTokenSource Stop = new();
        public int Waiting;

        /// <summary>Drops the requests still under way; false when the round was already over.</summary>
        public bool End()
        {
            if (Stop.IsCancellationRequested)
                return false;
            Stop.Cancel();
            Stop.Dispose();
            return true;
        }

        public void Dispose() => End();
    }
}
