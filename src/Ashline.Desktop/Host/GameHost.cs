using System.Diagnostics;
using System.Runtime.InteropServices;

namespace Ashline.Desktop;

/// <summary>Runs a scene in the real window until it is closed, a signal arrives or the game cannot go on.</summary>
public sealed class GameHost
{
    const int PollMilliseconds = 2;
    const int MinimisedPollMilliseconds = 100;

    volatile bool stopRequested;
    bool restartRequested;

    /// <summary>Begins work that needs neither the window nor a scene, so that it goes on while the window opens.</summary>
    public Action? WhileTheWindowOpens { get; init; }

    /// <summary>The window's height in pixels; by default most of the monitor's.</summary>
    public int? WindowHeight { get; init; }

    /// <summary>Returns the program's exit code. What keeps it from running is said in one line.</summary>
    public int Run(Action boot)
    {
        try
        {
            using (var folder = new DataFolder(DataFolder.DefaultLocation))
            {
                Prepare(folder);
                Play(boot);
            }
            if (restartRequested)
                Relaunch.Now();
            return Application.FatalError is { } error ? Refuse(error) : SayUnwritten(Console.Error);
        }
        catch (StartupException reason)
        {
            return Refuse(reason.Message);
        }
    }

    /// <summary>Names each file whose last write failed, its folder and why; the exit code then says it too.</summary>
    public static int SayUnwritten(TextWriter error)
    {
        var unwritten = UnwrittenFiles.All;
        foreach (var (path, reason) in unwritten)
            error.WriteLine(
                $"Ashline could not save {Path.GetFileName(path)} in {Path.GetDirectoryName(path)}: {reason.Message}"
            );
        return unwritten.Count > 0 ? 1 : 0;
    }

    static int Refuse(string reason)
    {
        Console.Error.WriteLine($"Ashline cannot run: {reason}");
        return 1;
    }

    void Prepare(DataFolder folder)
    {
        var log = new BoundedFile(Path.Combine(folder.Location, "ashline.log"));
        Log.Written += (level, line) => log.AppendLine($"{Time.DeviceNow:yyyy-MM-dd HH:mm:ss} {level}: {line}");
        // The services' settings are read beside the catalogue, which needs none of them.
        var settings = Task.Run(ServiceSettings.Load);
        Application.DataFolder = folder.Location;
        Application.SystemLanguage = DeviceLanguage.Detect();
        Application.UrlOpened += address =>
            Log.Guard(() => Process.Start(new ProcessStartInfo(address.AbsoluteUri) { UseShellExecute = true }));
        ArtCatalog.Register();
        PlatformBridge.Current = new LocalServices(
            settings.GetAwaiter().GetResult(),
            () => restartRequested = stopRequested = true
        );
    }

    void Play(Action boot)
    {
        using var interrupt = PosixSignalRegistration.Create(PosixSignal.SIGINT, OnSignal);
        using var terminate = PosixSignalRegistration.Create(PosixSignal.SIGTERM, OnSignal);
        using var hangUp = PosixSignalRegistration.Create(PosixSignal.SIGHUP, OnSignal);
        WhileTheWindowOpens?.Invoke();
        using var window = new GameWindow(WindowHeight);
        using var audio = new AudioDevice();
        try
        {
            Log.Guard(boot);
            var clock = new FrameClock();
            while (!stopRequested && !window.CloseRequested && Application.FatalError == null)
                RunFrame(window, clock);
        }
        finally
        {
            Leave(restartRequested);
        }
    }

    /// <summary>
    /// The way out of play: the exit save, and the one wait for the writes, the exit save's among them, before the
    /// program ends. A restart follows the choice of another record, which an exit save must not undo.
    /// </summary>
    public static void Leave(bool restarting)
    {
        if (!restarting)
            Application.NotifyQuitting();
        FileMgr.Flush();
    }

    static void RunFrame(GameWindow window, FrameClock clock)
    {
        window.PollInput();
        Application.SetPaused(GameWindow.IsMinimised);
        if (Application.IsPaused)
        {
            Thread.Sleep(MinimisedPollMilliseconds);
            return;
        }
        Loop.Step(clock.Tick());
        window.Draw();
        GameWindow.Present();
        // Polling through the wait keeps short clicks that a once-a-frame look would miss.
        while (1.0 / Loop.TargetFrameRate - clock.SinceLastTick is var left and > 0.0005)
        {
            Thread.Sleep(Math.Min(PollMilliseconds, (int)(left * 1000)));
            window.PollInput();
        }
    }

    void OnSignal(PosixSignalContext signal)
    {
        signal.Cancel = true;
        stopRequested = true;
    }
}
