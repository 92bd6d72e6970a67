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
        using var first = new DataFolder(Path.Combine(home, "Ashline"));
        AssertRefused("already running");
    }

    [Fact]
    public void TheLogNeverOutgrowsItsLimit()
    {
        var log = new BoundedFile(Path.Combine(home, "log"), limitBytes: 100);
        for (var i = 0; i < 500; i++)
            log.AppendLine($"line {i}");

        Assert.InRange(new DirectoryInfo(home).GetFiles().Sum(file => file.Length), 100, 220);
        Assert.EndsWith("line 499\n", File.ReadAllText(Path.Combine(home, "log")));
    }

    // Such a server refuses new connections for a moment after a reset, and the window library crashes on one.
    [Fact]
    public void ItOpensItsWindowOnADisplayThatResetsWheneverItsLastClientLeaves()
    {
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
            var display = $":{server.StandardOutput.ReadLine()}";
            for (var launch = 0; launch < 5; launch++)
                AssertOpensAndStops(display, Path.Combine(home, $"launch{launch}"));
        }
        finally
        {
            server.Kill();
            server.WaitForExit();
        }
    }

    static void AssertOpensAndStops(string display, string folder)
    {
        var start = new ProcessStartInfo("dotnet", [typeof(GameHost).Assembly.Location])
        {
            RedirectStandardError = true,
            RedirectStandardOutput = true,
        };
        start.Environment["XDG_DATA_HOME"] = folder;
        start.Environment["DISPLAY"] = display;
        using var program = Process.Start(start)!;
        try
        {
            AssertRunsUntilTerminated(program, Path.Combine(folder, "Ashline", "ashline.log"));
        }
        finally
        {
            if (!program.HasExited)
                program.Kill();
        }
    }

    static void AssertRunsUntilTerminated(Process program, string log)
    {
        var said = program.StandardError.ReadToEndAsync();
        program.StandardOutput.ReadToEndAsync();
        var clock = Stopwatch.StartNew();
        // The record is read once the window is open.
        while (!program.HasExited && clock.Elapsed < TimeSpan.FromSeconds(90) && !Logged(log, "InitPlayerData"))
            Thread.Sleep(200);

        if (program.HasExited)
            Assert.Fail($"it ended with {program.ExitCode}: {said.Result}");
        VirtualDisplay.SendTerminate(program);
        Assert.True(program.WaitForExit(TimeSpan.FromSeconds(60)));
        Assert.Equal(0, program.ExitCode);
    }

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
        start.Environment.Remove("DISPLAY");
        using var program = Process.Start(start)!;
        var said = program.StandardError.ReadToEnd().TrimEnd().Split('\n');
        program.WaitForExit();

        Assert.Contains(reason, Assert.Single(said));
        Assert.Equal(1, program.ExitCode);
    }
}
