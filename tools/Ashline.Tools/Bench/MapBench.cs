namespace Ashline.Tools;

/// <summary>The base map of a player halfway up the line, with its income floating up, and the busiest full screens.</summary>
static class MapBench
{
    const int Frames = 300;
    const double FrameBudgetMs = 22;

    /// <summary>The pages of the main frame, fullest first, each with a lived-in store of heroes, armour and goods.</summary>
    static readonly (MainFormSwitchType Tab, string Name)[] Pages =
    [
        (MainFormSwitchType.Warrior, "Heroes"),
        (MainFormSwitchType.ArmorEnhance, "Armour"),
        (MainFormSwitchType.Shop, "Shop"),
        (MainFormSwitchType.Storage, "Storage"),
    ];

    [Bench]
    static void BaseMap(Bench bench)
    {
        using var game = new GameHarness();
        game.LoadLivedIn().OpenMainFrame();
        var steady = Steady(bench, game);
        bench.Report("Base map: whole frame, 95th percentile", steady.P95Ms, FrameBudgetMs, "ms");
        bench.Report("Base map: allocation in a steady frame", steady.MedianBytes, 1024, "B");
    }

    [Bench]
    static void BusiestScreens(Bench bench)
    {
        using var game = new GameHarness();
        game.LoadLivedIn().OpenMainFrame();
        var frame = FormMgr.Instance.GetFormFromStack<FormMain>()!;
        foreach (var (tab, name) in Pages)
        {
            frame.SwitchChildForm(tab);
            Screen(bench, game, name);
        }
        frame.SwitchChildForm(MainFormSwitchType.Fight);
        FormMgr.Instance.pushForm<FormTech>();
        Screen(bench, game, "Research");
        FormMgr.Instance.PopForm();
        FormMgr.Instance.pushForm<FormAdventure>();
        Screen(bench, game, "Adventure hub");
    }

    static void Screen(Bench bench, GameHarness game, string name)
    {
        var steady = Steady(bench, game);
        bench.Report($"{name} screen: whole frame, 95th percentile", steady.P95Ms, FrameBudgetMs, "ms");
    }

    /// <summary>Frames drawn after two seconds drawn and unmeasured, in which the screen's pictures are painted.</summary>
    static Samples Steady(Bench bench, GameHarness game)
    {
        bench.Frames(game, 2 * Loop.TargetFrameRate);
        return bench.Frames(game, Frames);
    }
}
