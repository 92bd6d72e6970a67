using System.Diagnostics;
using System.Globalization;

namespace Ashline.Tools;

/// <summary>The built program, started as a player starts it, on a record that opens onto the base map.</summary>
static class LaunchBench
{
    const int Launches = 3;

    /// <summary>The start screen's bar stands for a second; the base map follows within one more.</summary>
    const double LaunchBudgetSeconds = 2;

    /// <summary>The window takes nine tenths of the screen's height: this makes it 540 x 960.</summary>
    const int ScreenWidth = 1280;
    const int ScreenHeight = 1067;

    /// <summary>Time on the base map after it opens, in which the program settles to what it keeps.</summary>
    static readonly TimeSpan Settle = TimeSpan.FromSeconds(5);

    static readonly TimeSpan Limit = TimeSpan.FromSeconds(60);

    /// <summary>The comic goes on at a tap, as a player taps through it, until the first fight replaces it.</summary>
    static readonly TimeSpan BetweenTaps = TimeSpan.FromSeconds(1.5);

    /// <summary>Time in the first fight, which waits for a lesson's tap, before its peak is read: its shadows and monsters are drawn by then.</summary>
    static readonly TimeSpan InTheFight = TimeSpan.FromSeconds(10);

    [Bench]
    static void Launch(Bench bench)
    {
        var folder = Directory.CreateTempSubdirectory("ashline-launch-").FullName;
        try
        {
            var data = Directory.CreateDirectory(Path.Combine(folder, "data", "Ashline")).FullName;
            using (var game = new GameHarness(start: Time.DeviceNow, dataFolder: data))
                game.LoadLivedIn();
            using var display = VirtualDisplay.ForChildren(ScreenWidth, ScreenHeight);
            var runs = Enumerable.Range(0, Launches).Select(_ => Run(folder, display.Name)).ToList();
            bench.Report(
                "Launch of the built program to the base map, bar included, median",
                runs.Select(run => run.Seconds).Order().ElementAt(Launches / 2),
                LaunchBudgetSeconds,
                "s"
            );
            var newGame = PeakOfNewGame(Path.Combine(folder, "new"), display.Name);
            // The figure is the larger of the two; which one it is tells where to look.
            Console.WriteLine(
                $"  peak on the base map {runs.Max(run => run.PeakMiB):0.0} MiB, in the first fight {newGame:0.0} MiB"
            );
            bench.Report(
                "Peak memory of the program: base map, and a new game's first fight",
                Math.Max(runs.Max(run => run.PeakMiB), newGame),
                300,
                "MiB"
            );
        }
        finally
        {
            Directory.Delete(folder, recursive: true);
        }
    }

    static (double Seconds, double PeakMiB) Run(string folder, string display)
    {
        var log = Path.Combine(folder, "data", "Ashline", "ashline.log");
        File.Delete(log);
        var clock = Stopwatch.StartNew();
        using var process = Start(folder, display);
        try
        {
            while (!Logged(log, FormStart.MainFrameOpened))
            {
                if (process.HasExited || clock.Elapsed > Limit)
                    throw new InvalidOperationException(
                        $"The program never opened its main frame (exit code {(process.HasExited ? process.ExitCode : "none")})"
                    );
                Thread.Sleep(5);
            }
            var seconds = clock.Elapsed.TotalSeconds;
            return (seconds, PeakAfter(process, Settle));
        }
        finally
        {
            if (!process.HasExited)
                process.Kill(entireProcessTree: true);
        }
    }

