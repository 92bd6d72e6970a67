/*
 * Draws the widget sampler alone in a bare harness and reports the median time and the median
 * allocation of 200 frames.
 */
namespace Ashline.Tools;

/// <summary>The interface renderer on its own.</summary>
static class InterfaceBench
{
    [Bench]
    static void Widgets(Bench bench)
    {
        using var game = new GameHarness();
        Scenes.Add(WidgetShots.Sampler());
        var steady = bench.Frames(game, 200);
        bench.Report("Widget sampler: median frame", steady.MedianMs, 22, "ms");
        bench.Report("Widget sampler: allocation in a steady frame", steady.MedianBytes, 0, "B");
    }
}
