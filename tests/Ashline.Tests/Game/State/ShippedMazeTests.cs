/*
 * Generates the maze for each row of the loaded maze table under 200 seeds and hands it to
 * MazeRuleTests to prove it finishable.
 */
namespace Ashline.Tests.Game.State;

public sealed class ShippedMazeTests
{
    [Fact]
    public void EveryMazeOfTheGameCanBeFinished()
    {
        using var game = new GameHarness().LoadGameScene();
        var data = GameDataMgr.Instance;
        data.InitPlayerData();

        foreach (var maze in ConfigDataManager.getAllMazeConfigData())
        {
            // One group past the maze's limit: a limit of 3 gives mission 400, in group 4.
            data.playerData.mFightingMission = (maze.LimitMissionGroupID + 1) * 100;
            for (int seed = 0; seed < 200; seed++)
            {
                Rng.Seed(seed);
                data.RefreshMazeMap();
                Assert.Equal(maze.MazeID, data.NowMazeID);
                MazeRuleTests.AssertCanBeFinished(data, seed);
            }
        }
    }
}
