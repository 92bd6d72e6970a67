/*
 * Drives the storage page of the main form in a running game and checks its grid of cells, the
 * panel of the selected item and the popup that uses items up. The owned-item table is written
 * directly, so each test opens the page, fills the table, marks the page dirty and steps the game
 * before it looks at anything. Taps then go through the real buttons, and the outcome is read both
 * from the item counts and from the labels.
 */
namespace Ashline.Tests.Game.Home;

public sealed class StorageTests : HomeScreenFixture
{
    const int ArmourCrate = 301;

    /// <summary>
    /// The page is picked out of mListChildForm by the number of its enum value, so that list has
    /// to keep the order of MainFormSwitchType.
    /// </summary>
    FormStorage OpenStorage()
    {
        FormMgr.Instance.SendUIEvent(GameEvent.OPEN_MAIN_SWITCHFORM, MainFormSwitchType.Storage);
        Game.Run(1);
        return (FormStorage)
            FormMgr.Instance.GetFormFromStack<FormMain>()!.mListChildForm[(int)MainFormSwitchType.Storage];
    }

    static List<StorageItemData> Cells(FormStorage storage) =>
        [.. storage.mItemGrid.DataProvider!.Cast<StorageItemData>()];

    /// <summary>
    /// Clearing first leaves nothing from the fixture's own save in the grid. An id given twice
    /// still counts as 3, since the second write replaces the first.
    /// </summary>
    static void Hold(IEnumerable<int> ids)
    {
        Data.DicOwnItem.Clear();
        foreach (var id in ids)
            Data.DicOwnItem[id] = 3;
    }

    /// <summary>
    /// The cells grow by five: 39 items fit the minimum of 40, 40 fill it and bring a spare row, 44
    /// still fit in those 45, and 45 bring the next row.
    /// </summary>
    [Theory]
    [InlineData(0, 40)]
    [InlineData(39, 40)]
    [InlineData(40, 45)]
    [InlineData(44, 45)]
    [InlineData(45, 50)]
    public void TheShelvesHoldFortyCellsOrASpareRowBeyondTheItems(int items, int cells)
    {
        var storage = OpenStorage();
        Hold(
            ConfigDataManager.getAllItemConfigData().Where(row => row.itemID > 7).Take(items).Select(row => row.itemID)
        );
        storage.Dirty(true);
        Game.Step();

        Assert.Equal(cells, Cells(storage).Count);
        Assert.Equal(items, Cells(storage).Count(cell => cell.mConfig is not null));
        Assert.Equal(items > 0, storage.mObjBg.ActiveSelf);
        // With no items there is nothing to select, and an empty cell must not wear the selection
        // frame.
        Assert.DoesNotContain(
            storage.mItemGrid.getListSlot().Cast<StorageItemSlot>(),
            slot => slot.GetItemData<StorageItemData>()!.mConfig is null && slot.mImgSelected.ActiveSelf
        );
    }

    [Fact]
    public void BoxesComeFirstThenPacksThenItemsThenFragmentsEachByQualityThenId()
    {
        var storage = OpenStorage();
        int[] held = [30001, 101, 201, 203, 304, 301, 302, 30031, 999_999];
        Hold(held);
        // Half a piece does not count as owned: 110 is missing from the order expected below.
        Data.DicOwnItem[110] = 0.5;

        // A row with no second parameter reads as 0, so 201 is no pack here, and an id with no row is left out.
        var pack = ConfigDataManager.getItemConfigData(201)!;
        var before = pack.itemParam2;
        pack.itemParam2 = [];
        // The row is part of the shared config table, so it is put back even when the refresh
        // throws.
        try
        {
            storage.Dirty(true);
            Game.Step();
        }
        finally
        {
            pack.itemParam2 = before;
        }

        Assert.Equal(
            [304, 302, 301, 203, 101, 201, 30031, 30001],
            Cells(storage).Where(cell => cell.mConfig is not null).Select(cell => cell.mConfig!.itemID)
        );
        Assert.Equal(304, storage.mCurItemConfig?.itemID);

        Game.Run(0.6);
        // Slot 2 is the third cell, which holds 301 in the order above.
        Tap(storage.mItemGrid.getListSlot()[2]);
        Assert.Equal(301, storage.mCurItemConfig?.itemID);
        Assert.True(((StorageItemSlot)storage.mItemGrid.getListSlot()[2]).mImgSelected.ActiveSelf);
        Assert.Equal(Localization.Get(ConfigDataManager.getItemConfigData(301)!.itemName), storage.txtItemName.Value);
    }

