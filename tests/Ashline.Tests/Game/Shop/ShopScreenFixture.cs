namespace Ashline.Tests.Game.Shop;

/// <summary>A player some way into the game, on the base map, who opens the reward and offer screens by pointer.</summary>
public abstract class ShopScreenFixture : IDisposable
{
    protected ShopScreenFixture() => Game = new GameHarness().LoadLivedIn().OpenMainFrame();

    protected GameHarness Game { get; }

    protected static GameDataMgr Data => GameDataMgr.Instance;

    protected static FormMgr Forms => FormMgr.Instance;

    public void Dispose()
    {
        Game.Dispose();
        GC.SuppressFinalize(this);
    }

    protected T Open<T>(params object?[] args)
        where T : Form
    {
        var form = Forms.pushForm<T>(args)!;
        Game.Run(1);
        return form;
    }

    protected T OpenPopup<T>(params object?[] args)
        where T : Form
    {
        var form = Forms.pushPopForm<T>(args)!;
        Game.Run(1);
        return form;
    }

    /// <summary>Taps a button of the top form, or of one of its rows, by its name.</summary>
    protected void TapOn(string name, Form? within = null)
    {
        var top = within ?? Forms.GetTopForm()!;
        var node =
            Under(top.Node).FirstOrDefault(node => node.Name == name && GameHarness.CanTap(node))
            ?? throw new InvalidOperationException($"{top} shows no {name} to tap");
        Game.Tap(node);
        Game.Run(1);
    }

    static IEnumerable<Node> Under(Node node) =>
        node.Children.ToList().SelectMany(child => Under(child).Prepend(child));

    protected void DoubleTapOn(Node node)
    {
        Assert.True(
            GameHarness.CanTap(node),
            $"{node} cannot be tapped: {Pointer.Raycast(Canvas.ScreenCentre(node))?.Path} at {Canvas.ScreenCentre(node)}"
        );
        Game.DoubleTap(Canvas.ScreenCentre(node));
        Game.Run(1);
    }

    /// <summary>Closes the reward popups, which have granted what they show.</summary>
    protected void CollectRewards()
    {
        while (Forms.GetTopForm() is FormGetItem or FormGetTip)
            Forms.PopForm();
        Game.Step();
    }

    /// <summary>
    /// Opens the day's adverts to the tip of a screen, taps it, collects what it gives and redraws the screen; gives
    /// whether the tip can still be tapped.
    /// </summary>
    protected bool TapAdvertTip(DirtyNode screen, Node tip)
    {
        screen.Dirty(true);
        Game.Run(1);
        Data.playerData.dtCommonAdCanClick = Game.Now.AddSeconds(-1);
        Game.Tap(tip);
        Game.Run(1);
        CollectRewards();
        screen.Dirty(true);
        Game.Run(1);
        return GameHarness.CanTap(tip);
    }

    protected void CancelPurchases() =>
        Game.Platform.Script["InternalPay"] = () => PlatformBridge.Send(SdkMessage.PayResult, "0");

    protected void CloseAdvertsEarly() =>
        Game.Platform.Script["showRewardedVideoAd"] = () =>
        {
            PlatformBridge.Send(SdkMessage.VideoStarted);
            PlatformBridge.Send(SdkMessage.VideoClosed);
        };

    /// <summary>What the player holds of every item but gold and experience, which grow by themselves.</summary>
    protected static Dictionary<int, double> Holdings() =>
        ConfigDataManager
            .getAllItemConfigData()
            .Where(item => item.itemID is not (ItemIds.Gold or ItemIds.Exp))
            .ToDictionary(item => item.itemID, item => Data.getItemCount(item.itemID));

    /// <summary>How the holdings changed since <paramref name="before"/>, leaving out what did not.</summary>
    protected static Dictionary<int, double> Change(Dictionary<int, double> before) =>
        Holdings()
            .Select(pair => (pair.Key, Delta: pair.Value - before.GetValueOrDefault(pair.Key)))
            .Where(pair => Math.Abs(pair.Delta) > 1e-9)
            .ToDictionary(pair => pair.Key, pair => pair.Delta);

    /// <summary>Item rewards summed by item, as a change of holdings.</summary>
    protected static Dictionary<int, double> Gain(params double[][] rewards) =>
        rewards
            .Where(row => (eRewardType)row[0] == eRewardType.Item && row[1] is not (ItemIds.Gold or ItemIds.Exp))
            .GroupBy(row => (int)row[1])
            .ToDictionary(group => group.Key, group => group.Sum(row => row[2]));

    protected int Purchases => Game.Platform.Count("InternalPay");

    /// <summary>Where a node's rectangle lies on the screen.</summary>
    protected static RectF OnScreen(Node node)
    {
        var (box, toScreen) = (node.Rect.Bounds, Canvas.LocalToScreen(node));
        return RectF.FromCorners(Vector2.Transform(box.Min, toScreen), Vector2.Transform(box.Max, toScreen));
    }
}