    /// <summary>
    /// A first launch plays the opening comic, which is tapped through, and then starts the tutorial fight.
    /// Not a number when the fight never comes: a peak taken before it would pass for one that includes it.
    /// </summary>
    static double PeakOfNewGame(string folder, string display)
    {
        var log = Path.Combine(folder, "data", "Ashline", "ashline.log");
        var clock = Stopwatch.StartNew();
        using var process = Start(folder, display);
        try
        {
            while (!Logged(log, FormStart.MainFrameOpened))
            {
                if (process.HasExited || clock.Elapsed > Limit)
                    throw new InvalidOperationException("The new game never opened its main frame");
                Thread.Sleep(5);
            }
            var nextTap = clock.Elapsed + BetweenTaps;
            while (!Logged(log, FightingSceneBehaviour.FightBegun))
            {
                if (process.HasExited || clock.Elapsed > Limit)
                {
                    var why = process.HasExited
                        ? $"the program ended with {process.ExitCode}"
                        : $"not within {Limit.TotalSeconds:0} s";
                    Console.Error.WriteLine(
                        $"The new game never reached its first fight ({why}); its peak is not known"
                    );
                    return double.NaN;
                }
                if (clock.Elapsed >= nextTap)
                {
                    TapTheMiddle(display);
                    nextTap = clock.Elapsed + BetweenTaps;
                }
                Thread.Sleep(5);
            }
            return PeakAfter(process, InTheFight);
        }
        finally
        {
            if (!process.HasExited)
                process.Kill(entireProcessTree: true);
        }
    }

    static Process Start(string folder, string display)
    {
        var start = new ProcessStartInfo("dotnet", [Program()])
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
        };
        start.Environment["DISPLAY"] = display;
        start.Environment["XDG_DATA_HOME"] = Path.Combine(folder, "data");
        var process = Process.Start(start) ?? throw new InvalidOperationException("The program did not start");
        process.BeginOutputReadLine();
        process.BeginErrorReadLine();
        return process;
    }

    /// <summary>Lets the program run a while, then reads its peak and ends it as a desktop session would.</summary>
    static double PeakAfter(Process process, TimeSpan wait)
    {
        if (wait > TimeSpan.Zero)
            Thread.Sleep(wait);
        if (process.HasExited)
            throw new InvalidOperationException($"The program ended with {process.ExitCode}");
        var peak = PeakMiB(process.Id);
        VirtualDisplay.SendTerminate(process);
        if (!process.WaitForExit(TimeSpan.FromSeconds(30)))
            throw new InvalidOperationException("The program did not end on SIGTERM");
        return peak;
    }

    /// <summary>The window stands in the middle of the screen.</summary>
    static void TapTheMiddle(string display)
    {
        var start = new ProcessStartInfo(
            "xdotool",
            ["mousemove", $"{ScreenWidth / 2}", $"{ScreenHeight / 2}", "click", "1"]
        )
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
        };
        start.Environment["DISPLAY"] = display;
        try
        {
            using var tool = Process.Start(start)!;
            var said = tool.StandardError.ReadToEnd() + tool.StandardOutput.ReadToEnd();
            tool.WaitForExit();
            if (tool.ExitCode != 0)
                throw new InvalidOperationException($"xdotool could not tap the window: {said.Trim()}");
        }
        catch (System.ComponentModel.Win32Exception)
        {
            throw new InvalidOperationException("xdotool is not installed; ./test installs it");
        }
    }

    static string Program()
    {
        // The tools build the program with them, in the same configuration.
        var configuration = Path.GetFileName(Path.TrimEndingDirectorySeparator(AppContext.BaseDirectory));
        var program = Path.Combine(
            Repository.Root,
            "artifacts/bin/Ashline.Desktop",
            configuration,
            "Ashline.Desktop.dll"
        );
        return File.Exists(program) ? program : throw new InvalidOperationException($"{program} is missing");
    }

    static bool Logged(string log, string line)
    {
        try
        {
            return File.Exists(log) && File.ReadAllText(log).Contains(line, StringComparison.Ordinal);
        }
        catch (IOException)
        {
            return false;
        }
    }

    /// <summary>The most resident memory that the process has had, as the kernel keeps it.</summary>
    static double PeakMiB(int process)
    {
        var line = File.ReadLines($"/proc/{process}/status").First(line => line.StartsWith("VmHWM:"));
        var kilobytes = double.Parse(
            line.Split(' ', StringSplitOptions.RemoveEmptyEntries)[1],
            CultureInfo.InvariantCulture
        );
        return kilobytes / 1024;
    }
}
