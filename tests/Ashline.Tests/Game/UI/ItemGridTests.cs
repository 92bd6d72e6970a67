/*
 * Checks how UIItemGrid lays out, selects and moves its slots, and what an item cell writes and
 * where. The Grid helper builds a grid on a bare form and fills it with empty records; setting
 * DataProvider again is how a test changes the number of slots. The cell tests first replace the
 * item table with a few rows of their own, so the expected texts do not hang on the shipped data.
 */
namespace Ashline.Tests.Game.UI;

public sealed class ItemGridTests : IDisposable
{
    readonly GameHarness game = new GameHarness().LoadGameScene();

    public void Dispose() => game.Dispose();

    [Fact]
    public void SlotsArePlacedInLinesAndReused()
    {
        var grid = Grid(columns: 3, count: 7);
        var slots = grid.getListSlot();
        var cell = slots[0].Node.Rect.Size;

        Assert.Equal(new Vector3(cell.X, -cell.Y, 0), slots[4].Node.LocalPosition);
        Assert.Equal(cell * 3, grid.Node.Rect.Size);

        grid.DataProvider = Records(2);
        Assert.Equal(slots.Take(2), grid.getListSlot());
        Assert.Equal(cell.Y, grid.Node.Rect.Height);
        Assert.Empty(Grid(columns: 3, count: 0).getListSlot());
    }

    [Fact]
    public void ATapSelectsItsOwnSlotAndTheSelectionFollowsAShorterList()
    {
        var grid = Grid(columns: 3, count: 6);
        var reported = new List<int?>();
        grid._OnSelect = slot => reported.Add(slot?.nIndex);
        grid.AutoSelect = true;

        game.Tap(grid.getListSlot()[4]);
        game.Tap(grid.getListSlot()[4]);
        // Index 4 no longer exists among three records, so the selection moves to the last slot,
        // 2, and that move is reported like a tap.
        grid.DataProvider = Records(3);

        Assert.Equal([4, 4, 2], reported);
        Assert.Equal([false, false, true], grid.getListSlot().Select(slot => slot.m_SelectOnObj!.ActiveSelf));
    }

    [Fact]
    public void RowsSlideUpIntoAnEmptiedPlaceAndASecondRequestIsIgnored()
    {
        var grid = Grid(columns: 1, count: 4);
        var slots = grid.getListSlot();
        var gap = slots[1].Node.LocalPosition;
        var done = 0;
        // The flagged slot is the emptied place: the row after it must end up where it stood.
        slots[1].bTopUpTarget = true;

        grid.DoSlotTopup(() => done++);
        // This comes while the first slide is still under way, so its callback must not run and
        // done stays at 1.
        grid.DoSlotTopup(() => done++);
        game.Run(0.5);

        Assert.Equal(gap, slots[2].Node.LocalPosition);
        Assert.Equal(1, done);
    }

    [Fact]
    public void ADurationTagLeavesThePictureOfTheItemUncovered()
    {
        ConfigDataManager.ReplaceCsv<ItemConfigData>("itemID,itemIcon,itemParam2\n2,gold,1;1800");
        var cell = FormMgr.Instance.GetRoot()!.ItemCell();

        cell.SetSlot(eRewardType.Item, 2);
        game.Step();

        var tag = OnScreen(cell.mTxtCardLast!.Node.Parent!);
        // A tag without height would overlap nothing and pass the next check for no reason.
        Assert.True(tag.Height > 0);
        Assert.False(tag.Overlaps(OnScreen(cell.imgIcon.Node)));
    }

    static RectF OnScreen(Node node)
    {
        var toScreen = Canvas.LocalToScreen(node);
        return RectF.FromCorners(
            Vector2.Transform(node.Rect.Bounds.Min, toScreen),
            Vector2.Transform(node.Rect.Bounds.Max, toScreen)
        );
    }

    /// <summary>
    /// A count of -1 or 0 writes no amount, and a max of -1 leaves out the slash. 12345 alone is
    /// shortened to x12.3K, while 1500 against a max is written in full. Durations are seconds
    /// rounded down to whole units: 3599 gives 59min and 7199 gives 1h.
    /// </summary>
    [Theory]
    [InlineData(eRewardType.Item, 1, -1, -1, "")]
    [InlineData(eRewardType.Item, 1, 12345, -1, "x12.3K")]
    [InlineData(eRewardType.Item, 1, 1500, 3000, "1500/3000")]
    [InlineData(eRewardType.Item, 2, 1, -1, "59min x1")]
    [InlineData(eRewardType.Item, 3, 0, -1, "1h")]
    [InlineData(eRewardType.Armor, 99, 2, -1, "x2")]
    public void AnItemCellWritesItsDurationAndAmount(eRewardType type, int id, double count, double max, string text)
    {
        ConfigDataManager.ReplaceCsv<ItemConfigData>(
            "itemID,itemIcon,itemParam2\n1,gold,0\n2,gold,1;3599\n3,gold,1;7199"
        );
        var cell = FormMgr.Instance.GetRoot()!.ItemCell();

        // Whatever it showed before must not linger.
        cell.SetSlot(eRewardType.Item, 3);
        cell.SetSlot(type, id, count, max);

        // The labels in the cell are joined, so a duration left over from item 3 would show up as
        // an extra word.
        Assert.Equal(text, string.Join(' ', cell.Node.GetAllInChildren<Text>().Select(label => label.Value)));
    }

    [Theory]
    [InlineData(Localization.English)]
    [InlineData(Localization.Chinese)]
    public void ASmallCellKeepsItsDurationOnOneLine(string language)
    {
        Localization.Language = language;
        ConfigDataManager.ReplaceCsv<ItemConfigData>("itemID,itemIcon,itemParam2\n1,gold,1;1800");
        var cell = FormMgr.Instance.GetRoot()!.ItemCell(size: 110);

        cell.SetSlot(eRewardType.Item, 1, 2);

        var duration = cell.mTxtCardLast!;
        Assert.Equal("30" + Localization.Get("str_dispatch_minute"), duration.Value);
        Assert.Equal(1, duration.Layout.LineCount);
        Assert.False(duration.Overflows);
    }

    static List<UIItemData> Records(int count) => [.. Enumerable.Range(0, count).Select(_ => new UIItemData())];

    UIItemGrid Grid(int columns, int count)
    {
        var screen = Kit.Bare(_ => new Form());
        var grid = screen.Grid(columns, cellHeight: 100, Slot);
        // The grid is attached to the root before it gets its records, and the second of game time
        // lets the layout settle before positions are read.
        FormMgr.Instance.GetRoot()!.AddChild(screen);
        grid.DataProvider = Records(count);
        game.Run(1);
        return grid;

        static UIItemSlot Slot(Node cell)
        {
            cell.Tappable().OnTap<UIItemSlot>(slot => slot.OnClickItem());
            return new UIItemSlot { m_SelectOnObj = cell.Selection() };
        }
    }
}
