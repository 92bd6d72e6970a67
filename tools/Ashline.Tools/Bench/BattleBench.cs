namespace Ashline.Tools;

/// <summary>The heaviest fight: five heroes casting into a crowd that does not die.</summary>
static class BattleBench
{
    const int Crowd = 60;
    const int Frames = 600;

    /// <summary>Software GL spends the frame on triangles and pixels; this many keeps it clear of its budget.</summary>
    const int TriangleBudget = 80_000;

    /// <summary>Far oftener than energy and cool-downs allow, so that some skill is always at work.</summary>
    const int FramesBetweenCasts = 40;

    static readonly int[] Squad = [40021, 40013, 40036, 40032, 40022];

    [Bench]
    static void Battle(Bench bench)
    {
        var window = bench.Window;
        var triangles = new List<int>(FramesBetweenCasts * Squad.Length + Frames);
        var drawn = Measure(
            Crowd,
            () =>
            {
                window.Draw();
                GameWindow.Present();
                triangles.Add(FrameLoad.Triangles);
            }
        );
        var (update, tenfold) = (Measure(Crowd), Measure(Crowd * 10));
        bench.Report("Fight of 60 monsters: whole frame, 95th percentile", drawn.P95Ms, 33, "ms");
        bench.Report(
            "Fight of 60 monsters: world triangles a frame, median",
            triangles.Order().ElementAt(triangles.Count / 2),
            TriangleBudget,
            ""
        );
        bench.Report("Fight of 60 monsters: median update", update.MedianMs, 0.5, "ms");
        bench.Report("Fight of 60 monsters: allocation in a steady frame", drawn.MedianBytes, 4096, "B");
        bench.Report("Fight of 600 monsters: update against that of 60", tenfold.MedianMs / update.MedianMs, 12, "x");
    }

    /// <summary>Sets out the fight that is measured, and plays until the crowd is close to the line.</summary>
    public static void Start(GameHarness game, int monsters = Crowd)
    {
        var skirmish = new Skirmish(game);
        MonsterConfigData Kind(string model) => skirmish.Kind(row => (row.Hp, row.Speed) = (1e9f, 0.2f), model);
        skirmish
            .Wave(0, (Kind("Shambler"), monsters / 2), (Kind("Hardhat"), monsters / 4), (Kind("Bruiser"), monsters / 4))
            .Start(Squad);
        Skirmish.Advance(14);
    }

    static Samples Measure(int monsters, Action? draw = null)
    {
        using var game = new GameHarness().LoadLivedIn();
        Start(game, monsters);

        var frame = 0;
        void Play()
        {
            var heroes = Skirmish.Fight.getFightingWarrior();
            if (
                frame++ % FramesBetweenCasts == 0
                && heroes[frame / FramesBetweenCasts % heroes.Count] is { IsCasting: false } hero
            )
                hero.doStartSkill();
            game.Step();
            draw?.Invoke();
        }

        // The first round of casts fills the pools.
        Bench.Sample(FramesBetweenCasts * Squad.Length, Play);
        return Bench.Sample(Frames, Play);
    }
}
