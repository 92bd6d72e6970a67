namespace Ashline.Tools;

/// <summary>
/// A bot that plays from a new save by pointer events alone: it looks at the buttons on the screen, by their names,
/// and taps or drags them as a player would, on the harness's simulated clock.
/// </summary>
sealed partial class Player(GameHarness game, TextWriter output)
{
    /// <summary>How long a screen may show nothing to do before the bot gives up on it.</summary>
    const double PatienceSeconds = 90;

    /// <summary>Time between two looks at the screen.</summary>
    const double Glance = 0.25;

    const int MostSamePresses = 6;

    double idleSince;
    string lastScreen = "";

    static GameDataMgr Data => GameDataMgr.Instance;

    /// <summary>Whether the base map is on show, with nothing over it.</summary>
    public static bool AtHome() =>
        GameDataMgr.mIsInit && Eyes.Top is FormMain && Map() is not null && Eyes.Guide is null && !Loading();

    /// <summary>One look and one move toward the base map, without spending or fighting on from there.</summary>
    public void Step()
    {
        spentSinceFight = true;
        // The screen answers a move before the next look, or a popup that is closing takes every tap meant for the next.
        if (!AtHome() && !ActOnGuide())
            ActOnScreen();
        game.Run(Glance);
    }

    /// <summary>Takes one look at the screen and does one thing, or waits a moment.</summary>
    void Act()
    {
        FailOnStuckGuide();
        if (ActOnGuide() || ActOnScreen())
        {
            idleSince = Time.RealTime;
            game.Run(Glance);
            return;
        }
        game.Run(Glance);
        var screen = Eyes.Describe();
        if (screen != lastScreen)
            (lastScreen, idleSince) = (screen, Time.RealTime);
        if (Time.RealTime - idleSince > PatienceSeconds && !Waits(Time.RealTime - idleSince))
            throw new PlayFailure($"no way forward on {screen}");
    }

    bool ActOnGuide()
    {
        if (Eyes.Guide is not { } guide)
            return false;
        if (guide.srcTran is { } target && target.ActiveInHierarchy)
        {
            // A tap before the step takes taps only starts its wait again.
            if (!guide.targetBtn.btnSelf.RaycastTarget)
                return false;
            if (DragAsShown(guide, target))
                return true;
            // The lesson's hole passes a tap on its target through, though the mask lies over the target itself.
            if (Eyes.CanReach(target))
                Tap(target, "the guide's finger");
            else
            {
                Trace(
                    $"tap where the finger of lesson {guide.mGuideConfig?.ID} points, {target.Name} on {Eyes.Top?.GetType().Name}"
                );
                game.Tap(Canvas.ScreenCentre(target));
            }
            return true;
        }
        if (guide.mGuideConfig is { anyClick2Continue: 1 } && Eyes.CanReach(guide.btnBg.Node))
        {
            Tap(guide.btnBg.Node, "past the guide's words");
            return true;
        }
        return false;
    }

    bool ActOnScreen() =>
        Eyes.Top switch
        {
            FormFighting => CastCards(),
            FormFightingEnd => LeaveResults(),
            FormFightingSelect => StartFight(),
            FormStory => TapFirst("Veil"),
            FormComic => TapFirst("btnComicGoOn"),
            // A free jump in levels for a new hero, which its lesson asks for and any player takes once it has come in.
            FormGetWarrior { goLvlUpFreeTxt.ActiveInHierarchy: true } => TapFirst("btnUpgrade"),
            FormMain => ActAtHome(),
            null => false,
            _ => AnswerPopup(),
        };

    bool StartFight()
    {
        if (!TapFirst("btnFight"))
            return TapFirst(Closers);
        (countedFight, fightStartedAt, spentSinceFight) = (false, Time.RealTime, false);
        (lineLow, cardsPlayed) = (1, 0);
        fightGroup = Data.FightingGroupID;
        return true;
    }

    /// <summary>Buttons on the screen on top that were pressed again and again to no effect.</summary>
    readonly HashSet<string> futile = [];
    (Form? Form, string Name, int Count) lastPress;

    bool TapFirst(params string[] names)
    {
        if (Eyes.Find(names) is not { } button)
            return false;
        Tap(button.Node, button.Name);
        return true;
    }

    /// <summary>As <see cref="TapFirst"/>, giving up on a button that keeps its screen up however often pressed.</summary>
    bool TapFirstThatWorks(params string[] names)
    {
        if (Eyes.Find([.. names.Where(name => !futile.Contains(name))]) is not { } button)
            return false;
        Tap(button.Node, button.Name);
        NotePress(button.Name);
        return true;
    }

    // A button that leaves the same screen up however often it is pressed, such as a collect button
    // on an empty pile, is given up for another one.
    void NotePress(string name)
    {
        var form = Eyes.Top;
        if (form != lastPress.Form)
            futile.Clear();
        lastPress = (form, name, form == lastPress.Form && name == lastPress.Name ? lastPress.Count + 1 : 1);
        if (lastPress.Count >= MostSamePresses)
            futile.Add(name);
    }

    void Tap(Node node, string what)
    {
        Trace($"tap {what} on {Eyes.Top?.GetType().Name}");
        game.Tap(Eyes.Reach(node) ?? throw new PlayFailure($"{what} cannot be reached on {Eyes.Describe()}"));
    }

    public bool Verbose { get; init; }

    void Trace(string line)
    {
        if (Verbose)
            output.WriteLine($"  [{Time.RealTime:F1}] {line}");
    }
}

/// <summary>The bot cannot go on; the message says where.</summary>
sealed class PlayFailure(string message) : Exception(message);
