using System.Diagnostics;

namespace Ashline.Tools;

/// <summary>The measuring instruments, and the table they report to.</summary>
sealed class Bench : IDisposable
{
    VirtualDisplay? display;
    GameWindow? window;

    public int Figures { get; private set; }
    public int OverBudget { get; private set; }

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
                target.Present();
            }
        );
    }

    public void Report(string figure, double value, double budget, string unit)
    {
        var over = !(value <= budget);
        Figures++;
        OverBudget += over ? 1 : 0;
        Console.WriteLine(
            $"{figure, -62}{value, 10:0.###} {unit, -4} budget {budget, 6:0.###}{(over ? "  OVER" : "")}"
        );
    }

    public void Dispose()
    {
        window?.Dispose();
        display?.Dispose();
    }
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
