namespace Ashline.Tools;

/// <summary>The heaviest fight: five heroes casting into a crowd that does not die, beside drawing that crowd alone.</summary>
static class BattleBench
{
    const int Crowd = 60;
    const int Frames = 600;
    const int ProfiledFrames = 200;

    /// <summary>Each crowd's update is measured this often, in turn, so that a passing load falls on both alike.</summary>
    const int UpdateRuns = 5;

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
        var drawCalls = new List<int>(triangles.Capacity);
        void Draw()
        {
            window.Draw();
            GameWindow.Present();
            triangles.Add(FrameLoad.Triangles);
            drawCalls.Add(FrameLoad.DrawCalls);
        }
        var crowd = new List<(string Model, Vector3 Position, Quaternion Rotation)>();
        var (drawn, fightProfile) = Measure(Crowd, Draw, crowd);
        var (alone, aloneProfile) = DrawAlone(bench, crowd);
        var (update, tenfold) = Updates();

        Console.WriteLine(
            $"  {"Stage, median", -14}{"fight ms", 10}{"triangles", 10}{"calls", 7}{"alone ms", 10}{"triangles", 10}{"calls", 7}"
        );
        foreach (var stage in FrameProfile.All)
        {
            var (fight, lone) = (fightProfile[stage], aloneProfile[stage]);
            Console.WriteLine(
                $"  {stage, -14}{fight.Ms, 10:0.00}{fight.Triangles, 10}{fight.DrawCalls, 7}"
                    + $"{lone.Ms, 10:0.00}{lone.Triangles, 10}{lone.DrawCalls, 7}"
            );
        }
        Console.WriteLine(
            $"  fight frame median {drawn.MedianMs:0.0} ms, 95th {drawn.P95Ms:0.0} ms; "
                + $"drawing alone median {alone.MedianMs:0.0} ms, 95th {alone.P95Ms:0.0} ms; "
                + $"draw calls a frame {Median(drawCalls)}"
        );
        bench.Report("Fight of 60 monsters: whole frame, median", drawn.MedianMs, 33, "ms");
        bench.Report("Fight of 60 monsters: whole frame, 95th percentile", drawn.P95Ms, 33, "ms");
        bench.Report("Drawing 60 monsters alone: whole frame, median", alone.MedianMs, 33, "ms");
        bench.Report("Fight of 60 monsters against drawing alone: median", drawn.MedianMs / alone.MedianMs, 1.3, "x");
        bench.Report(
            "Fight of 60 monsters against drawing alone: 95th percentile",
            drawn.P95Ms / alone.P95Ms,
            1.5,
            "x"
        );
        bench.Report("Fight of 60 monsters: world triangles a frame, median", Median(triangles), TriangleBudget, "");
        bench.Report("Fight of 60 monsters: median update", update, 0.5, "ms");
        bench.Report("Fight of 60 monsters: allocation in a steady frame", drawn.MedianBytes, 4096, "B");
        bench.Report("Fight of 600 monsters: update against that of 60", tenfold / update, 10, "x");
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

    /// <summary>The median update of the crowd and of ten times the crowd: each the median of its runs.</summary>
    static (double Ms, double TenfoldMs) Updates()
    {
        var (small, large) = (new List<double>(UpdateRuns), new List<double>(UpdateRuns));
        for (var run = 0; run < UpdateRuns; run++)
        {
            small.Add(Measure(Crowd).Samples.MedianMs);
            large.Add(Measure(Crowd * 10).Samples.MedianMs);
        }
        Console.WriteLine(
            $"  median update of each run, ms: {Crowd} monsters {string.Join(", ", small.Select(ms => $"{ms:0.000}"))}; "
                + $"{Crowd * 10} monsters {string.Join(", ", large.Select(ms => $"{ms:0.000}"))}"
        );
        return (small.Order().ElementAt(UpdateRuns / 2), large.Order().ElementAt(UpdateRuns / 2));
    }

    static int Median(List<int> values) => values.Order().ElementAt(values.Count / 2);

    /// <summary>Plays the fight, drawing each frame if asked, and notes where its crowd stands when it is set out.</summary>
    static (Samples Samples, Dictionary<FrameProfile.Stage, (double Ms, int Triangles, int DrawCalls)> Profile) Measure(
        int monsters,
        Action? draw = null,
        List<(string Model, Vector3 Position, Quaternion Rotation)>? crowd = null
    )
    {
        using var game = new GameHarness().LoadLivedIn();
        Start(game, monsters);
        crowd?.AddRange(
            Skirmish.Fight.mListVisableMonster.Select(monster =>
                (monster.mConfigData!.ModelName, monster.Node.Position, monster.Node.Rotation)
            )
        );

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
        var samples = Bench.Sample(Frames, Play);
        return (samples, draw is null ? [] : Profile(ProfiledFrames, Play));
    }

    /// <summary>
    /// The same crowd, of the game's own monster meshes, walking where the fight set it out, through the fight's camera:
    /// no stage, no heroes, no interface and no effects.
    /// </summary>
    static (
        Samples Samples,
        Dictionary<FrameProfile.Stage, (double Ms, int Triangles, int DrawCalls)> Profile
    ) DrawAlone(Bench bench, List<(string Model, Vector3 Position, Quaternion Rotation)> crowd)
    {
        using var game = new GameHarness();
        StageShots.AddFightCamera(game);
        var root = Scenes.Add(new Node("Crowd"));
        foreach (var (model, position, rotation) in crowd)
        {
            var figure = root.AddChild(ResourceMgr.Instance.GetRes_Dynamic(model, ResouceType.Monster)!.Clone());
            (figure.Position, figure.Rotation) = (position, rotation);
            figure.Get<Animator>()?.SetBool(MonsterAnim.Walk, true);
        }
        bench.Frames(game, FramesBetweenCasts * Squad.Length);
        var samples = bench.Frames(game, Frames);
        return (samples, Profile(ProfiledFrames, () => bench.Frames(game, 1)));
    }

    /// <summary>The median time and load of each stage of the frame, over frames that wait for each stage to finish.</summary>
    static Dictionary<FrameProfile.Stage, (double Ms, int Triangles, int DrawCalls)> Profile(int frames, Action frame)
    {
        FrameProfile.Start();
        try
        {
            for (var i = 0; i < frames; i++)
                frame();
        }
        finally
        {
            FrameProfile.Stop();
        }
        return FrameProfile.All.ToDictionary(
            stage => stage,
            stage =>
            {
                var (times, loads) = (FrameProfile.Of(stage), FrameProfile.LoadOf(stage));
                return (
                    times.Order().ElementAt(times.Count / 2),
                    Median([.. loads.Select(load => load.Triangles)]),
                    Median([.. loads.Select(load => load.DrawCalls)])
                );
            }
        );
    }
}
