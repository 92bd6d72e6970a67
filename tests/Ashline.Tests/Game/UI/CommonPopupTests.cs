/*
 * Checks dialogs, floating tips, reward strips and popups in a loaded game scene, driven by
 * pointer input and by time that the harness advances. A test opens something through ToolsMgr,
 * FormMgr or KitGallery, runs the game so that opening or closing can play out, then reads the
 * form stack or the overlay. Checks that have to hold frame after frame are hung on
 * game.AfterFrame before the run starts. xUnit builds a new instance for each case, so each gets
 * its own harness, which Dispose releases.
 */
namespace Ashline.Tests.Game.UI;

public sealed class CommonPopupTests : IDisposable
{
    readonly GameHarness game = new GameHarness().LoadGameScene();

    public void Dispose() => game.Dispose();

    /// <summary>
    /// Each callback appends its word to ran, so a wrong choice and a double run both show: the OK
    /// action run twice by the double tap would give "secondsecond".
    /// </summary>
    [Theory]
    [InlineData("btnCancel", "first")]
    [InlineData("btnOK", "second")]
    [InlineData("btnClose", "")]
    public void TheDialogClosesAndRunsOnlyTheChosenAction(string button, string expected)
    {
        var ran = "";
        ToolsMgr.ShowDialog("Sure?", () => ran += "first", () => ran += "second");
        game.Run(0.5);

        game.DoubleTap(Canvas.ScreenCentre(FormMgr.Instance.GetTopForm()!.Node.FindDeep(button)!));
        game.Run(0.5);

        Assert.Equal(expected, ran);
        Assert.Null(FormMgr.Instance.GetTopForm());
    }

    [Fact]
    public void ADialogOpenedAgainWhileItClosesStaysOpen()
    {
        ToolsMgr.ShowDialog("One", null, null);
        game.Run(0.5);
        game.Tap(new Vector2(540, 100));
        // No game.Run comes between the tap that closes the first dialog and this request, so a
        // leftover close of the first would take the second down during the second that follows.
        ToolsMgr.ShowDialog("Two", null, null);
        game.Run(1);

        Assert.Equal("Two", FormMgr.Instance.GetFormFromStack<FormCommonDialog>()?.txtContent.Value);
    }

    [Fact]
    public void FiveTipsFloatInOrderBlockNothingAndTheRestAreDropped()
    {
        for (var i = 1; i <= 7; i++)
            ToolsMgr.ShowTips($"{i}");
        var overlay = Scenes.FindComponent<FormTipMsg>()!;
        var seen = new List<string>();
        // Texts repeat from frame to frame; Distinct keeps them in order of first sight, so the
        // check below proves both the order 1 to 5 and that 6 and 7 did not show.
        game.AfterFrame = () =>
        {
            seen.AddRange(overlay.Node.GetAllInChildren<Text>().Select(text => text.Value));
            Assert.False(Pointer.IsOverInterface(Screen.Center + new Vector2(0, 250)));
        };
        game.Run(5);

        Assert.Equal(["1", "2", "3", "4", "5"], seen.Distinct());
        Assert.False(overlay.IsShow());
    }

    // Still to be read (at least half opaque) at these seconds: about two for a short line, longer for a long one.
    [Theory]
    [InlineData("Saved", 2.0)]
    [InlineData("Not enough Recruit Tickets: win more in the tower or buy them in the shop", 3.3)]
    [InlineData("出战英雄已满，请先让一位英雄下阵，再把新英雄拖到空出的座位上来", 3.3)]
    public void ATipStaysLongEnoughToBeReadAndATapSkipsIt(string text, double readable)
    {
        ToolsMgr.ShowTips(text);
        var overlay = Scenes.FindComponent<FormTipMsg>()!;
        game.RunUntil(() => overlay.Node.GetAllInChildren<TipsMsgItem>().Count > 0);
        var tip = overlay.Node.GetAllInChildren<TipsMsgItem>().Single();
        game.Run(readable);
        Assert.Equal(text, tip.txtMsg.Value);
        Assert.True(tip.graphics.Alpha > 0.5f, $"alpha {tip.graphics.Alpha} after {readable} s");

        // The first tip has to be gone, so that the tap gets the credit for hiding the second: 1.3
        // s after its request it would still be readable without one.
        game.RunUntil(() => !overlay.IsShow());
        ToolsMgr.ShowTips(text);
        game.Run(1);
        game.Tap(new Vector2(540, 300));
        game.Run(0.3);
        Assert.False(overlay.IsShow());
    }

    [Fact]
    public void ARewardStripStaysAboutTwoSecondsAndATapSkipsIt()
    {
        game.LoadRecord();
        static FormGetItemTips? Strip() => Scenes.FindComponent<FormGetItemTips>();
        ToolsMgr.ShowGetItemTips(eRewardType.Item, ItemIds.Diamond, 5);
        game.Run(1.9);
        Assert.True(Strip()?.IsShow() == true);

        game.Run(1);
        Assert.False(Strip()?.IsShow() == true);

        ToolsMgr.ShowGetItemTips(eRewardType.Item, ItemIds.Diamond, 5);
        game.Run(1);
        // The check falls 1.4 s after the request, when an untouched strip is still up, as the 1.9
        // s above shows.
        game.Tap(new Vector2(540, 300));
        game.Run(0.4);
        Assert.False(Strip()?.IsShow() == true);
    }

