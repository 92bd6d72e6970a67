namespace Ashline.Tools;

// The random things a monkey does, by how often it does them.
sealed partial class Monkey
{
    const string ScriptedFailure = "a scripted service failure";

    static readonly string[] Services =
    [
        "showRewardedVideoAd",
        "loadRewardedVideoAd",
        "InternalPay",
        "saveGame",
        "loadGame",
        "loginSilently",
        "getActivitiesWithChannel",
        "feedback",
    ];

    bool throwing;

    void DoSomething()
    {
        var roll = Roll();
        if (roll < 0.45)
            TapAButton();
        else if (roll < 0.62)
            Do("tap", () => game.Tap(AnyPoint()));
        else if (roll < 0.70)
            Do("drag", () => game.Drag(AnyPoint(), AnyPoint(), 2 + dice.Next(10)));
        else if (roll < 0.75)
            Do("double tap", DoubleTap);
        else if (roll < 0.78)
            Do("clock jump", JumpClock);
        else if (roll < 0.80)
            Do("language change", Localization.SwitchToNextLanguage);
        else if (roll < 0.81)
            Do("restart", Restart);
        else if (roll < 0.84)
            Do("service trouble", MisbehaveService);
        else
            game.Run(0.1 + Roll() * 2);
    }

    void Do(string what, Action action)
    {
        Count(what);
        action();
        game.Step();
    }

    void TapAButton()
    {
        var buttons = eyes.Buttons();
        if (buttons.Count == 0)
        {
            game.Run(0.5);
            return;
        }
        var button = buttons[dice.Next(buttons.Count)];
        Do("button", () => game.Tap(eyes.Reach(button.Node) ?? Canvas.ScreenCentre(button.Node)));
    }

    void DoubleTap()
    {
        var buttons = eyes.Buttons();
        game.DoubleTap(
            buttons.Count > 0 ? eyes.Reach(buttons[dice.Next(buttons.Count)].Node) ?? AnyPoint() : AnyPoint()
        );
    }

    /// <summary>Moves the device's clock by up to two days back or four days on.</summary>
    void JumpClock() => game.Now += TimeSpan.FromHours(Roll() * 144 - 48);

    /// <summary>Closes the game after a while away and opens it again on the same data folder.</summary>
    void Restart()
    {
        game.Quit(TimeSpan.FromHours(Roll() * 12));
        game.Launch();
        game.RunUntil(
            () => GameDataMgr.mIsInit && Eyes.Top is not null and not FormStart,
            60,
            "the game after a restart"
        );
    }

    /// <summary>Makes one service go quiet, throw or answer twice, or sets them all right again.</summary>
    void MisbehaveService()
    {
        var platform = game.Platform;
        var service = Services[dice.Next(Services.Length)];
        platform.Script.Clear();
        throwing = false;
        switch (dice.Next(4))
        {
            case 0:
                platform.Hold(service);
                break;
            case 1:
                throwing = true;
                platform.Script[service] = () => throw new IOException(ScriptedFailure);
                break;
            case 2:
                platform.Script[service] = () => AnswerTwice(platform, service);
                break;
        }
    }

    static void AnswerTwice(ScriptedPlatform platform, string service)
    {
        platform.Script.Remove(service, out var self);
        platform.Call("monkey", service, "", "");
        platform.Call("monkey", service, "", "");
        platform.Script[service] = self!;
    }

    /// <summary>Runs a step; while a service throws on purpose, the exceptions that it causes are excused.</summary>
    void Provoked(Action step)
    {
        if (!throwing)
        {
            step();
            return;
        }
        foreach (var line in game.Provoke(step))
            if (!line.Contains(ScriptedFailure, StringComparison.Ordinal))
                throw new InvalidOperationException($"The game logged an exception: {line}");
    }
}
