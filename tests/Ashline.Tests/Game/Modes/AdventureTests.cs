/*
 * Checks the cards of the adventure hub: what entering the maze costs, what a card says when its
 * mode can't be entered, and the tries, tickets and rewards it shows. Each test sets up the data
 * first and only then calls Open, so that the hub is built from that state. Hub and Card look the
 * form and slot up afresh at each use.
 */
namespace Ashline.Tests.Game.Modes;

public sealed class AdventureTests : MazeFixture
{
    static FormAdventure Hub => Forms.GetFormFromStack<FormAdventure>()!;

    static AdventureSlot Card(eAdventureType type) =>
        (AdventureSlot)
            Hub.grid.getListSlot().First(slot => slot.GetItemData<AdventureSlotData>()!.adventureType == type);

    void Open()
    {
        Forms.pushPopForm<FormAdventure>();
        game.Run(0.6);
    }

    /// <summary>
    /// An unpaid maze takes the one ticket, a paid one lets the player in with none, and an unpaid
    /// one without a ticket stays shut. In the last row the maze was paid for but has run out, so a
    /// ticket is taken for a new one.
    /// </summary>
    [Theory]
    [InlineData(true, 1, false, true, 0)]
    [InlineData(false, 0, false, true, 0)]
    [InlineData(true, 0, false, false, 0)]
    [InlineData(false, 1, true, true, 0)]
    public void TheMazeCardTakesATicketOnlyForAMazeThatIsStillToBePaid(
        bool unpaid,
        int tickets,
        bool expired,
        bool enters,
        int left
    )
    {
        // ModifyItem takes a change, not a total: with 3 tickets held and 1 wanted it is given -2.
        Data.ModifyItem(Ticket, tickets - Data.getItemCount(Ticket));
        Data.NeedCostPoint = unpaid;
        if (expired)
            game.Jump((Data.MazeEndTime - TimeHandler.Now).TotalSeconds + 60);
        Open();
        game.Tap(Card(eAdventureType.Maze).Node.FindDeep("Card")!);
        game.Run(0.3);
        // The tips are read early, before the 2 seconds that entering may need, so that they are
        // not missed.
        var tips = GameHarness.Tips();
        game.Run(2);

        Assert.Equal(enters, MazeWalker.Maze.Exists());
        Assert.Equal(left, Data.getItemCount(Ticket));
        if (!enters)
            Assert.Contains(Localization.Get("str_lack_mazecard"), tips);
        if (!enters)
            return;
        Assert.False(Data.NeedCostPoint);
        Assert.True(Data.MazeEndTime > TimeHandler.Now);
        // The walker must stand on the very slot that the saved map and slot index name.
        Assert.Same(
            Data.getMazeItemInfo(Data.MazeMapIndex, Data.MazeSlotIndex),
            Maze.SlotOf(Data.MazeSlotIndex)!.mInfo
        );
    }

    [Fact]
    public void ASpentModeSaysSoBeforeItsLockAndEachCardShowsItsTriesTicketAndRewards()
    {
        // Drive is both locked and out of tries, so the single tip below shows which of the two is
        // reported first.
        Data.playerData.listFuncUnlockTypes.Remove((int)eFuncUnlock.FuncUnlock_Drive);
        Data.DriveEnterTimes = Data.DriveMaxTimes;
        Open();

        Assert.True(Card(eAdventureType.Drive).imgMask.Node.ActiveSelf);
        Assert.EndsWith($"0/{Data.DriveMaxTimes}", Card(eAdventureType.Drive).txtDesc.Value);
        Assert.True(Card(eAdventureType.Maze).gotxtDesc2.ActiveSelf);
        Assert.Equal($"{Data.getItemCount(Ticket)}/1", Card(eAdventureType.Maze).txtDesc2Progress.Value);
        foreach (var type in Enum.GetValues<eAdventureType>())
        {
            var shown = Card(type).mListReward.Count(slot => slot.Node.ActiveSelf);
            // A card has room for three rewards: a mode with five configured shows 3, one with two
            // shows 2.
            Assert.Equal(
                Math.Min(3, ConfigDataManager.getAdventureConfigData((int)type)!.AdventureShowItems.Length),
                shown
            );
        }

        game.Tap(Card(eAdventureType.Drive).Node.FindDeep("Card")!);
        game.Run(0.3);
        Assert.Equal([Localization.Get("str_lack_times")], GameHarness.Tips());
        Assert.IsType<FormAdventure>(Forms.GetTopForm());

        game.Tap(Card(eAdventureType.Maze).Node.FindDeep("btnHelp")!);
        game.Run(0.3);
        Assert.Equal(Localization.Get("str_model_dec04"), Hub.txtDescribe.Value);
        game.Tap(Hub.goDescribe);
        Assert.False(Hub.goDescribe.ActiveSelf);
    }
}
