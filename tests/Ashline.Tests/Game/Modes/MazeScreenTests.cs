/*
 * Checks the popups of maze cells and the maze screen without walking to them. The constructor
 * enters the maze, then Focus or OpenPrize prepares a cell and opens its form directly, and TapGo
 * presses its button. Results are read from the cell's status, the maze's progress, the player's
 * data and the form on top, mostly as differences from values noted beforehand.
 */
namespace Ashline.Tests.Game.Modes;

public sealed class MazeScreenTests : MazeFixture
{
    public MazeScreenTests() => walker.Enter();

    /// <summary>
    /// Takes the first cell of the type on any level, makes its level the current one, gives it the
    /// type's first status and opens its form. The hero's cell index stays as it was. Throws if the
    /// maze has no such cell.
    /// </summary>
    static MazeSlotInfo Focus(eMazeGridType type)
    {
        var (map, cell) = Data
            .playerData.mDicNowMaze.SelectMany(map => map.Value.Values.Select(cell => (map.Key, cell)))
            .First(place => place.cell.mType == type);
        Data.MazeMapIndex = map;
        cell.mStatus = MazeSlotBehaviour.FirstStatusOf(type);
        Maze.openMazeForm(cell);
        return cell;
    }

    void TapGo()
    {
        // Gives the popup half a second to open before its button is looked up.
        game.Run(0.5);
        game.Tap(Forms.GetTopForm()!.Node.FindDeep("btnGo")!);
        game.Run(1);
    }

    /// <summary>A cell of the hero's map turned into the prize, as a finished maze places it, and reached.</summary>
    static void OpenPrize()
    {
        // Skips the hero's own cell and blocked ones, then rewrites type and status in place, so
        // the cell stays the prize for later lookups.
        var cell = Data
            .playerData.mDicNowMaze[Data.MazeMapIndex]
            .Values.First(cell => cell.mIndex != Data.MazeSlotIndex && cell.mType != eMazeGridType.BlockNull);
        (cell.mType, cell.mStatus) = (eMazeGridType.SucBox, eMazeGridStatus.NoEnter);
        Maze.openMazeForm(cell);
    }

    [Fact]
    public void ASecondTapOnAnAnswerCountsOnce()
    {
        var talk = Focus(eMazeGridType.Dialogue);
        game.Run(0.5);
        game.Tap(Forms.GetTopForm()!.Node.FindDeep("btnGo")!);
        game.Run(0.5);
        var before = (Data.MazeProcess, Buffs: Data.getMazeBuffList().Sum(Data.getMazeBuffEffValue));

        // The second tap may land before the reward covers the answers.
        var dialogue = Forms.GetFormFromStack<FormMazeDialogue>()!;
        // Calls the handler directly, with no frame between the two calls, so nothing on screen
        // can intercept the second.
        dialogue.OnOptionClick(1);
        dialogue.OnOptionClick(1);
        game.Run(1);

        Assert.Equal(before.MazeProcess + talk.mProgress, Data.MazeProcess);
        Assert.Equal(eMazeGridStatus.CanEnter, talk.mStatus);
        var option = ConfigDataManager.getEventOptionConfigData(talk.mParam)!;
        // Only when rewards2 begins with 2 is its second entry read as a buff id; other rewards
        // skip the check. The buff's effect must be added once, not twice.
        if (option.rewards2 is [2, var buff, ..])
            Assert.Equal(
                before.Buffs + ConfigDataManager.getBuffConfigData(buff)!.BuffParam[0],
                Data.getMazeBuffList().Sum(Data.getMazeBuffEffValue),
                precision: 4
            );
    }

