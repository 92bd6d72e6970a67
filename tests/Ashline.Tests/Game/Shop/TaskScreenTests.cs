/*
 * Checks that rewards on the task form are paid once, for claim rows on its three tabs and for the
 * chests of the daily bar. The tests set progress in the data, refresh the form, tap, and compare
 * holdings before and after. The helpers at the end read an ID and a reward from whichever slot
 * type a tab uses, so one test body serves all tabs.
 */
namespace Ashline.Tests.Game.Shop;

public sealed class TaskScreenTests : ShopScreenFixture
{
    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    [InlineData(2)]
    public void ADoubleTapOnAClaimGivesTheRewardOnceAndTheRowMovesToTheEnd(int tab)
    {
        Data.AddDailyTaskProgress(DailyTaskType.MissionPass, 10);
        var form = Open<FormTask>();
        TapOn(
            tab switch
            {
                0 => "str_task_tab_main",
                1 => "str_task_tab_daily",
                _ => "str_task_tab_achievement",
            }
        );
        var grid = tab switch
        {
            0 => form.panelMain.mGrid,
            1 => form.panelDailyTask.mGrid,
            _ => form.panelAchievement.mGrid,
        };
        var row = grid.getListSlot()[0];
        if (row is AchievementSlot { mTaskData.mConfig: var stage })
        {
            // A stage whose progress stands exactly at its target is claimed all the same.
            stage.target = Data.GetAchievementProgress(stage.ID);
            // The changed target shows only after a refresh, which may reorder the rows, so the
            // first row is fetched again and its ID compared.
            form.Dirty(true);
            Game.Run(0.5);
            row = grid.getListSlot()[0];
            Assert.Equal(stage.ID, IdOf(row));
        }
        // Reward and ID are read before the claim, since the slot may show another task
        // afterwards.
        var (reward, claimed) = (RewardOf(row), IdOf(row));
        var before = Holdings();

        DoubleTapOn(row.Node.FindDeep("btnClaim")!);
        Game.Run(1);

        Assert.Equal(Gain(reward), Change(before));
        var rows = grid.getListSlot().Select(IdOf).ToList();
        // A claimed achievement leaves the list and its successor appears once; on the other tabs
        // the claimed row stays, once, in last place.
        if (tab == 2)
            Assert.Equal((0, 1), (rows.Count(id => id == claimed), rows.Count(id => id == NextInChain(claimed))));
        else
            Assert.Equal((claimed, 1), (rows[^1], rows.Count(id => id == claimed)));
    }

    [Fact]
    public void AChestOpensOnceAndOnlyWhenTheBarHasReachedIt()
    {
        var chests = ConfigDataManager.getAllLivenessConfigData();
        Data.Liveness = chests[0].liveness - 0.1;
        var form = Open<FormTask>();
        TapOn("str_task_tab_daily");
        var box = form.panelDailyTask.listLiveNessBox[0];
        var before = Holdings();

        // The handler is called directly at 0.1 below the mark, so the refusal has to come from
        // the handler and not from a hidden button.
        box.OnClickGetLivenessReward();
        Assert.Empty(Change(before));

        Data.Liveness = chests[0].liveness;
        form.Dirty(true);
        Game.Step();
        before = Holdings();
        DoubleTapOn(box.goCanGet);
        Assert.Equal(Gain(chests[0].reward), Change(before));
        Assert.True(box.goOpened.ActiveSelf);
    }

    /// <summary>The achievement that follows one in its chain, which takes its row once it is claimed.</summary>
    static int NextInChain(int achievement)
    {
        // Chain order is table order within one type: with rows 1 (A), 2 (B), 3 (A), the successor
        // of 1 is 3. The last row of a type has none, and First throws.
        var all = ConfigDataManager.getAllAchievementConfigData();
        var type = all.Single(row => row.ID == achievement).type;
        return all.SkipWhile(row => row.ID != achievement).Skip(1).First(row => row.type == type).ID;
    }

    static int IdOf(UIItemSlot row) =>
        row switch
        {
            AccountRewardItemSlot main => main.rewardData!.mConfig.accountID,
            DailyTaskSlot daily => daily.mTaskData!.mConfig.ID,
            AchievementSlot achievement => achievement.mTaskData!.mConfig.ID,
            _ => 0,
        };

    static double[][] RewardOf(UIItemSlot row) =>
        row switch
        {
            AccountRewardItemSlot main => main.rewardData!.mConfig.reward,
            DailyTaskSlot daily => daily.mTaskData!.mConfig.reward,
            AchievementSlot achievement => achievement.mTaskData!.mConfig.reward,
            _ => [],
        };
}
