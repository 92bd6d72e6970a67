using System.Diagnostics;
using System.Globalization;
using System.Runtime.InteropServices;

namespace Ashline.Tools;

/// <summary>The built game as a separate process on the virtual screen, with a data folder of its own.</summary>
sealed class SmokeGame : IDisposable
{
    public const int Terminate = 15;
    public const int Interrupt = 2;

    /// <summary>The tab that is open at the start is the base; this one, at the right end, is always unlocked.</summary>
    public static readonly Vector2 StorageTab = new(984, 1838);

    /// <summary>The base's tab, in the middle of the bar.</summary>
    public static readonly Vector2 BaseTab = new(540, 1838);

    const int StillLooks = 3;

    static readonly TimeSpan StartLimit = TimeSpan.FromSeconds(60);
    static readonly TimeSpan LivelyLimit = TimeSpan.FromSeconds(10);
    static readonly TimeSpan ChangeLimit = TimeSpan.FromSeconds(20);
    static readonly TimeSpan ExitLimit = TimeSpan.FromSeconds(30);

    readonly string folder;
    readonly string name;
    readonly Process process;
    readonly StreamWriter output;
    string window = "";
    int dumps;

    SmokeGame(string folder, string name, Process process, StreamWriter output)
    {
        this.folder = folder;
        this.name = name;
        this.process = process;
        this.output = output;
    }

    string DataFolder => Path.Combine(folder, "data", "Ashline");
    string SavePath => Path.Combine(DataFolder, GameDataMgr.SaveFileName);

