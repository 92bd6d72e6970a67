/*
 * Plays each mode in a harness of its own with a finger held down and moving, and samples update,
 * drawing and presenting together as one frame.
 */
namespace Ashline.Tools;

/// <summary>The range and the road in full swing, held to the 45 frames a second at which they run.</summary>
static class ModeBench
{
    const int Frames = 450;
    /// <summary>
    /// About 22.2 ms; the .0 keeps the division from being cut to 22.
    /// </summary>
    const double FrameBudgetMs = 1000 / 45.0;

    [Bench]
    static void Modes(Bench bench)
    {
        foreach (
            var (mode, name) in ((SceneType, string)[])
                [(SceneType.Shoot, "Shooting range"), (SceneType.Drive, "Driving run")]
        )
        {
            var drawn = Measure(bench, mode);
            bench.Report($"{name}: whole frame, 95th percentile", drawn.P95Ms, FrameBudgetMs, "ms");
            bench.Report($"{name}: allocation in a steady frame", drawn.MedianBytes, 4096, "B");
        }
    }

    static Samples Measure(Bench bench, SceneType mode)
    {
        using var game = new GameHarness().LoadLivedIn(60).OpenMainFrame();
        SceneMgr.Instance.switchScene(mode);
        game.Run(3);
        var window = bench.Window;
        var finger = new Vector2(540, 900);
        Pointer.Press(finger);
        var frame = 0;
        void Play()
        {
            // The finger swings between x 240 and 840, once in about 126 frames (2π / 0.05). The
            // counter runs on from the unmeasured frames into the measured ones, so the movement
            // does not jump.
            Pointer.Move(finger + new Vector2(MathF.Sin(frame++ * 0.05f) * 300, 0));
            game.Step();
            window.Draw();
            GameWindow.Present();
        }

        // The first seconds fill the pools.
        Bench.Sample(Frames / 3, Play);
        return Bench.Sample(Frames, Play);
    }
}