    [Fact]
    public void UsingThreeOfTenLeavesSevenAndProposesThemAndUsingTheLastClosesThePopup()
    {
        var storage = OpenStorage();
        Hold([ArmourCrate, 30001]);
        Data.DicOwnItem[ArmourCrate] = 10;
        storage.Dirty(true);
        Game.Step();
        Assert.Equal(ArmourCrate, storage.mCurItemConfig?.itemID);

        Tap(storage, "btnUse");
        var use = Assert.IsType<FormUseItem>(FormMgr.Instance.GetTopForm());
        // The popup starts at 1, so two taps make 3.
        Tap(use.mAddBtn);
        Tap(use.mAddBtn);
        Assert.Equal("3", use.mtxtUseNum.Value);
        Tap(use, "btnUse");
        ClosePopupsAbove(use);

        Assert.Equal(7, Data.getItemCount(ArmourCrate));
        Assert.Equal("7", use.mtxtUseNum.Value);
        // All 7 that remain are already proposed, so neither adding nor the maximum can go
        // further.
        Assert.False(use.mAddBtn.Interactable || use.mMaxBtn.Interactable);
        Assert.Equal("7", storage.txtItemCount.Value);

        Tap(use, "btnUse");
        ClosePopupsAbove(use);
        Game.Run(0.5);

        Assert.Equal(0, Data.getItemCount(ArmourCrate));
        Assert.False(use.IsShow());
        // With the crates gone the selection moves on to the fragment, which offers no use button.
        Assert.Equal(30001, storage.mCurItemConfig?.itemID);
        Assert.False(storage.goCanUse.ActiveSelf);
    }

    [Fact]
    public void UsingGoldPacksPaysTheirHoursOfIncomeForEachOneUsed()
    {
        const int CoinPouch = 201;
        var storage = OpenStorage();
        Hold([CoinPouch]);
        storage.Dirty(true);
        Game.Step();
        var seconds = ConfigDataManager.getItemConfigData(CoinPouch)!.itemParam2[1];
        // A pack pays at least 10,000: an income of 1 over 7,200 seconds would make only 7,200, so
        // the floor would apply.
        var each = Math.Max(Data.TotalIncomePerSecond * seconds, 10_000);
        var gold = Gold;

        Tap(storage, "btnUse");
        var use = (FormUseItem)FormMgr.Instance.GetTopForm()!;
        Tap(use.mAddBtn);
        Tap(use, "btnUse");

        Assert.Equal(gold + 2 * each, Gold, 6);
        Assert.Equal(1, Data.getItemCount(CoinPouch));
        Assert.Equal("1", storage.txtItemCount.Value);
    }

    [Fact]
    public void WithOneLeftOnlyTheUseButtonWorks()
    {
        var storage = OpenStorage();
        Hold([ArmourCrate]);
        Data.DicOwnItem[ArmourCrate] = 1;
        storage.Dirty(true);
        Game.Step();

        Tap(storage, "btnUse");
        var use = (FormUseItem)FormMgr.Instance.GetTopForm()!;

        Assert.Equal("1", use.mtxtUseNum.Value);
        Assert.False(use.mAddBtn.Interactable || use.mMinusBtn.Interactable || use.mMaxBtn.Interactable);
    }

    /// <summary>Closes the reward popup that a use brings, down to the given form.</summary>
    void ClosePopupsAbove(Form form)
    {
        Game.Run(0.5);
        // The loop also ends once the given form itself has closed, as after the last item is
        // used; going on would pop the forms beneath it.
        while (FormMgr.Instance.GetTopForm() is { } top && top != form && top.isPopForm && form.IsShow())
            FormMgr.Instance.PopForm();
        Game.Step();
    }
}
