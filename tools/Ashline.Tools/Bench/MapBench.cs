namespace Ashline.Tools;

/// <summary>The base map of a player halfway up the line, with its income floating up.</summary>
static class MapBench
{
    [Bench]
    static void BaseMap(Bench bench)
    {
        using var game = new GameHarness();
        game.LoadLivedIn().OpenMainFrame();
        var steady = bench.Frames(game, 200);
        bench.Report("Base map: median frame", steady.MedianMs, 22, "ms");
    }
}
