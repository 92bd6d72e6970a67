/*
 * Loses a fight entered from a maze, leaves through the end form's upgrade button, and checks that
 * the main scene stands alone while the maze's stored progress and the tickets are unchanged.
 */
using Ashline.Tests.Game.Modes;

namespace Ashline.Tests.Game.Battle;

public sealed class MazeFightEndTests : MazeFixture
{
    [Fact]
    public void GoingToImproveAfterALostMazeFightLeavesNoMazeBehindAndKeepsItsProgress()
    {
        walker.Enter();
        var monster = Cells.First(cell => cell.mType == eMazeGridType.Monster);
        // Progress is kept as JSON text, a snapshot that later changes to the live dictionary
        // cannot touch.
        var (maze, stored, tickets) = (Maze, RecordJson.Write(Data.playerData.mDicNowMaze), Data.getItemCount(Ticket));
        SceneMgr.Instance.switchScene(SceneType.Fight, monster.mParam);
        game.RunUntil(() => GameHarness.Fight.mHaveEnter, seconds: 20);
        // An empty line loses the fight without waiting for monsters.
        GameHarness.Fight.FailLineHp = 0;
        game.RunUntil(() => Forms.GetTopForm() is FormFightingEnd, seconds: 5);
        game.Run(3);

        game.Tap(Forms.GetTopForm()!.Node.FindDeep("btnWarriorUp")!);
        game.RunUntil(() => !MazeWalker.IsLoading && Forms.GetFormFromStack<FormMain>() is not null, seconds: 20);
        game.Run(1);
        Assert.Null(MazeWalker.Maze);
        Assert.False(maze.Exists());
        Assert.Null(Scenes.FindComponent<MazeSceneBehaviour>());
        Assert.Equal(SceneType.Main, SceneMgr.Instance.mType);
        Assert.Equal((stored, tickets), (RecordJson.Write(Data.playerData.mDicNowMaze), Data.getItemCount(Ticket)));
    }
}
