using System.Diagnostics;
using System.Runtime;

namespace Ashline.Tools;

/// <summary>
/// Every form the first time it opens: the frame that makes it from its template and shows it, and the frames of its
/// opening that follow. The sets of shots open every screen and popup in a lived-in state, so they are played through.
/// </summary>
static class FormBench
{
    /// <summary>How long after it is asked for a form counts as opening: longer than any open animation.</summary>
    const double OpeningSeconds = 0.5;

    const int Slowest = 5;

    [Bench]
    static void FirstOpenings(Bench bench)
    {
        using var openings = new Openings(bench.Window);
        Launch(openings);
        var problems = new List<string>();
        foreach (var (method, _) in Marked.Methods<ShotsAttribute>(typeof(FormBench).Assembly))
        {
            var studio = new Studio(bench.Window, null, "English") { Rig = openings.Watch };
            studio.Perform(method.CreateDelegate<Action<Studio>>());
            problems.AddRange(
                studio.Problems.Select(problem => $"{method.DeclaringType!.Name}.{method.Name}: {problem}")
            );
        }
        problems.ForEach(problem => Console.WriteLine($"  a set stopped early: {problem.Split('\n')[0]}"));

        // The start screen comes with the program's first frame, which the launch is timed with.
        Console.WriteLine($"  start screen, the program's first frame: {openings.Worst[nameof(FormStart)]}");
        var worst = openings
            .Worst.Where(pair => pair.Key != nameof(FormStart))
            .Select(pair => (Form: pair.Key, Frame: pair.Value))
            .OrderByDescending(pair => pair.Frame.Ms)
            .ToList();
        foreach (var (form, frame) in worst.Take(Slowest))
            Console.WriteLine($"  first opening of {form}: {frame}");
        var unopened = Resources
            .RegisteredPaths.Where(path => path.StartsWith("Prefab/Form/"))
            .Select(path => path["Prefab/Form/".Length..])
            .Except(openings.Worst.Keys)
            .Order()
            .ToList();
        if (unopened.Count > 0)
            Console.WriteLine($"  never asked for by name: {string.Join(", ", unopened)}");
        bench.Report(
            $"First opening of any form, slowest frame ({worst.FirstOrDefault().Form})",
            worst.Count > 0 ? worst[0].Frame.Ms : double.NaN,
            50,
            "ms"
        );
    }

    /// <summary>
    /// Starts as the program does, with the start screen warming the main forms, onto a lived-in record; then shows
    /// each page of the main frame, which are made with it and first seen when their tab is chosen.
    /// </summary>
    static void Launch(Openings openings)
    {
        using var game = new GameHarness().UseLocalServices().LoadLivedIn();
        GameDataMgr.Instance.SaveGameData(true);
        game.Quit();
        openings.Watch(game);
        openings.RealTime = true;
        // The program reads ahead while its window opens, which is open here already.
        GameBoot.ReadAhead();
        game.Launch();
        game.RunUntil(() => FormMgr.Instance.GetFormFromStack<FormMain>() is not null, what: "the main frame");
        game.Run(1);
        openings.RealTime = false;
        while (FormMgr.Instance.GetTopForm() is { isPopForm: true })
            FormMgr.Instance.PopForm();
        var frame = FormMgr.Instance.GetFormFromStack<FormMain>()!;
        foreach (var tab in Enum.GetValues<MainFormSwitchType>().Reverse())
        {
            openings.Expect(frame.mListChildForm[(int)tab].GetType());
            frame.SwitchChildForm(tab);
            game.Run(OpeningSeconds);
        }
    }

    /// <summary>
    /// A frame of an opening: the part of it since the form was asked for, how much of that went to the update and
    /// how much to drawing, and how much of either the JIT took on the main thread.
    /// </summary>
    readonly record struct Frame(double Ms, double UpdateMs, double UpdateJitMs, double DrawMs, double DrawJitMs)
    {
        public override string ToString() =>
            $"{Ms:0.#} ms (update {UpdateMs:0.#}, of it compiling code {UpdateJitMs:0.#}; "
            + $"drawing {DrawMs:0.#}, of it compiling code {DrawJitMs:0.#})";
    }

    /// <summary>Times the frames around each form's first request, drawing only those and the ones that develop photographs.</summary>
    sealed class Openings : IDisposable
    {
        readonly GameWindow window;
        readonly Dictionary<string, (long Since, TimeSpan CompiledBy, int FramesLeft)> pending = [];
        FormMgr? watched;
        long lastFrameEnd;
        TimeSpan compiledByLastFrameEnd;
        int photographed;

        public Openings(GameWindow window)
        {
            this.window = window;
            Loop.InputPhase += Subscribe;
        }

        public Dictionary<string, Frame> Worst { get; } = [];

        /// <summary>Whether frames keep to the target rate, as in the program, rather than run as fast as they can.</summary>
        public bool RealTime { get; set; }

        public void Watch(GameHarness game) => game.AfterFrame = AfterFrame;

        public void Dispose() => Loop.InputPhase -= Subscribe;

        // Each harness, and each restart in one, makes the manager anew, once the scene has its interface.
        void Subscribe()
        {
            if (Scenes.Find(GameScene.UIRoot) is null || watched == FormMgr.Instance)
                return;
            watched = FormMgr.Instance;
            watched.FormRequested += Requested;
        }

        public void Expect(Type form) => Requested(form);

        void Requested(Type form)
        {
            if (Worst.TryAdd(form.Name, default))
                pending[form.Name] = (
                    Stopwatch.GetTimestamp(),
                    JitInfo.GetCompilationTime(currentThread: true),
                    (int)Math.Ceiling(OpeningSeconds * Loop.TargetFrameRate)
                );
        }

        void AfterFrame()
        {
            var drawStart = Stopwatch.GetTimestamp();
            var compiledByDraw = JitInfo.GetCompilationTime(currentThread: true);
            // Pictures that are taken as they are asked for are taken in the frames that follow, as the program does.
            if (pending.Count > 0 || Photograph.All.Count > photographed)
            {
                photographed = Photograph.All.Count;
                window.Draw();
                GameWindow.Present();
            }
            var end = Stopwatch.GetTimestamp();
            var compiled = JitInfo.GetCompilationTime(currentThread: true);
            var left = 1000.0 / Loop.TargetFrameRate - Stopwatch.GetElapsedTime(lastFrameEnd, end).TotalMilliseconds;
            if (RealTime && left > 0)
                Thread.Sleep(TimeSpan.FromMilliseconds(left));
            foreach (var (form, (since, compiledBy, framesLeft)) in pending)
            {
                // A form asked for in the middle of a frame counts from then.
                var (from, compiledFrom) =
                    since > lastFrameEnd ? (since, compiledBy) : (lastFrameEnd, compiledByLastFrameEnd);
                var frame = new Frame(
                    Stopwatch.GetElapsedTime(from, end).TotalMilliseconds,
                    Stopwatch.GetElapsedTime(from, drawStart).TotalMilliseconds,
                    (compiledByDraw - compiledFrom).TotalMilliseconds,
                    Stopwatch.GetElapsedTime(drawStart, end).TotalMilliseconds,
                    (compiled - compiledByDraw).TotalMilliseconds
                );
                if (frame.Ms > Worst[form].Ms)
                    Worst[form] = frame;
                if (framesLeft > 1)
                    pending[form] = (since, compiledBy, framesLeft - 1);
                else
                    pending.Remove(form);
            }
            lastFrameEnd = Stopwatch.GetTimestamp();
            compiledByLastFrameEnd = JitInfo.GetCompilationTime(currentThread: true);
        }
    }
}
