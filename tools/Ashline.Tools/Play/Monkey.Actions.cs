using System.Globalization;

namespace Ashline.Tools;

// The random things a monkey does, by how often it does them.
sealed partial class Monkey
{
    void DoSomething()
    {
        var roll = Roll();
        // A field that has the focus is typed into more often than not, as a player who tapped it would.
        if (InputField.Focused is not null && roll < 0.5)
            Type(Typings[dice.Next(Typings.Length)]);
        else if (roll < 0.45)
            TapAButton();
        else if (roll < 0.62)
            Tap(AnyPoint());
        else if (roll < 0.70)
            Drag(AnyPoint(), AnyPoint(), 2 + dice.Next(10));
        else if (roll < 0.75)
            DoubleTap();
        else if (roll < 0.78)
            JumpClock();
        else if (roll < 0.80)
            Do("language change", "", Localization.SwitchToNextLanguage);
        else if (roll < 0.81)
            Do("restart", "", Restart);
        else if (roll < 0.84)
            MisbehaveService();
        else if (roll < 0.85)
            Do("wheel", "", () => Pointer.Wheel((float)(Roll() * 10 - 5)));
        else if (roll < 0.87 && Fields() is [_, ..] fields)
            Tap(Eyes.Reach(fields[dice.Next(fields.Count)].Node)!.Value);
        else
            Wait(0.1 + Roll() * 2);
    }

    /// <summary>What a finger may type or paste into a field: numbers out of range, words, scripts, control keys.</summary>
    static readonly string[] Typings =
    [
        "7",
        "-3",
        "0",
        "NaN",
        "Infinity",
        "1e400",
        "99999999999999999999",
        "  ",
        "名字",
        "🙂🧟",
        "a\nb",
        "\b\b\b\b",
        "{0}%s<b>",
        new string('x', 600),
    ];

    /// <summary>The fields on screen that a tap would give the focus.</summary>
    static List<InputField> Fields() =>
        Scenes.Find(GameScene.UIRoot)?.GetAllInChildren<InputField>().Where(field => Eyes.CanReach(field.Node)).ToList()
        ?? [];

    void Type(string text) => Do("typing", $" {text.Length} characters", () => Pointer.Type(text));

    void Do(string what, string how, Action action)
    {
        Count(what);
        Remember(what + how);
        action();
        game.Step();
    }

    void Tap(Vector2 point) => Do("tap", At(point), () => game.Tap(point));

    void Drag(Vector2 from, Vector2 to, int frames) =>
        Do("drag", $" from{At(from)} to{At(to)}", () => game.Drag(from, to, frames));

    void Wait(double seconds)
    {
        Remember(string.Create(CultureInfo.InvariantCulture, $"wait {seconds:F1} s"));
        game.Run(seconds);
    }

    static string At(Vector2 point) => string.Create(CultureInfo.InvariantCulture, $" at {point.X:F0},{point.Y:F0}");

    void TapAButton()
    {
        var buttons = Eyes.Buttons();
        if (buttons.Count == 0)
        {
            game.Run(0.5);
            return;
        }
        var button = buttons[dice.Next(buttons.Count)];
        var point = Eyes.Reach(button.Node) ?? Canvas.ScreenCentre(button.Node);
        Do("button", $" {button.Node.Path}", () => game.Tap(point));
    }

    void DoubleTap()
    {
        var buttons = Eyes.Buttons();
        var point = buttons.Count > 0 ? Eyes.Reach(buttons[dice.Next(buttons.Count)].Node) ?? AnyPoint() : AnyPoint();
        Do("double tap", At(point), () => game.DoubleTap(point));
    }

    /// <summary>Moves the device's clock by up to two days back or four days on.</summary>
    void JumpClock()
    {
        var hours = Roll() * 144 - 48;
        Count(hours < 0 ? "clock jumps back" : "clock jumps on");
        Do(
            "clock jump",
            string.Create(CultureInfo.InvariantCulture, $" by {hours:F1} h"),
            () => game.Now += TimeSpan.FromHours(hours)
        );
    }

    /// <summary>Closes the game after a while away and opens it again on the same data folder.</summary>
    void Restart()
    {
        var record = GameDataMgr.mIsInit ? GameDataMgr.Instance.playerData : null;
        game.Quit(TimeSpan.FromHours(Roll() * 12));
        CheckExitSave(record);
        services.Forget();
        game.Launch();
        PlatformBridge.Current = services;
        game.RunUntil(
            () => GameDataMgr.mIsInit && Eyes.Top is not null and not FormStart,
            60,
            "the game after a restart"
        );
    }

    /// <summary>Makes one service throw, fail, answer twice or answer late, or sets them all right again.</summary>
    void MisbehaveService()
    {
        var trouble = (Trouble)dice.Next(Enum.GetValues<Trouble>().Length);
        var service = MonkeyServices.Answering[dice.Next(MonkeyServices.Answering.Length)];
        Do(
            "service trouble",
            trouble == Trouble.None ? ": all services behave" : $": {service} {trouble}",
            () =>
            {
                if (trouble == Trouble.None)
                    services.Behave();
                else
                    services.Misbehave(service, trouble);
            }
        );
    }
}
