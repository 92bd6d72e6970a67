using System.Runtime.CompilerServices;

namespace Ashline.Tools;

/// <summary>
/// The real engine and game without a window: a manual clock, seeded randomness and a temporary data folder.
/// A logged exception fails the step in which it happened. Only one can exist at a time.
/// </summary>
public sealed partial class GameHarness : IDisposable
{
    /// <summary>A Monday morning.</summary>
    public static readonly DateTime DefaultStart = new(2030, 1, 7, 9, 0, 0);

    readonly List<string> exceptions = [];
    readonly List<string> log = [];
    readonly bool ownsFolder;
    List<string>? excused;
    int seed;
    DateTime launchTime;

    /// <summary>Makes an empty world; see <see cref="LoadGameScene"/> and <see cref="Launch"/> for more.</summary>
    public GameHarness(int seed = 1, DateTime? start = null, string? dataFolder = null)
    {
        this.seed = seed;
        launchTime = start ?? DefaultStart;
        ownsFolder = dataFolder == null;
        DataFolder = dataFolder ?? Directory.CreateTempSubdirectory("ashline-").FullName;
        ArtCatalog.Register();
        Log.Written += OnLog;
        Reset();
    }

    public string DataFolder { get; }

    /// <summary>The device's clock. Setting it moves the calendar without any real time passing.</summary>
    public DateTime Now
    {
        get => launchTime.AddSeconds(Time.RealTime);
        set => launchTime += value - Now;
    }

    /// <summary>Assets that were asked for and are not there.</summary>
    public SortedSet<string> MissingAssets { get; } = [];

    /// <summary>Runs after every frame; the tools draw or check here.</summary>
    public Action? AfterFrame { get; set; }

    public IReadOnlyList<string> LogLines
    {
        get
        {
            lock (log)
                return [.. log];
        }
    }

    /// <summary>Steps frames at the game's own target rate.</summary>
    public void Step(int frames = 1)
    {
        for (var i = 0; i < frames; i++)
            Jump(1.0 / Loop.TargetFrameRate);
    }

    /// <summary>Plays for some seconds of real time.</summary>
    public void Run(double seconds)
    {
        for (var end = Time.RealTime + seconds - 1e-6; Time.RealTime < end; )
            Step();
    }

    /// <summary>Plays until something holds, and fails when it does not in time.</summary>
    public void RunUntil(
        Func<bool> condition,
        double seconds = 30,
        [CallerArgumentExpression(nameof(condition))] string what = ""
    )
    {
        for (var end = Time.RealTime + seconds; !condition(); Step())
            if (Time.RealTime > end)
                throw new TimeoutException($"Not within {seconds} s: {what}");
    }

    /// <summary>One frame of any length: the game clock takes all of it, as after a minimised window.</summary>
    public void Jump(double seconds)
    {
        Loop.Step(seconds);
        AfterFrame?.Invoke();
        ThrowLoggedExceptions();
    }

    /// <summary>Ends the program in an orderly way and, after a time away, leaves an empty world on the same folder.</summary>
    public void Quit(TimeSpan away = default)
    {
        GameHost.Leave(RestartRequested);
        RestartRequested = false;
        launchTime = Now + away;
        seed = Rng.Range(0, int.MaxValue);
        Reset();
        ThrowLoggedExceptions();
    }

    /// <summary>Runs something that is meant to provoke logged exceptions, and returns them.</summary>
    public List<string> Provoke(Action action)
    {
        var provoked = new List<string>();
        excused = provoked;
        try
        {
            action();
            return provoked;
        }
        finally
        {
            excused = null;
        }
    }

    public void Dispose()
    {
        GameHost.Leave(restarting: false);
        Statics.Reset();
        Log.Written -= OnLog;
        if (ownsFolder)
            Directory.Delete(DataFolder, recursive: true);
        ThrowLoggedExceptions();
    }

    void Reset()
    {
        Statics.Reset();
        Rng.Seed(seed);
        Time.DeviceClock = () => Now;
        Application.DataFolder = DataFolder;
        InstallPlatform();
        Resources.Missed += path => MissingAssets.Add(path);
    }

    void OnLog(LogLevel level, string line)
    {
        lock (log)
        {
            log.Add(line);
            if (level == LogLevel.Exception)
                (excused ?? exceptions).Add(line);
        }
    }

    void ThrowLoggedExceptions()
    {
        lock (log)
        {
            if (exceptions.Count == 0)
                return;
            var first = exceptions[0];
            exceptions.Clear();
            throw new InvalidOperationException($"The game logged an exception: {first}");
        }
    }
}
