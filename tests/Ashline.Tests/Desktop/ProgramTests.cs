using System.Diagnostics;

namespace Ashline.Tests;

/// <summary>The real program, started in ways in which it cannot run.</summary>
public sealed class ProgramTests : IDisposable
{
    readonly string home = Directory.CreateTempSubdirectory("ashline-").FullName;

    public void Dispose() => Directory.Delete(home, recursive: true);

    [Fact]
    public void Without_a_display_it_says_so() => AssertRefused("no display");

    [Fact]
    public void With_a_data_folder_that_cannot_be_written_it_says_so()
    {
        File.WriteAllText(Path.Combine(home, "Ashline"), "a file where the folder should be");
        AssertRefused("cannot be written");
    }

    [Fact]
    public void A_second_launch_on_the_same_folder_says_so()
    {
        using var first = new DataFolder(Path.Combine(home, "Ashline"));
        AssertRefused("already running");
    }

    [Fact]
    public void The_log_never_outgrows_its_limit()
    {
        var log = new BoundedFile(Path.Combine(home, "log"), limitBytes: 100);
        for (var i = 0; i < 500; i++)
            log.AppendLine($"line {i}");

        Assert.InRange(new DirectoryInfo(home).GetFiles().Sum(file => file.Length), 100, 220);
        Assert.EndsWith("line 499\n", File.ReadAllText(Path.Combine(home, "log")));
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
