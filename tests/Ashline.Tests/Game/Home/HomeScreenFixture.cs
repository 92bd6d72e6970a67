namespace Ashline.Tests.Game.Home;

/// <summary>A lived-in player on the base map, with screens opened directly and driven by pointer.</summary>
public abstract class HomeScreenFixture : IDisposable
{
    double incomePaid;
    double expPaid;

    protected HomeScreenFixture()
    {
        // Registered before the base map's buildings, whose own registrations are then ignored.
        Game = new GameHarness().LoadLivedIn();
        foreach (var building in Data.DicBuildingConfig.Keys)
            Data.AddIncomeShowTrigger(building, Earned);
        Game.OpenMainFrame();
    }

    protected GameHarness Game { get; }

    protected static GameDataMgr Data => GameDataMgr.Instance;

    protected static PlayerData Record => GameDataMgr.Instance.playerData;

    /// <summary>The gold held, less what the buildings have paid in since the test began.</summary>
    protected double Gold => Data.Gold - incomePaid;

    /// <summary>The experience held, less what the buildings have paid in since the test began.</summary>
    protected double Exp => Data.Exp - expPaid;

    public void Dispose()
    {
        Game.Dispose();
        GC.SuppressFinalize(this);
    }

    protected T Open<T>(params object?[] args)
        where T : Form
    {
        var form = FormMgr.Instance.pushPopForm<T>(args)!;
        Game.Run(0.6);
        return form;
    }

    /// <summary>Taps the node of that name on the form, through the real hit-testing.</summary>
    protected void Tap(Form form, string name)
    {
        Game.Tap(form.Node.FindDeep(name) ?? throw new InvalidOperationException($"{form.Name} has no {name}"));
        Game.Run(0.3);
    }

    protected void Tap(Component widget)
    {
        Game.Tap(widget);
        Game.Run(0.3);
    }

    /// <summary>The tips that float up while the action and the second after it run, once earlier ones have gone.</summary>
    protected List<string> TipsOf(Action action)
    {
        var overlay = Scenes.FindComponent<FormTipMsg>();
        if (overlay is not null)
            Game.RunUntil(() => !overlay.IsShow());
        List<string> seen = [];
        Game.AfterFrame = () =>
            seen.AddRange(
                (overlay ??= Scenes.FindComponent<FormTipMsg>())
                    ?.Node.GetAllInChildren<TipsMsgItem>()
                    .Where(tip => tip.Node.ActiveInHierarchy)
                    .Select(tip => tip.txtMsg.Value)
                    ?? []
            );
        action();
        Game.Run(1);
        Game.AfterFrame = null;
        return [.. seen.Distinct()];
    }

    /// <summary>Whether the button is drawn grey, as one whose tap would change nothing.</summary>
    protected static bool Grey(Button button) => button.Node.Get<Image>()!.Material == GraphicMaterial.Grey;

    /// <summary>The top bar's income a second, as shown.</summary>
    protected static string ShownIncome() => FormMgr.Instance.GetFormFromStack<FormMain>()!.mTxtGoldPerSec.Value;

    protected static string ExpectedIncome() => "+" + ToolsMgr.PerSecond(Data.TotalIncomePerSecond);

    void Earned(eBuildingIncomeType type, double amount)
    {
        if (type == eBuildingIncomeType.Gold)
            incomePaid += amount;
        else
            expPaid += amount;
    }

    protected void ClosePopups()
    {
        while (FormMgr.Instance.GetTopForm() is { isPopForm: true })
            FormMgr.Instance.PopForm();
        Game.Step();
    }
}
