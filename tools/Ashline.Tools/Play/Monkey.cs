using System.Globalization;

namespace Ashline.Tools;

/// <summary>
/// Random taps, drags and double taps on a running game, with the clock, the language, restarts and the platform's
/// services going wrong in between. After every step it checks that the game still holds together.
/// </summary>
sealed partial class Monkey
{
    /// <summary>How often, in steps, the record is saved and read back, and the way home is tried.</summary>
    const int CheckEvery = 150;

    /// <summary>How many of the latest actions a failure report recalls.</summary>
    const int Remembered = 20;

    readonly GameHarness game;
    readonly int seed;
    readonly Random dice;
    readonly MonkeyServices services;
    readonly ExcusedSteps excused;
    readonly SortedSet<string> forms = [];
    readonly Dictionary<string, int> totals = [];
    readonly Queue<string> latest = [];

    public Monkey(GameHarness game, int seed)
    {
        (this.game, this.seed, dice) = (game, seed, new Random(seed));
        services = new MonkeyServices(game.Platform, dice);
        excused = new ExcusedSteps(game, services);
        // Offers that run out within days, so that the clock's jumps find them both running and over.
        game.Platform.Offers = OfferFeed.Json(
            game.Now,
            ("monkey-large", "ashline.offer_large", 30, [(1, 30031, 40), (1, 2, 500)]),
            ("monkey-small", "ashline.offer_small", 100, [(1, 2, 800), (1, 7, 10)])
        );
    }

    public int Step { get; private set; }

    public IReadOnlyCollection<string> FormsReached => forms;

    /// <summary>What it did, by kind, with the service calls that it spoiled.</summary>
    public IReadOnlyDictionary<string, int> Totals =>
        totals
            .Concat(services.Spoiled.Select(pair => KeyValuePair.Create($"service calls: {pair.Key}", pair.Value)))
            .ToDictionary();

    /// <summary>The latest actions, oldest first, with the screen that each began on.</summary>
    public IEnumerable<string> Latest => latest;

    /// <summary>Plays a number of random steps, checking after each.</summary>
    public void Play(int steps)
    {
        PlatformBridge.Current = services;
        game.AfterFrame = services.DeliverDue;
        try
        {
            PlaySteps(steps);
        }
        finally
        {
            game.AfterFrame = null;
            services.Behave();
        }
    }

    void PlaySteps(int steps)
    {
        for (var i = 0; i < steps; i++, Step++)
        {
            excused.Run(DoSomething);
            Look();
            if (i % CheckEvery == CheckEvery - 1)
                excused.Run(() =>
                {
                    CheckSaveRoundTrip();
                    CheckWayHome();
                });
        }
    }

    void Count(string what) => totals[what] = totals.GetValueOrDefault(what) + 1;

    void Remember(string what)
    {
        if (latest.Count == Remembered)
            latest.Dequeue();
        latest.Enqueue(
            string.Create(
                CultureInfo.InvariantCulture,
                $"step {Step}: {what} on {Eyes.Top?.GetType().Name ?? "no screen"}"
            )
        );
    }

    double Roll() => dice.NextDouble();

    Vector2 AnyPoint() => new((float)(Roll() * Screen.Width), (float)(Roll() * Screen.Height));

    /// <summary>Notes what is on screen and checks the record's amounts and the assets.</summary>
    void Look()
    {
        NoteForms();
        if (game.MissingAssets.Count > 0)
            throw new MonkeyFailure($"a missing asset, {game.MissingAssets.First()}");
        if (Localization.MissingKeys.Count > 0)
            throw new MonkeyFailure($"a missing text key, {Localization.MissingKeys.First()}");
        if (GameDataMgr.mIsInit && RecordCheck.BadAmount(GameDataMgr.Instance.playerData) is { } bad)
            throw new MonkeyFailure($"the record holds {bad}");
    }

    /// <summary>Notes every screen and popup on show, the main frame's pages among them.</summary>
    void NoteForms()
    {
        if (Scenes.Find(GameScene.UIRoot) is { } root)
            foreach (var form in root.GetAllInChildren<Form>())
                forms.Add(form.GetType().Name);
    }

    public string Where() =>
        string.Create(CultureInfo.InvariantCulture, $"seed {seed}, step {Step}, on {Eyes.Describe()}");
}

/// <summary>The monkey found a fault; the message says what.</summary>
sealed class MonkeyFailure(string message) : Exception(message);
