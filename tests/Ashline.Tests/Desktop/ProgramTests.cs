/*
 * Runs the built program as a child process with a temporary data home and judges it by its exit
 * code, its error output and its log. AssertRefused covers launches that must end by themselves,
 * while OnADisplay and RunUntilTerminated bring the program up on a virtual display and stop it
 * from outside. These need dotnet and Xvfb on the path. The log limit is tested in this process,
 * directly on BoundedFile.
 */
using System.Diagnostics;

namespace Ashline.Tests.Desktop;

/// <summary>The real program, started in ways in which it cannot run.</summary>
public sealed class ProgramTests : IDisposable
{
    readonly string home = Directory.CreateTempSubdirectory("ashline-").FullName;

    public void Dispose() => Directory.Delete(home, recursive: true);

    [Fact]
    public void WithoutADisplayItSaysSo() => AssertRefused("no display");

    [Fact]
    public void WithADataFolderThatCannotBeWrittenItSaysSo()
    {
        File.WriteAllText(Path.Combine(home, "Ashline"), "a file where the folder should be");
        AssertRefused("cannot be written");
    }

    [Fact]
    public void ASecondLaunchOnTheSameFolderSaysSo()
    {
        // The test process itself plays the first launch: it holds the folder until the method
        // ends, so the child finds it taken.
        using var first = new DataFolder(Path.Combine(home, "Ashline"));
        AssertRefused("already running");
    }

    [Fact]
    public void TheLogNeverOutgrowsItsLimit()
    {
        var log = new BoundedFile(Path.Combine(home, "log"), limitBytes: 100);
        for (var i = 0; i < 500; i++)
            log.AppendLine($"line {i}");

        // The 500 lines come to 4,390 bytes. The sum takes in whatever files lie in the folder, so
        // content moved out of the log to a neighbour counts as well.
        Assert.InRange(new DirectoryInfo(home).GetFiles().Sum(file => file.Length), 100, 220);
        Assert.EndsWith("line 499\n", File.ReadAllText(Path.Combine(home, "log")));
    }

    // Such a server refuses new connections for a moment after a reset, and the window library crashes on one.
    [Fact]
    public void ItOpensItsWindowOnADisplayThatResetsWheneverItsLastClientLeaves() =>
        OnADisplay(display =>
        {
            // A data home per launch keeps the wait from being satisfied by a log line that an
            // earlier launch wrote.
            for (var launch = 0; launch < 5; launch++)
                Assert.Equal(
                    0,
                    RunUntilTerminated(display, Path.Combine(home, $"launch{launch}"), "InitPlayerData").Code
                );
        });

    [Fact]
    public void ALastWriteThatFailsIsSaidWithItsFolderAndTheExitIsNotZero() =>
        OnADisplay(display =>
        {
            var folder = Path.Combine(home, "Ashline");
            var save = Path.Combine(folder, GameDataMgr.SaveFileName);
            Directory.CreateDirectory(folder);
            File.Copy(Path.Combine(AppContext.BaseDirectory, "Fixtures", GameDataMgr.SaveFileName), save);
            // A folder that is not empty occupies the save's temporary path, so the write on exit
            // cannot put its file there. GetFiles below lists files only and does not count this
            // folder.
            Directory.CreateDirectory(Path.Combine(save + ".tmp", "in the way"));

            var (code, said) = RunUntilTerminated(display, home, "End LoadGameData");

            Assert.Equal(1, code);
            Assert.Contains($"could not save {GameDataMgr.SaveFileName} in {folder}: ", said);
            Assert.Empty(Directory.GetFiles(folder, "*.tmp"));
        });

    static void OnADisplay(Action<string> run)
    {
        // With -displayfd 1 the server picks a free display number and prints it once it is ready.
        // Reading that line therefore both waits for the server and names the display, 99 becoming
        // ":99".
        using var server = Process.Start(
            new ProcessStartInfo("Xvfb", "-displayfd 1 -screen 0 540x960x24 -nolisten tcp")
            {
                RedirectStandardOutput = true,
                RedirectStandardError = true,
            }
        )!;
        try
        {
            server.BeginErrorReadLine();
            run($":{server.StandardOutput.ReadLine()}");
        }
        finally
        {
            server.Kill();
            server.WaitForExit();
        }
    }

    /// <summary>Starts the program, waits for a line in its log, stops it with SIGTERM and gives its exit.</summary>
    static (int Code, string Said) RunUntilTerminated(string display, string dataHome, string logged)
    {
        var start = new ProcessStartInfo("dotnet", [typeof(GameHost).Assembly.Location])
        {
            RedirectStandardError = true,
            RedirectStandardOutput = true,
        };
        start.Environment["XDG_DATA_HOME"] = dataHome;
        start.Environment["DISPLAY"] = display;
        using var program = Process.Start(start)!;
        try
        {
            // Both pipes are drained in the background; a full one would block the program before
            // it reached the awaited line or its exit.
            var said = program.StandardError.ReadToEndAsync();
            program.StandardOutput.ReadToEndAsync();
            var log = Path.Combine(dataHome, "Ashline", "ashline.log");
            var clock = Stopwatch.StartNew();
            // The record is read once the window is open.
            while (!program.HasExited && clock.Elapsed < TimeSpan.FromSeconds(90) && !Logged(log, logged))
                Thread.Sleep(200);

            // A program that ended before it was asked to is reported here with its own words, so
            // callers only compare exit codes that follow the signal.
            if (program.HasExited)
                Assert.Fail($"it ended with {program.ExitCode}: {said.Result}");
            VirtualDisplay.SendTerminate(program);
            Assert.True(program.WaitForExit(TimeSpan.FromSeconds(60)));
            return (program.ExitCode, said.Result);
        }
        finally
        {
            if (!program.HasExited)
                program.Kill();
        }
    }

    /// <summary>
    /// The program still has the log open for writing, so the reader must share it for writing. A
    /// log or folder that does not exist yet raises an IOException too, and counts as not logged so
    /// far.
    /// </summary>
    static bool Logged(string log, string text)
    {
        try
        {
            using var reader = new StreamReader(
                new FileStream(log, FileMode.Open, FileAccess.Read, FileShare.ReadWrite)
            );
            return reader.ReadToEnd().Contains(text, StringComparison.Ordinal);
        }
        catch (IOException)
        {
            return false;
        }
    }

    void AssertRefused(string reason)
    {
        var start = new ProcessStartInfo("dotnet", [typeof(GameHost).Assembly.Location])
        {
            RedirectStandardError = true,
        };
        start.Environment["XDG_DATA_HOME"] = home;
        // No display is offered in any refusal, so the complaints about the folder must come
        // before the one about the display.
        start.Environment.Remove("DISPLAY");
        using var program = Process.Start(start)!;
        // Reading to the end comes before waiting for the exit, or a full pipe could leave both
        // processes waiting. The output must be exactly one line.
        var said = program.StandardError.ReadToEnd().TrimEnd().Split('\n');
        program.WaitForExit();

        Assert.Contains(reason, Assert.Single(said));
        Assert.Equal(1, program.ExitCode);
    }
}
