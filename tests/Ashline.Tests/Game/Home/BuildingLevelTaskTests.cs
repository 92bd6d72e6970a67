/*
 * Checks that a building level bought with gold and one granted by an advert each add one to the
 * daily task's progress and to the achievement count, while a tap that raises no level adds to
 * neither.
 */
namespace Ashline.Tests.Game.Home;

public sealed class BuildingLevelTaskTests : HomeScreenFixture
{
    const int Cannery = 1;
    const int RaiseBuildingsTask = 4;

    [Fact]
    public void EachLevelRaisedForGoldOrByAdvertCountsOnceTowardsTodaysTaskAndTheAchievement()
    {
        Record.mDailyTaskData.mDicProgress[RaiseBuildingsTask] = 0;
        var achieved = Data.GetCountStatistics(StatisticsType.BuildingLvlup);
        Data.Gold = Data.GetBuildingLvlupCost(Cannery);
        var form = Open<FormBuildingUp>(Cannery);

        Tap(form.btnLvlup);
        Assert.Equal(1, Data.GetDailyTaskProgress(RaiseBuildingsTask));

        Data.Gold = 0;
        form.Dirty(true);
        Game.Step();
        Tap(form, "btnLvlupAd");
        Assert.Equal(2, Data.GetDailyTaskProgress(RaiseBuildingsTask));

        // The gold was emptied before the advert, so this tap cannot pay and both counts must stay
        // at two.
        Tap(form.btnLvlup);
        Assert.Equal(2, Data.GetDailyTaskProgress(RaiseBuildingsTask));
        Assert.Equal(achieved + 2, Data.GetCountStatistics(StatisticsType.BuildingLvlup));
    }
}
