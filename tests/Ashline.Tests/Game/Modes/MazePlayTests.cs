namespace Ashline.Tests;

public sealed class MazePlayTests : MazeTest
{
    [Fact]
    public void A_maze_is_played_to_its_prize_by_taps_across_its_levels_and_a_restart()
    {
        var tickets = Data.getItemCount(Ticket);
        var levels = Data.getMazeMapCount();
        walker.Enter();
        Assert.Equal(tickets - 1, Data.getItemCount(Ticket));

        Assert.False(walker.Play(mostTaps: 25));
        game.Quit();
        Start(fresh: false);
        walker.Enter();
        Assert.Equal(tickets - 1, Data.getItemCount(Ticket));

        var seen = new HashSet<int>();
        game.AfterFrame = () => seen.Add(Data.MazeMapIndex);
        Assert.True(walker.Play());
        Assert.Equal(levels, seen.Count);
        Assert.Equal(SceneType.Main, SceneMgr.Instance.mType);
        Assert.True(Data.NeedCostPoint);
        Assert.Equal(0, Data.MazeProcess);
        var task = ConfigDataManager
            .getAllDailyTaskConfigData()
            .Find(row => row.taskType == (int)DailyTaskType.MazePass);
        if (task is not null)
            Assert.Equal(1, Data.GetDailyTaskProgress(task.ID));
    }
}