    [Fact]
    public void TipsAskedForAgainAndAgainStackWithoutCoveringEachOther()
    {
        string[] tips = ["Not enough energy", "Not enough energy", "This skill is not ready yet", "Saved", "Saved"];
        foreach (var tip in tips)
        {
            ToolsMgr.ShowTips(tip);
            game.Step();
        }
        var overlay = Scenes.FindComponent<FormTipMsg>()!;
        var (most, settled) = (0, 0.0);
        game.AfterFrame = () =>
        {
            var bands = overlay.Node.GetAllInChildren<TipsMsgItem>().Select(tip => OnScreen(tip.Node)).ToList();
            // A tip makes room for a newer one below it within a few frames.
            settled = bands.Count > most ? 0 : settled + Time.UnscaledDelta;
            // most is raised after settled has been compared with it; the other way round, a new
            // highest count would not restart the 0.1 s in which overlaps are tolerated.
            most = Math.Max(most, bands.Count);
            if (settled < 0.1)
                return;
            // Each pair is compared once, and bands that merely touch pass because both
            // comparisons are strict.
            foreach (var (i, band) in bands.Index())
                Assert.DoesNotContain(bands.Skip(i + 1), other => band.Y < other.YMax && other.Y < band.YMax);
        };
        game.Run(5);

        Assert.True(most >= 3, $"at most {most} tips were up at once");
        Assert.False(overlay.IsShow());
    }

    [Fact]
    public void NoTipOfTheFightStaysOverItsResults()
    {
        game.LoadRecord();
        var skirmish = new Skirmish(game);
        skirmish.Wave(0, (skirmish.Kind(), 1)).Start(40001);
        game.Run(1);
        foreach (var monster in Skirmish.Fight.LivingMonsters().ToList())
            monster.beHint(1e9, false, true, eBeHitAniType.Null);
        for (var i = 0; i < 5; i++)
            ToolsMgr.ShowTips("Not enough energy");
        var overlay = Scenes.FindComponent<FormTipMsg>()!;

        game.RunUntil(() => FormMgr.Instance.GetTopForm() is FormFightingEnd);
        game.Step();

        Assert.Empty(overlay.Node.GetAllInChildren<TipsMsgItem>());
        Assert.False(overlay.IsShow());
        // A fresh tip must still appear, which shows that the overlay was emptied and not shut
        // off.
        ToolsMgr.ShowTips("Rewards are in your storage");
        game.Run(0.5);
        Assert.Single(overlay.Node.GetAllInChildren<TipsMsgItem>());
    }

    /// <summary>
    /// Two opposite corners are enough to give the screen box as long as the node is not turned.
    /// </summary>
    static RectF OnScreen(Node node)
    {
        var (box, toScreen) = (node.Rect.Bounds, Canvas.LocalToScreen(node));
        return RectF.FromCorners(Vector2.Transform(box.Min, toScreen), Vector2.Transform(box.Max, toScreen));
    }

    [Fact]
    public void AFullScreenClosesAndOpensByPointer()
    {
        var gallery = KitGallery.Open();
        TapOnTop("btnClose");
        TapOnTop("btnOK");
        Assert.False(gallery.IsShow());

        TapOnTop("gallery_title");
        Assert.True(gallery.IsShow());

        void TapOnTop(string button)
        {
            game.Tap(FormMgr.Instance.GetTopForm()!.Node.FindDeep(button)!);
            game.Run(0.5);
        }
    }

    [Fact]
    public void APopupOpensScrollsAndClosesByPointerAndCostsNothingAtRest()
    {
        var gallery = KitGallery.Open();
        game.Tap(gallery.btnItems);
        game.Run(4);
        var scroll = FormMgr.Instance.GetFormFromStack<FormGalleryItems>()!.grid.scrollRect!;
        Assert.False(GameHarness.CanTap(gallery.btnRows.Node));

        // Equal byte counts mean that three frames at rest allocate nothing on this thread; the
        // four seconds before let the popup settle.
        var before = GC.GetAllocatedBytesForCurrentThread();
        game.Step(3);
        Assert.Equal(before, GC.GetAllocatedBytesForCurrentThread());

        game.Drag(new Vector2(540, 600), new Vector2(540, 1200));
        Assert.True(scroll.VerticalPosition < 0.9f);

        game.Tap(new Vector2(540, 60));
        game.Run(0.5);
        Assert.Same(gallery, FormMgr.Instance.GetTopForm());

        // scroll was taken from the first opening, so the last check relies on the same form being
        // shown again, with its list back at the top (1).
        game.Tap(gallery.btnItems);
        Assert.Equal(1, scroll.VerticalPosition, 3);
    }
}
