namespace Ashline.Tools;

// The tutorial chains: which started and which ran to their last step, and the drag that a line-up lesson asks for.
sealed partial class Player
{
    /// <summary>How long a lesson that takes no tap may stay on screen, beyond the usual patience, before the bot gives up.</summary>
    const double MostGuideSeconds = 2 * PatienceSeconds;

    /// <summary>How long a fight, a comic or a loading screen may show the same buttons before the bot gives up.</summary>
    const double MostWaitSeconds = 20 * 60;

    readonly GuideWatch guides = new(game);

    /// <summary>The chains seen start and end, in order.</summary>
    public IReadOnlyList<int> GuidesStarted => guides.Started;

    public IReadOnlySet<int> GuidesFinished => guides.Finished;

    /// <summary>
    /// A fight, a comic or a loading screen moves on by itself, and so does a lesson that is waiting out its own beat;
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
        if (guide.transMoveFinger.Parent is not { } frame || eyes.Reach(target) is not { } from)
            return false;
        var to = Vector2.Transform(new Vector2(toX, toY), Canvas.LocalToScreen(frame));
        Trace($"carry {target.Name} where the finger of lesson {guide.mGuideConfig.ID} slides");
        // A card lifts only once the finger has held still on it.
        Pointer.Press(from);
        game.Run(0.3);
        for (var i = 1; i <= 30; i++)
        {
            Pointer.Move(Vector2.Lerp(from, to, i / 30f));
            game.Step();
        }
        Pointer.Release(to);
        game.Step();
        return true;
    }

    /// <summary>Follows the guide overlay frame by frame, across restarts.</summary>
    sealed class GuideWatch
    {
        readonly List<int> started = [];
        readonly HashSet<int> finished = [];
        GuideConfigData? step;
        int chain;
        int launch;
        int stepLaunch;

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

        /// <summary>The chain on show, its step and the step's target, for a failure.</summary>
        public string Describe()
        {
            var guide = FormMgr.Instance.Guide;
            var shown = guide is { Node.ActiveInHierarchy: true } ? "on show" : "hidden";
            return step is null
                ? "a lesson"
                : $"lesson {chain} at step {step.ID} ({shown}, pointing at {string.Join("/", step.guideObjPath)})";
        }

        void Look()
        {
            if (!GameDataMgr.mIsInit)
            {
                // A restart drops whatever chain was on show; it counts as started and never finished.
                (step, chain) = (null, 0);
                launch++;
                return;
            }
            var now = FormGuide.mIsInGuide ? FormMgr.Instance.Guide?.mGuideConfig : null;
            if (now is not null && now.ID != step?.ID)
            {
                if (GuidePass.Starts.Contains(now.ID))
                {
                    started.Add(now.ID);
                    chain = now.ID;
                }
                (step, stepLaunch) = (now, launch);
            }
            else if (now is null && step is not null)
            {
                if (step.nextGuideID == 0 && chain != 0 && stepLaunch == launch)
                    finished.Add(chain);
                (step, chain) = (null, 0);
            }
        }
    }
}
