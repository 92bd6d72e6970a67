namespace Ashline.Tools;

// The tutorial chains: which started and which ran to their last step, and the drag that a line-up lesson asks for.
sealed partial class Player
{
    /// <summary>How long one lesson step may stay on screen before the bot gives up on it.</summary>
    const double MostGuideSeconds = 2 * PatienceSeconds;

    /// <summary>How long a fight, a comic or a loading screen may show the same buttons before the bot gives up.</summary>
    const double MostWaitSeconds = 20 * 60;

    readonly GuideWatch guides = new(game);

    /// <summary>The chains seen start and end, in order.</summary>
    public IReadOnlyList<int> GuidesStarted => guides.Started;

    public IReadOnlySet<int> GuidesFinished => guides.Finished;

    public IReadOnlySet<int> GuidesBefore => guides.Before;

    /// <summary>A lesson step that taps and drags have not moved on in a long while will not move on.</summary>
    void FailOnStuckGuide()
    {
        if (guides.StepSeconds > MostGuideSeconds)
            throw new PlayFailure($"{guides.Describe()} has not moved on in {guides.StepSeconds:F0} s");
    }

    /// <summary>
    /// A fight, a comic until its last panel or a loading screen moves on by itself, and so does a lesson that is waiting out its own beat;
    /// each only for so long, and then the bot says where it is stuck.
    /// </summary>
    bool Waits(double idle)
    {
        if (FormGuide.mIsInGuide)
        {
            if (idle < MostGuideSeconds)
                return true;
            throw new PlayFailure($"{guides.Describe()} has taken no tap for {idle:F0} s");
        }
        if (!(FormComic.mIsInComic || Eyes.Top is FormFighting or FormLoading))
            return false;
        if (idle < MostWaitSeconds)
            return true;
        throw new PlayFailure($"waited {idle:F0} s for {Eyes.Top?.GetType().Name ?? "the comic"} to move on");
    }

    /// <summary>
    /// A step whose second finger slides, with taps on its target switched off, wants the card under the finger
    /// held and carried to where the finger goes.
    /// </summary>
    bool DragAsShown(FormGuide guide, Node target)
    {
        if (guide.mGuideConfig is not { cantClickToNext: 1, moveFingerPos: [_, _, var toX, var toY] })
            return false;
        if (guide.transMoveFinger.Parent is not { } frame)
            return false;
        // As with a tap, the lesson's hole lets the finger through onto the card under its mask.
        var from = Eyes.Reach(target) ?? Canvas.ScreenCentre(target);
        var to = Vector2.Transform(new Vector2(toX, toY), Canvas.LocalToScreen(frame));
        Trace($"carry {target.Name} where the finger of lesson {guide.mGuideConfig.ID} slides");
        game.Drag(from, to, frames: 30, hold: 0.3);
        return true;
    }

    /// <summary>
    /// Follows the lessons frame by frame, across restarts. A chain counts as started when the record first marks its
    /// first step shown, which also catches one that ends in the frame it starts because its target is missing, and as
    /// finished when its last step was on screen before the overlay closed.
    /// </summary>
    sealed class GuideWatch
    {
        readonly List<int> started = [];
        readonly HashSet<int> finished = [];
        HashSet<int>? known;
        HashSet<int>? before;
        GuideConfigData? step;
        double stepSince;
        int chain;

        public GuideWatch(GameHarness game)
        {
            var before = game.AfterFrame;
            game.AfterFrame = () =>
            {
                before?.Invoke();
                Look();
            };
        }

        public IReadOnlyList<int> Started => started;
        public IReadOnlySet<int> Finished => finished;

        /// <summary>Chains that the record had shown before the first launch.</summary>
        public IReadOnlySet<int> Before => before ?? [];

        /// <summary>How long the step on screen has been there.</summary>
        public double StepSeconds => step is null ? 0 : Time.RealTime - stepSince;

        /// <summary>The chain on show, its step and the step's target, for a failure.</summary>
        public string Describe()
        {
            var shown = FormMgr.Instance.Guide is { Node.ActiveInHierarchy: true } ? "on show" : "hidden";
            return step is null
                ? "a lesson"
                : $"lesson {chain} at step {step.ID} ({shown}, pointing at {string.Join("/", step.guideObjPath)})";
        }

        void Look()
        {
            if (!GameDataMgr.mIsInit)
            {
                // A restart drops whatever chain was on show: it stays started and never finished.
                (known, step, chain) = (null, null, 0);
                return;
            }
            var data = GameDataMgr.Instance;
            if (known is null)
            {
                known = [.. GuidePass.Starts.Where(data.IsGuideDataShowed)];
                before ??= [.. known];
            }
            foreach (var first in GuidePass.Starts)
                if (!known.Contains(first) && data.IsGuideDataShowed(first))
                {
                    known.Add(first);
                    started.Add(first);
                    (chain, step) = (first, null);
                }
            var now = FormGuide.mIsInGuide ? FormMgr.Instance.Guide?.mGuideConfig : null;
            if (now is not null)
            {
                if (now.ID != step?.ID)
                    (step, stepSince) = (now, Time.RealTime);
                return;
            }
            if (chain != 0 && step is { nextGuideID: 0 })
                finished.Add(chain);
            (step, chain) = (null, 0);
        }
    }
}