    [Fact]
    public void TheKeyCellGivesTheKeyThatOpensTheStrongboxAndTheBoxCountsOnlyOnceOpen()
    {
        var progress = Data.MazeProcess;
        var box = Focus(eMazeGridType.LockBox);
        TapGo();
        // Without the key the box stays closed: status and progress don't move and no reward popup
        // opens.
        Assert.Equal((eMazeGridStatus.CanEnter, progress), (box.mStatus, Data.MazeProcess));
        Assert.Null(Forms.GetFormFromStack<FormGetItem>());

        var key = Focus(eMazeGridType.LockKey);
        TapGo();
        Assert.Equal((eMazeGridStatus.CanEnter, progress), (key.mStatus, Data.MazeProcess));
        Assert.True(Data.HaveKey2ItemBox);

        // The type is unchanged, so the same cell is found again, and Focus sets it back to its
        // first status.
        Assert.Same(box, Focus(eMazeGridType.LockBox));
        TapGo();

        // With a progress of zero the next comparison would hold even if nothing were counted.
        Assert.True(box.mProgress > 0);
        Assert.Equal((eMazeGridStatus.HaveDone, progress + box.mProgress), (box.mStatus, Data.MazeProcess));
        Assert.True(Data.HaveKey2ItemBox);
        Assert.IsType<FormGetItem>(Forms.GetTopForm());
    }

    // The prize is granted as it is offered; the popup, shown again as a new push of it does, only shows it.
    [Fact]
    public void ThePrizeIsGrantedWithTheNewMazeSoNeitherADoubleTapNorARestartClaimsItTwice()
    {
        const int MazeTask = 12;
        var config = ConfigDataManager.getMazeConfigData(Data.NowMazeID)!;
        var diamonds = Data.playerData.mDiamond;
        // Starting from zero makes a later value of 1 mean exactly one completion.
        Data.playerData.mDailyTaskData.mDicProgress[MazeTask] = 0;
        OpenPrize();
        game.Run(0.5);
        // Measured before anything is tapped, so the gain comes from opening the prize alone.
        var won = Data.playerData.mDiamond - diamonds;
        var shown = Forms.GetFormFromStack<FormMazeEnd>()!.mSucItemGrid.DataProvider!.Cast<SimpleItemData>();
        Assert.True(won > 0);
        Assert.Equal(won, shown.Where(item => item.nID == ItemIds.Diamond).Sum(item => item.dbCount));
        Assert.Equal(1, Data.GetDailyTaskProgress(MazeTask));
        Assert.True(Data.NeedCostPoint);

        Forms.pushPopForm<FormMazeEnd>(config);
        game.Run(0.5);
        Assert.Equal((diamonds + won, 1.0), (Data.playerData.mDiamond, Data.GetDailyTaskProgress(MazeTask)));

        game.Quit();
        Start(fresh: false);
        // Read back from disk: the grant was saved, and loading doesn't repeat it.
        Assert.Equal(diamonds + won, Data.playerData.mDiamond);
        walker.Enter();
        Assert.Equal(0, Data.MazeProcess);

        OpenPrize();
        game.Run(0.5);
        // Both taps hit the close button of a second prize; the player must still end on the main
        // form in the main scene.
        game.DoubleTap(Canvas.ScreenCentre(Forms.GetTopForm()!.Node.FindDeep("btnClose")!));
        game.Run(1.5);

        Assert.IsType<FormMain>(Forms.GetTopForm());
        Assert.False(MazeWalker.Maze.Exists());
        Assert.Equal(SceneType.Main, SceneMgr.Instance.mType);
    }

    [Fact]
    public void TheMapRevealsEveryCellOnceUntilTheMazeIsRenewed()
    {
        var screen = Forms.GetFormFromStack<FormMaze>()!;
        game.Tap(screen.mBtnMaphack);
        game.Run(1);

        Assert.All(
            Cells.Where(cell => cell.mType != eMazeGridType.BlockNull),
            cell => Assert.NotEqual(eMazeGridStatus.Hide, cell.mStatus)
        );
        Assert.False(screen.mBtnMaphack.ActiveSelf);
        Data.RefreshMazeMap();
        // No frame is stepped after the renewal, so the button must return during the call itself.
        Assert.True(screen.mBtnMaphack.ActiveSelf);
    }
}