    /// <param name="name">Tells this launch's output and screen dumps from the others'.</param>
    public static SmokeGame Start(string folder, string name)
    {
        // The tools build the program with them, in the same configuration.
        var configuration = Path.GetFileName(Path.TrimEndingDirectorySeparator(AppContext.BaseDirectory));
        var program = Path.Combine(
            Repository.Root,
            "artifacts/bin/Ashline.Desktop",
            configuration,
            "Ashline.Desktop.dll"
        );
        if (!File.Exists(program))
            throw new SmokeFailure($"{program} is missing.");
        var start = new ProcessStartInfo("dotnet", [program])
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
        };
        start.Environment["XDG_DATA_HOME"] = Path.Combine(folder, "data");
        var output = new StreamWriter(Path.Combine(folder, $"{name}-output.txt")) { AutoFlush = true };
        var process = Process.Start(start) ?? throw new SmokeFailure("the game could not be started.");
        process.OutputDataReceived += (_, line) => Write(output, line.Data);
        process.ErrorDataReceived += (_, line) => Write(output, line.Data);
        process.BeginOutputReadLine();
        process.BeginErrorReadLine();
        return new SmokeGame(folder, name, process, output);
    }

    /// <summary>
    /// Waits for the window and for its picture to hold still for a while, and returns that picture. A picture that
    /// never holds still, such as a lively scene, is taken as it is after a while, with how much it changes by itself.
    /// </summary>
    public Settled WaitUntilSettled()
    {
        var (clock, drawn) = (Stopwatch.StartNew(), (Stopwatch?)null);
        var changes = new Queue<int>();
        XwdPicture? last = null;
        while (clock.Elapsed < StartLimit)
        {
            Thread.Sleep(500);
            if (process.HasExited)
                throw new SmokeFailure($"the game ended with {process.ExitCode} before showing anything.");
            if (window == "" && (window = FindWindow()) == "")
                continue;
            var picture = Capture();
            if (picture.CountColours() <= 16)
                continue;
            drawn ??= Stopwatch.StartNew();
            changes.Enqueue(last?.CountDifferences(picture) ?? picture.Width * picture.Height);
            if (changes.Count > StillLooks)
                changes.Dequeue();
            last = picture;
            var churn = changes.Max();
            if (
                changes.Count == StillLooks
                && (churn < picture.Width * picture.Height / 100 || drawn.Elapsed > LivelyLimit)
            )
                return new Settled(picture, churn);
        }
        throw new SmokeFailure(window == "" ? "no window appeared." : "the window showed no picture.");
    }

    /// <summary>Clicks a point of the virtual screen, in canvas units from the top left.</summary>
    void Click(Vector2 canvasPoint)
    {
        var size = Tool("xdotool", "getwindowgeometry", "--shell", window)
            .Split('\n')
            .Select(line => line.Split('='))
            .Where(pair => pair.Length == 2)
            .ToDictionary(pair => pair[0], pair => int.Parse(pair[1], CultureInfo.InvariantCulture));
        var viewport = Viewport.Fit(size["WIDTH"], size["HEIGHT"]);
        var x = (int)(viewport.X + canvasPoint.X / Screen.Width * viewport.Width);
        var y = (int)(viewport.Y + canvasPoint.Y / Screen.Height * viewport.Height);
        Tool("xdotool", "mousemove", "--window", window, $"{x}", $"{y}", "click", "1");
    }

    /// <summary>
    /// Clicks until the picture differs from the one before by more than it changes by itself, and by at least a
    /// twentieth, as a player taps again when the game is still finding its feet.
    /// </summary>
    public void ClickUntilChanged(Vector2 canvasPoint, Settled before)
    {
        var area = before.Picture.Width * before.Picture.Height;
        var enough = Math.Clamp(3 * before.Churn, area / 20, area * 3 / 5);
        var (clock, changed) = (Stopwatch.StartNew(), 0);
        while (clock.Elapsed < ChangeLimit)
        {
            Click(canvasPoint);
            for (var look = 0; look < 8; look++)
            {
                Thread.Sleep(250);
                if ((changed = Capture().CountDifferences(before.Picture)) > enough)
                    return;
            }
        }
        throw new SmokeFailure($"the clicks changed only {changed} of {area} pixels; {enough} were needed.");
    }

    public DateTime? SaveWrittenAt() => File.Exists(SavePath) ? File.GetLastWriteTimeUtc(SavePath) : null;

    /// <summary>Asks the game to end by a signal and demands that it exits with 0.</summary>
    public void Stop(int signal)
    {
        if (kill(process.Id, signal) != 0 && !process.HasExited)
            throw new SmokeFailure($"signal {signal} could not be sent to the game.");
        AwaitCleanExit($"signal {signal}");
    }

    /// <summary>Presses the window's close button, in effect, and demands that the game exits with 0.</summary>
    public void CloseWindow()
    {
        WindowCloser.Close(ulong.Parse(window, CultureInfo.InvariantCulture));
        AwaitCleanExit("its window was closed");
    }

    void AwaitCleanExit(string after)
    {
        if (!process.WaitForExit(ExitLimit))
            throw new SmokeFailure($"the game was still running {ExitLimit.TotalSeconds} s after {after}.");
        process.WaitForExit();
        if (process.ExitCode != 0)
            throw new SmokeFailure($"the {name} launch exited with {process.ExitCode} instead of 0 after {after}.");
    }

    /// <summary>Sets the window's size in pixels, as a player who drags its corner.</summary>
    public void Resize(int width, int height) =>
        Tool("xdotool", "windowsize", "--sync", window, $"{width}", $"{height}");

    /// <summary>Demands a record written on the way out that the game can read back, and returns its version.</summary>
    public double CheckSave(DateTime? after, string how)
    {
        if (SaveWrittenAt() is not { } written)
            throw new SmokeFailure($"there is no save at {SavePath}.");
        if (after is { } earlier && written <= earlier)
            throw new SmokeFailure($"the save was not written on the way out after {how}.");
        Application.DataFolder = DataFolder;
        var record =
            new FileMgr().ReadFile<PlayerData>(GameDataMgr.SaveFileName)
            ?? throw new SmokeFailure($"the save at {SavePath} cannot be read.");
        return record.mSaveVersion;
    }

    public void Dispose()
    {
        if (!process.HasExited)
            process.Kill(entireProcessTree: true);
        process.Dispose();
        output.Dispose();
    }

    XwdPicture Capture()
    {
        var file = Path.Combine(folder, $"{name}-screen-{dumps++ % 2}.xwd");
        Tool("xwd", "-silent", "-id", window, "-out", file);
        try
        {
            return XwdPicture.Read(File.ReadAllBytes(file));
        }
        catch (InvalidDataException e)
        {
            throw new SmokeFailure(e.Message);
        }
    }

    static string FindWindow()
    {
        var (code, said) = TryTool("xdotool", "search", "--onlyvisible", "--name", "^Ashline$");
        return code == 0 ? said.Split('\n', StringSplitOptions.RemoveEmptyEntries).FirstOrDefault("") : "";
    }

    static string Tool(string name, params string[] arguments)
    {
        var (code, said) = TryTool(name, arguments);
        if (code != 0)
            throw new SmokeFailure($"{name} {string.Join(' ', arguments)} failed: {said.Trim()}");
        return said;
    }

    static (int Code, string Said) TryTool(string name, params string[] arguments)
    {
        var start = new ProcessStartInfo(name, arguments)
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
        };
        try
        {
            using var tool = Process.Start(start)!;
            var error = tool.StandardError.ReadToEndAsync();
            var said = tool.StandardOutput.ReadToEnd();
            tool.WaitForExit();
            return (tool.ExitCode, said + error.Result);
        }
        catch (System.ComponentModel.Win32Exception)
        {
            throw new SmokeFailure($"{name} is not installed; ./test installs it.");
        }
    }

    [DllImport("libc")]
    static extern int kill(int process, int signal);

    static void Write(StreamWriter output, string? line)
    {
        if (line != null)
            lock (output)
                output.WriteLine(line);
    }
}

/// <summary>A picture of the window once it has settled, and how many of its pixels change by themselves.</summary>
readonly record struct Settled(XwdPicture Picture, int Churn);
