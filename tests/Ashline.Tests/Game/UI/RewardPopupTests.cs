/*
 * Covers how reward popups queue, what an offer grants and merges, and how the reward grid fits or
 * scrolls. The tests share one harness with a loaded record and reach the open popup through the
 * form stack, so Popup is null once the last one has closed. The layout test measures cells
 * against the scroll viewport in screen space through SeenOf and OnScreen.
 */
namespace Ashline.Tests.Game.UI;

public sealed class RewardPopupTests : IDisposable
{
    const int Gold = 1;
    const int Diamonds = 2;
    const int Rook = 20001;
    const int Helmet = 1001;

    readonly GameHarness game = new GameHarness().LoadGameScene().LoadRecord();

    public void Dispose() => game.Dispose();

    static GameDataMgr Data => GameDataMgr.Instance;

    static FormGetItem? Popup => FormMgr.Instance.GetFormFromStack<FormGetItem>();

    [Fact]
    public void PopupsAskedForWhileOneIsOpenOrFromItsCloseAreEachGrantedOnceAndClosedOnce()
    {
        var (gold, closed) = (Data.getItemCount(Gold), "");
        ToolsMgr.ShowGetItemForm(
            [(eRewardType.Item, Gold, 10)],
            onClose: () =>
            {
                // Asking for a popup from inside a close callback must queue it behind the one
                // already waiting, which gives the order a, b, c.
                closed += "a";
                ToolsMgr.ShowGetItemForm([(eRewardType.Item, Gold, 1000)], onClose: () => closed += "c");
            }
        );
        ToolsMgr.ShowGetItemForm([(eRewardType.Item, Gold, 100)], onClose: () => closed += "b");
        // Both rewards, 10 and 100, are granted when asked for, although the second popup is still
        // waiting.
        Assert.Equal(gold + 110, Data.getItemCount(Gold));

        for (var shown = 0; shown < 3; shown++)
        {
            // Closing has to wait until the close button is enabled; each round closes one of the
            // three popups.
            game.RunUntil(() => Popup is { } open && open.BtnClose.Enabled);
            Popup!.OnClickClose();
            game.Run(1);
        }

        Assert.Null(Popup);
        Assert.Equal("abc", closed);
        Assert.Equal(gold + 1110, Data.getItemCount(Gold));
    }

    [Fact]
    public void WeaponsAndArmourAreGrantedAndMergeOnlyWithTheirOwnKind()
    {
        // Gives an item the same ID as the helmet armour, so merging by ID alone would mix the two
        // kinds.
        ConfigDataManager.Replace(
            ConfigDataManager.getAllItemConfigData().Append(new ItemConfigData { itemID = Helmet, itemType = 0 })
        );
        var weapons = Data.ListOwnEquip.Count;
        var offer = new RewardOffer([
            new List<(eRewardType, int, double)>
            {
                (eRewardType.Equip, Rook, 2),
                (eRewardType.Armor, Helmet, 1),
                (eRewardType.Item, Helmet, 3),
                (eRewardType.Armor, Helmet, 1),
                (eRewardType.Item, Diamonds, 1),
                (eRewardType.Item, Diamonds, 1),
            },
            true,
            null,
            false,
            false,
        ]);
        offer.Grant();

        Assert.Equal(weapons + 2, Data.ListOwnEquip.Count);
        Assert.Equal(2, Data.GetArmorCountByID(Helmet, false));
        var shown = offer.Entries().Cast<SimpleItemData>().Select(each => (each.rewardType, each.nID, each.dbCount));
        // Six rows become four: the two helmet armours merge into 2 and the two diamond rows into
        // 2, while the helmet item keeps its own 3.
        Assert.Equal(4, shown.Count());
        Assert.Contains((eRewardType.Armor, Helmet, 2.0), shown);
        Assert.Contains((eRewardType.Item, Helmet, 3.0), shown);
        Assert.Contains((eRewardType.Item, Diamonds, 2.0), shown);
    }

    [Fact]
    public void EveryRewardIsSeenWholeOrTheArrowsScrollToIt()
    {
        Show(16);
        // These arrow nodes are looked up once and used for the later popups too, which relies on
        // the form's nodes being reused.
        var (up, down) = (Popup!.Node.FindDeep("btnScrollUp")!, Popup.Node.FindDeep("btnScrollDown")!);
        Assert.All(Popup.grid.getListSlot(), slot => Assert.Equal(Seen.Whole, SeenOf(slot)));
        Assert.False(up.ActiveInHierarchy || down.ActiveInHierarchy);
        Popup.OnClickClose();
        game.Run(1);

        Show(28);
        // Before scrolling, the window must end on a row boundary: cells are fully visible or
        // fully out of view.
        Assert.DoesNotContain(Seen.Cut, Popup!.grid.getListSlot().Select(SeenOf));
        Assert.Contains(Seen.Hidden, Popup.grid.getListSlot().Select(SeenOf));
        Assert.False(up.ActiveInHierarchy);
        // The limit of ten taps ends the loop even if the down arrow never disappears.
        for (var taps = 0; down.ActiveInHierarchy && taps < 10; taps++)
        {
            game.Tap(down);
            game.Run(0.3);
        }
        Assert.NotNull(Popup);
        Assert.True(up.ActiveInHierarchy);
        Assert.Equal(Seen.Whole, SeenOf(Popup.grid.getListSlot()[^1]));
        // Taken while the long list is shown, when a quarter of the viewport's height counts as
        // one row.
        var oneRow = Popup.scrollRect.Viewport.Rect.Height / 4;
        Popup.OnClickClose();
        game.Run(1);

        // A buff after a long list stands on a band of one row, with nothing to scroll.
        ToolsMgr.ShowGetItemForm([(eRewardType.Buff, 5001, 0.15)]);
        game.Run(1.5);
        Assert.False(up.ActiveInHierarchy || down.ActiveInHierarchy);
        Assert.Equal(oneRow, Popup!.scrollRect.Viewport.Rect.Height, 1);

        void Show(int count)
        {
            // Makes distinct armour IDs so that no entries merge: i = 0 to 3 gives 1001, 2001,
            // 3001, 4001, then i = 4 gives 1002.
            var armour = Enumerable
                .Range(0, count)
                .Select(i => (eRewardType.Armor, 1000 * (1 + i % 4) + 1 + i / 4, 1.0));
            ToolsMgr.ShowGetItemForm([.. armour]);
            game.Run(1.5);
        }
    }

    enum Seen
    {
        Whole,
        Cut,
        Hidden,
    }

    /// <summary>
    /// Compares vertical extents only. With a window from 0 to 400, a cell at 350 to 450 is Cut,
    /// and one at 400 to 500 is Hidden because touching the edge doesn't count as seen.
    /// </summary>
    static Seen SeenOf(UIItemSlot slot)
    {
        var (cell, window) = (OnScreen(slot.goBg!), OnScreen(Popup!.scrollRect.Viewport));
        if (cell.Y >= window.Y && cell.YMax <= window.YMax)
            return Seen.Whole;
        return cell.YMax <= window.Y || cell.Y >= window.YMax ? Seen.Hidden : Seen.Cut;
    }

    static RectF OnScreen(Node node)
    {
        var (box, toScreen) = (node.Rect.Bounds, Canvas.LocalToScreen(node));
        return RectF.FromCorners(Vector2.Transform(box.Min, toScreen), Vector2.Transform(box.Max, toScreen));
    }
}
