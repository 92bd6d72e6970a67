namespace Ashline.Tests.Game.Modes;

static class ModePayment
{
    /// <summary>How much of a currency arrived in the frame in which the reward popup opened.</summary>
    public static Func<double> Watch(GameHarness game, Func<double> currency) =>
        Watch(game, currency, FormMgr.Instance.IsTopFormInStackByName<FormGetItem>);

    /// <summary>How much of a currency arrived in the first frame after which something holds.</summary>
    public static Func<double> Watch(GameHarness game, Func<double> currency, Func<bool> when)
    {
        var (last, jump) = (currency(), double.NaN);
        game.AfterFrame += () =>
        {
            if (double.IsNaN(jump) && when())
                jump = currency() - last;
            last = currency();
        };
        return () => jump;
    }

    /// <summary>How much of a currency arrives from now on in amounts other than a second's income of the base.</summary>
    public static Func<double> Unearned(GameHarness game, Func<double> currency, Func<double> income)
    {
        var (last, total) = (currency(), 0.0);
        game.AfterFrame += () =>
        {
            var step = currency() - last;
            if (step != income() && step != 0)
                total += step;
            last = currency();
        };
        return () => total;
    }

    /// <summary>What a visit may leave behind. The tips keep a pool of their own, which fills up to a bound.</summary>
    public static (int Nodes, int Timers, int Tweens) Leftovers() =>
        (Scenes.AllNodes().Count(node => !node.Path.Contains(nameof(FormTipMsg))), Timers.Count, Tweens.Count);
}
