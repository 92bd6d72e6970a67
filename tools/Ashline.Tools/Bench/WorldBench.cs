/*
 * Measures one stage in steps that build on each other: loading it, drawing it empty, then drawing
 * it with its figures, so the order cannot change.
 */
namespace Ashline.Tools;

/// <summary>The world renderer on its own.</summary>
static class WorldBench
{
    [Bench]
    static void Crowd(Bench bench)
    {
        using var game = new GameHarness();
        StageShots.AddFightCamera(game);
        Node? stage = null;
        // The timed call also hands the stage out, for Populate to fill later.
        bench.Report("Stage: building it", Bench.Milliseconds(() => stage = Scenes.LoadAdditive(1)), 300, "ms");
        bench.Report("Stage alone: median frame", bench.Frames(game, 100).MedianMs, 15, "ms");

        StageShots.Populate(stage!, line: 0, monsters: 60);
        var crowd = bench.Frames(game, 200);
        bench.Report("Stage and 65 figures: median frame", crowd.MedianMs, 28, "ms");
        bench.Report("Stage and 65 figures: allocation in a steady frame", crowd.MedianBytes, 0, "B");
    }
}
