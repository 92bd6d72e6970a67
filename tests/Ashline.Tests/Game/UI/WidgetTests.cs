/*
 * Exercises single UI widgets with simulated taps, pointer moves and game time. Most tests build a
 * widget on a bare screen node, attach their listeners, call Show to put the screen under the form
 * root, and then drive the harness. Pointer input and time take effect as the harness runs, so a
 * run or step comes before most assertions.
 */
namespace Ashline.Tests.Game.UI;

public sealed class WidgetTests : IDisposable
{
    readonly GameHarness game = new GameHarness().LoadGameScene();
    readonly Node screen = Kit.Bare(_ => new Form());

    public void Dispose() => game.Dispose();

    [Fact]
    public void TabsStartOnTheFirstAndReportOnlyChanges()
    {
        var tabs = screen.Tabs(0, 900, "str_ok", "str_go", "str_free");
        var changes = new List<int>();
        tabs.AddChangeListener(changes.Add);
        Show();

        game.Tap(tabs.listTabs[2]);
        game.Tap(tabs.listTabs[2]);

        // The 0 is reported for the initial tab, which is why the listener is added before Show.
        // The second tap on tab 2 reports nothing.
        Assert.Equal([0, 2], changes);
        Assert.Equal([false, false, true], tabs.listTabs.Select(tab => tab.imgTab.Sprite == tabs.spSeleted));
    }

    /// <summary>
    /// A press of 0.1 seconds must fire exactly once; a full second allows six to eight, leaving
    /// room for frame timing.
    /// </summary>
    [Theory]
    [InlineData(0.1, 1, 1)]
    [InlineData(1, 6, 8)]
    public void AHoldButtonFiresOnceForATapAndRepeatsWhileHeld(double seconds, int least, int most)
    {
        var fired = 0;
        screen.HoldButton(Role.Confirm).OnLongButtonClick += () => fired++;
        Show();

        Pointer.Press(Screen.Center);
        game.Run(seconds);
        Pointer.Release(Screen.Center);
        // Time after the release would expose a button that goes on repeating.
        game.Run(0.5);

        Assert.InRange(fired, least, most);
    }

    /// <summary>
    /// Moving at once scrolls the list and raises no drag events; holding for 0.2 seconds first
    /// lifts the card and leaves the list where it was.
    /// </summary>
    [Theory]
    [InlineData(0, "")]
    [InlineData(0.2, "lift drop")]
    public void ACardIsLiftedByHoldingStillAndScrollsItsListOtherwise(double hold, string expected)
    {
        var events = new List<string>();
        var scroll = screen.Scroller(contentHeight: 4000);
        var card = scroll.Content.Panel(Surface.Card);
        card.Add(
            new LongPressDrag
            {
                scroll = scroll,
                transDragTarget = card,
                OnBeginDragAction = () => events.Add("lift"),
                OnEndDragAction = () => events.Add("drop"),
            }
        );
        Show();

        var end = Screen.Center + new Vector2(0, 300);
        Pointer.Press(Screen.Center);
        game.Run(hold);
        // The move goes through the halfway point with a frame between, so the drag is seen as
        // movement and not one jump.
        Pointer.Move(Vector2.Lerp(Screen.Center, end, 0.5f));
        game.Step();
        Pointer.Move(end);
        game.Run(0.2);
        Pointer.Release(end);
        game.Step();

        Assert.Equal(expected, string.Join(' ', events));
        Assert.Equal(hold == 0, scroll.VerticalPosition < 0.99f);
    }

    [Fact]
    public void ThePageMarkerLandsOnThePageAskedForLast()
    {
        var pages = screen.PageDots(y: 0);
        Show();
        pages.SetPageCount(5);
        pages.SetPageCount(3);
        // Page 7 is beyond the three pages left, so the marker must land on the last dot, index 2.
        // The dot at index 3, left from the count of five, is switched off.
        pages.SetCurPage(7);
        game.Step(3);

        Assert.Equal(pages.transBgRoot.Children[2].Position, pages.goCurPoint.Position);
        Assert.False(pages.transBgRoot.Children[3].ActiveSelf);
    }

    [Fact]
    public void ACountdownFollowsTheGameClockAndFinishesOnce()
    {
        var countdown = screen.Countdown();
        var finished = 0;
        countdown.Finished += () => finished++;
        Show();
        countdown.End = TimeHandler.Now.AddSeconds(90.5);
        // The label is right as soon as End is set, without a frame, and drops the half second.
        Assert.Equal("01:30", countdown.label.Value);

        game.Jump(100);
        // Several frames pass after the end so that a repeated Finished would be counted.
        game.Step(5);
        Assert.Equal(("00:00", 1), (countdown.label.Value, finished));
    }

    [Fact]
    public void TypedTextGrowsAndCanBeCutShort()
    {
        var label = screen.Label(Style.Body).With(text => text.Value = "0123456789");
        var effect = label.Node.Add<TypewriterEffect>();
        Show();

        effect.StartEffect();
        game.Run(0.75);
        // After 0.75 seconds three of the ten characters show; stopping writes the whole text at
        // once.
        Assert.Equal("012", label.Value);
        effect.StopEffect();
        Assert.Equal("0123456789", label.Value);
    }

    /// <summary>
    /// The fill is the elapsed share: 30 of 120 left gives 0.75. More time left than the total
    /// clamps to 0, and a total of zero counts as full. Text drops fractions, so 3725.9 reads
    /// 01:02:05.
    /// </summary>
    [Theory]
    [InlineData(30, 120, 0.75, "00:00:30")]
    [InlineData(3725.9, 3600, 0, "01:02:05")]
    [InlineData(10, 0, 1, "00:00:10")]
    public void ACoolDownFillStaysBetweenEmptyAndFull(float remain, float total, float fill, string text)
    {
        var bar = screen.Add(
            new CdProgress { imgProgressFill = screen.Picture(), txtProgress = screen.Label(Style.Body) }
        );
        bar.SetProgress(remain, total);

        Assert.Equal((fill, text), (bar.GetProgress(), bar.txtProgress.Value));
    }

    /// <summary>
    /// Widgets are configured before this call; the step gives them their first frame in the tree.
    /// </summary>
    void Show()
    {
        FormMgr.Instance.GetRoot()!.AddChild(screen);
        game.Step();
    }
}
