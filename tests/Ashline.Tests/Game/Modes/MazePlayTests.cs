/*
 * Plays mazes by taps from the ticket to the prize, and also leaves them early by giving up.
 * MazeFixture prepares the player, the tickets and the heroes, while MazeWalker enters the maze
 * and taps through it. The tests then check the ticket count, the levels visited, the scene
 * returned to and whether the next maze costs a ticket.
 */
namespace Ashline.Tests.Game.Modes;

public sealed class MazePlayTests : MazeFixture
{
    [Fact]
    public void AMazeIsPlayedToItsPrizeByTapsAcrossItsLevelsAndARestart()
    {
        var tickets = Data.getItemCount(Ticket);
        var levels = Data.getMazeMapCount();
        walker.Enter();
        Assert.Equal(tickets - 1, Data.getItemCount(Ticket));

        // Too few taps to finish, so the game is quit in the middle of a maze.
        Assert.False(walker.Play(mostTaps: 25));
        game.Quit();
        Start(fresh: false);
        walker.Enter();
        // The count is read from the reloaded record: coming back to a maze already paid for takes
        // no second ticket.
        Assert.Equal(tickets - 1, Data.getItemCount(Ticket));

        var seen = new HashSet<int>();
        // Notes the hero's level after each frame; the set counts a level once however often it is
        // visited.
        game.AfterFrame = () => seen.Add(Data.MazeMapIndex);
        Assert.True(walker.Play());
        Assert.Equal(levels, seen.Count);
        Assert.Equal(SceneType.Main, SceneMgr.Instance.mType);
        Assert.True(Data.NeedCostPoint);
        Assert.Equal(0, Data.MazeProcess);
        var task = ConfigDataManager
            .getAllDailyTaskConfigData()
            .Find(row => row.taskType == (int)DailyTaskType.MazePass);
        // The check is skipped when the configuration has no daily task for passing a maze.
        if (task is not null)
            Assert.Equal(1, Data.GetDailyTaskProgress(task.ID));
    }

    [Fact]
    public void TheDeepestMazeIsPlayedThroughAllThreeOfItsLevels()
    {
        // The fixture has already started a game with its own record, so this one replaces it and
        // must set up ticket and hero levels again.
        game.Quit();
        game.LoadLivedIn(55).OpenMainFrame();
        Data.ModifyItem(Ticket, 1);
        Data.GetWarriorsOnbattle().ForEach(hero => hero.mLvl = 300);
        Data.RefreshMazeMap();
        Assert.Equal(3, Data.getMazeMapCount());
        walker.Enter();

        var seen = new HashSet<int>();
        game.AfterFrame = () => seen.Add(Data.MazeMapIndex);
        Assert.True(walker.Play(3000));
        Assert.Equal(3, seen.Count);
    }

    [Fact]
    public void GivingUpLeavesForTheBaseAndANewMazeAsksForANewTicket()
    {
        walker.Enter();
        game.Tap(Forms.GetFormFromStack<FormMaze>()!.Node.FindDeep("btnGiveUp")!);
        game.Run(0.5);
        game.Tap(Forms.GetTopForm()!.Node.FindDeep("btnOK")!);
        // Waits for both conditions, as the main form alone doesn't show that loading is over.
        game.RunUntil(() => Forms.GetTopForm() is FormMain && !MazeWalker.IsLoading);

        Assert.False(MazeWalker.Maze.Exists());
        Assert.True(Data.NeedCostPoint);
        Assert.Equal(SceneType.Main, SceneMgr.Instance.mType);
    }

    [Fact]
    public void APopupThatOpensWhileTheMazeIsBeingLeftGoesWithIt()
    {
        walker.Enter();
        var cell = Cells.First(cell => cell.mType == eMazeGridType.Item);
        game.Tap(Forms.GetFormFromStack<FormMaze>()!.Node.FindDeep("btnGiveUp")!);
        game.Run(0.5);
        game.Tap(Forms.GetTopForm()!.Node.FindDeep("btnOK")!);
        // The hero reaches a cell under the loading screen.
        Forms.pushPopForm<FormMazeCommon>(cell);
        game.RunUntil(() => !MazeWalker.IsLoading);
        game.Run(1);

        Assert.Null(Forms.GetFormFromStack<FormMaze>());
        Assert.IsType<FormMain>(Forms.GetTopForm());
        Assert.Equal(SceneType.Main, SceneMgr.Instance.mType);
    }
}
