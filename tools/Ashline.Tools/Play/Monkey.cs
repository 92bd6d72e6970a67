using System.Globalization;

namespace Ashline.Tools;

/// <summary>
/// Random taps, drags and double taps on a running game, with the clock, the language, restarts and the platform's
/// services going wrong in between. After every step it checks that the game still holds together.
/// </summary>
sealed partial class Monkey(GameHarness game, int seed)
{
    /// <summary>How often, in steps, the record is saved and read back, and the way home is tried.</summary>
    const int CheckEvery = 150;

    /// <summary>Screens still being built, which the monkey closes as soon as it meets them.</summary>
    static readonly string[] Unfinished =
    [
        "FormMaze",
        "FormShoot",
        "FormDrive",
        "FormTower",
        "FormDispatch",
        "FormTask",
        "FormSignin",
        "FormBattlepass",
        "FormBuyBattlepass",
        "FormVIP",
        "FormWelfare",
        "FormLimit",
        "FormFirstPay",
        "FormActivity",
        "FormAdventure",
        "FormGM",
    ];

    readonly Random dice = new(seed);
    readonly Eyes eyes = new(game);
    readonly SortedSet<string> forms = [];
    readonly Dictionary<string, int> totals = [];

    public int Step { get; private set; }

    public IReadOnlyCollection<string> FormsReached => forms;

    public IReadOnlyDictionary<string, int> Totals => totals;

    /// <summary>Plays a number of random steps, checking after each.</summary>
    public void Play(int steps)
    {
        try
        {
            PlaySteps(steps);
        }
        finally
        {
            game.Platform.Script.Clear();
            throwing = false;
        }
    }

    void PlaySteps(int steps)
    {
        for (var i = 0; i < steps; i++, Step++)
        {
            LeaveUnfinished();
            Provoked(DoSomething);
            Look();
            if (i % CheckEvery == CheckEvery - 1)
            {
                CheckSaveRoundTrip();
                CheckWayHome();
            }
        }
    }

    void Count(string what) => totals[what] = totals.GetValueOrDefault(what) + 1;

    double Roll() => dice.NextDouble();

    Vector2 AnyPoint() => new((float)(Roll() * Screen.Width), (float)(Roll() * Screen.Height));

    /// <summary>Notes what is on screen and checks the record's amounts and the assets.</summary>
    void Look()
    {
        if (Eyes.Top is { } top && !IsUnfinished(top))
            forms.Add(top.GetType().Name);
        if (game.MissingAssets.Count > 0)
            throw new MonkeyFailure($"a missing asset, {game.MissingAssets.First()}");
        if (Localization.MissingKeys.Count > 0)
            throw new MonkeyFailure($"a missing text key, {Localization.MissingKeys.First()}");
        if (GameDataMgr.mIsInit && RecordCheck.BadAmount(GameDataMgr.Instance.playerData) is { } bad)
            throw new MonkeyFailure($"the record holds {bad}");
    }

    static bool IsUnfinished(Form? form) =>
        form is not null
        && Array.Exists(Unfinished, name => form.GetType().Name.StartsWith(name, StringComparison.Ordinal));

    /// <summary>Keeps away from screens still being built: their own faults are not this game's yet.</summary>
    void LeaveUnfinished()
    {
        var left = false;
        while (IsUnfinished(Eyes.Top))
        {
            FormMgr.Instance.PopForm();
            left = true;
        }
        if (SceneMgr.Instance.mType is SceneType.Maze or SceneType.Shoot or SceneType.Drive)
        {
            while (Eyes.Top is { } top && top is not FormMain)
                FormMgr.Instance.PopForm();
            SceneMgr.Instance.switchScene(SceneType.Main);
            left = true;
        }
        if (!left)
            return;
        Count("unfinished screens left");
        game.Step();
    }

    public string Where() =>
        string.Create(CultureInfo.InvariantCulture, $"seed {seed}, step {Step}, on {eyes.Describe()}");
}

/// <summary>The monkey found a fault; the message says what.</summary>
sealed class MonkeyFailure(string message) : Exception(message);
