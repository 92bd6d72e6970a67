using System.Diagnostics;
using System.Globalization;

namespace Ashline.Tools;

/// <summary>The measuring instruments, and the table they report to.</summary>
sealed class Bench : IDisposable
{
    VirtualDisplay? display;
    GameWindow? window;

    readonly List<Figure> figures = [];

    public int OverBudget => figures.Count(figure => figure.Over);
    public IReadOnlyList<Figure> Figures => figures;

    /// <summary>A window of 540 x 960, opened on first use.</summary>
    public GameWindow Window
    {
        get
        {
            display ??= new VirtualDisplay();
            return window ??= new GameWindow(960);
        }
    }

    public static double Milliseconds(Action action)
    {
        var start = Stopwatch.GetTimestamp();
        action();
        return Stopwatch.GetElapsedTime(start).TotalMilliseconds;
    }

    /// <summary>Times an action again and again, and counts what it allocates.</summary>
    public static Samples Sample(int times, Action action)
    {
        var samples = new Samples(new double[times], new double[times]);
        for (var i = 0; i < times; i++)
        {
            var before = GC.GetAllocatedBytesForCurrentThread();
            samples.Milliseconds[i] = Milliseconds(action);
            samples.Bytes[i] = GC.GetAllocatedBytesForCurrentThread() - before;
        }
        return samples;
    }

    /// <summary>Samples whole frames: the game's step, the drawing and the swap.</summary>
    public Samples Frames(GameHarness game, int frames)
    {
        var target = Window;
        return Sample(
            frames,
            () =>
            {
                game.Step();
                target.Draw();
                GameWindow.Present();
            }
        );
    }

    /// <summary>Records a figure, with the machine's load as it was taken, and prints it at once.</summary>
    public void Report(string figure, double value, double budget, string unit)
    {
        var row = new Figure(figure, value, budget, unit, Load());
        figures.Add(row);
        Console.WriteLine(row);
    }

    /// <summary>Every figure so far, beside its budget, and whether it keeps to it.</summary>
    public void PrintTable()
    {
        Console.WriteLine();
        Console.WriteLine($"{"Figure", -66}{"Value", 14} {"Budget", 10}  {"Load", 5}  Result");
        foreach (var row in figures)
            Console.WriteLine(row);
    }

    /// <summary>The load average over the last minute, since other work on the machine slows every figure.</summary>
    static double Load()
    {
        var line = File.Exists("/proc/loadavg") ? File.ReadAllText("/proc/loadavg") : "";
        return double.TryParse(line.Split(' ')[0], CultureInfo.InvariantCulture, out var load) ? load : double.NaN;
    }

    public void Dispose()
    {
        window?.Dispose();
        display?.Dispose();
    }
}

/// <summary>One measurement beside its budget; a value that is not a number is over.</summary>
sealed record Figure(string Name, double Value, double Budget, string Unit, double Load)
{
    public bool Over => !(Value <= Budget);

    public override string ToString() =>
        $"{Name, -66}{Value, 9:0.###} {Unit, -4} {Budget, 7:0.###} {Unit, -4} {Load, 5:0.0}  {(Over ? "FAIL" : "pass")}";
}

/// <summary>The time and the allocation of each of a series of runs.</summary>
sealed record Samples(double[] Milliseconds, double[] Bytes)
{
    public double MedianMs => Percentile(Milliseconds, 0.5);
    public double P95Ms => Percentile(Milliseconds, 0.95);
    public double MaxMs => Milliseconds.Max();
    public double MedianBytes => Percentile(Bytes, 0.5);

    static double Percentile(double[] values, double share) =>
        values.Order().ElementAt((int)((values.Length - 1) * share));
}
