/*
 * Checks campaign progress and what hangs on it: mission payments, group numbering, side modes,
 * skill cool-downs, feature locks and comics. Tests that need particular thresholds replace the
 * config table first and only then move the player or ask for a result, so the expected values can
 * be read off the rows beside them.
 */
namespace Ashline.Tests.Game.State;

public sealed class CampaignRuleTests : RulesFixture
{
    [Fact]
    public void PassingPaysEachMissionOnceAndStopsAfterTheLastGroup()
    {
        List<(double, double)> road = [];
        for (int i = 0; i < 6; i++)
        {
            Data.doPassMission();
            road.Add((Data.FightingMission, Data.Diamond));
        }

        // The payments are 1, 2, 4, 0 and 8, so the running total shows a mission paid twice or
        // missed. The sixth pass finds no group left: the mission stays at 500 and nothing is
        // added.
        Assert.Equal([(200, 1), (201, 3), (300, 7), (400, 7), (500, 15), (500, 15)], road);
        Assert.Equal(0, Data.GetCurSubMissionID());
    }

    [Fact]
    public void BarriersCountFromZeroAndBuildingsFromOne()
    {
        // Groups 1 and 3 are barriers 0 and 1, groups 2 and 4 are buildings 1 and 2. A group
        // beyond the table gives Normal with -1, and an index without a group gives null.
        Assert.Equal((eMissionGroupType.Normal, 1), Data.GetIndexOfNormalOrBuilding(3));
        Assert.Equal((eMissionGroupType.Building, 2), Data.GetIndexOfNormalOrBuilding(4));
        Assert.Equal((eMissionGroupType.Normal, -1), Data.GetIndexOfNormalOrBuilding(5));
        Assert.Equal([1, 3, null], Enumerable.Range(0, 3).Select(i => Data.GetMissionGroupByBarrierIndex(i)?.groupID));
        Assert.Equal([null, 2, 4], Enumerable.Range(0, 3).Select(i => Data.GetMissionGroupByBuildingIndex(i)?.groupID));
    }

    /// <summary>
    /// A maze opens once its limit group is behind: at group 5 the limit of 5 is not yet passed, so
    /// 7 stays, and before the first limit the answer is 1. The other two modes give their first
    /// row even at group 1.
    /// </summary>
    [Theory]
    [InlineData(1, 1, 1)]
    [InlineData(4, 1, 7)]
    [InlineData(5, 2, 7)]
    [InlineData(99, 2, 8)]
    public void SideModesFollowTheCampaignAndOutlastIt(int group, int stage, int maze)
    {
        ConfigDataManager.ReplaceCsv<DriveConfigData>("driveID,missionGroupID\n1,3\n2,6");
        ConfigDataManager.ReplaceCsv<ShootSceneConfigData>("SceneID,missionGroupID\n1,3\n2,6");
        ConfigDataManager.ReplaceCsv<MazeConfigData>("MazeID,LimitMissionGroupID\n7,3\n8,5");
        ReachGroup(group);

        Assert.Equal(stage, Data.getCurDriveConfigData()!.driveID);
        Assert.Equal(stage, Data.getCurShootSceneConfigData()!.SceneID);
        Assert.Equal(maze, Data.getMazeID());
    }

    [Fact]
    public void ACoolDownRunsOutWithTheFrames()
    {
        // The cool-down shrinks only when updateSkillCD is called, so it is hooked to each frame.
        // The 0.03 allows for frames not adding up to exactly 0.4; an overrun ends at 0, not
        // below.
        Game.AfterFrame = Data.updateSkillCD;
        Data.addSkillCD(50001);

        Game.Run(0.4);
        Assert.Equal(0.1, Data.getSkillCD(50001), 0.03);

        Game.Run(0.15);
        Assert.Equal(0, Data.getSkillCD(50001));
    }

    [Fact]
    public void FeaturesThatSellStayLockedWithoutPurchases()
    {
        SceneMgr.GameSetting.bHaveInpurchase = false;
        Data.UnlockFunc(eFuncUnlock.FuncUnlock_Welfare);
        Assert.False(Data.IsFuncUnlock(eFuncUnlock.FuncUnlock_Tower));

        // Unlocking everything opens the tower, but with purchases off it does not open welfare,
        // although that was also unlocked by name.
        SceneMgr.GameSetting.bUnlockAllFunc = true;

        Assert.True(Data.IsFuncUnlock(eFuncUnlock.FuncUnlock_Tower));
        Assert.False(Data.IsFuncUnlock(eFuncUnlock.FuncUnlock_Welfare));
    }

    [Fact]
    public void DueComicsPlayOnceEachOneACheck()
    {
        SceneMgr.GameSetting.bShowComic = true;
        ConfigDataManager.ReplaceCsv<ComicConfigData>(
            "groupID,triggerType,triggerMissionGroup\n1,1,5\n2,1,0\n2,1,0\n3,2,0\n4,1,0"
        );

        // At game start with group 0 only comics 2 and 4 are due: 1 waits for group 5 and 3 has
        // another trigger. The repeated row of 2 does not play it again, so the third check finds
        // nothing.
        Data.CheckComic(eComicTriggerType.GameStart, 0);
        Assert.Equal([2], Data.playerData.comicData);

        Data.CheckComic(eComicTriggerType.GameStart, 0);
        Data.CheckComic(eComicTriggerType.GameStart, 0);
        Assert.Equal([2, 4], Data.playerData.comicData);
        Assert.Equal([2, 4], Popups);
    }
}
