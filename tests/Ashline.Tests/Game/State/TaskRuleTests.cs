/*
 * Checks the goals that pay the player: daily tasks, the liveness chest, achievements, account
 * rewards and the chain of main tasks. Tests advance the state through Data, then claim or read
 * progress there or through MainTaskMgr. Most targets come from SmallTables, and tests that need
 * other goals replace the table first. The fixture's starting heroes count towards hero goals.
 */
namespace Ashline.Tests.Game.State;

public sealed class TaskRuleTests : RulesFixture
{
    /// <summary>
    /// In all four cases the first advance falls short and the second reaches the goal. The chest,
    /// for example, needs 10 liveness and gains 5 a round; achievement 2 needs four heroes and the
    /// fixture starts with two.
    /// </summary>
    [Theory]
    [InlineData("daily task", ItemIds.Liveness)]
    [InlineData("chest", ItemIds.Diamond)]
    [InlineData("achievement", ItemIds.Diamond)]
    [InlineData("main line", ItemIds.Diamond)]
    public void ARewardIsPaidOnlyWhenReachedAndOnlyOnce(string kind, int item)
    {
        (Action Advance, Action Claim) goal = kind switch
        {
            "daily task" => (() => Data.AddWarriorLvl(Green), () => Data.DoGetDailyTaskReward(1)),
            "chest" => (() => Data.Liveness += 5, () => Data.DoGetLivenessReward(1)),
            "achievement" => (
                () => Data.AddWarrior(Data.DicWarriorData.Keys.Max() + 1),
                () => Data.DoGetAchievementReward(2)
            ),
            _ => (
                () => ReachGroup(Data.FightingGroupID + 1),
                () => Data.GetAccountReward(ConfigDataManager.getAccountConfigData(1)!)
            ),
        };

        List<double> held = [];
        for (int step = 0; step < 4; step++)
        {
            // Claiming after each advance tries the claim too early, on time and twice too late,
            // hence 0, 10, 10, 10.
            goal.Advance();
            goal.Claim();
            held.Add(Data.getItemCount(item));
        }

        Assert.Equal([0, 10, 10, 10], held);
    }

    [Fact]
    public void ATakenDailyTaskStopsCountingWhileItsSiblingGoesOn()
    {
        // Two levels meet task 1's target of 2. Once taken, it reports -1 as its progress, while
        // task 2 counts the later level too and reaches 3.
        Data.AddWarriorLvl(Green, 2);
        Data.DoGetDailyTaskReward(1);
        Data.AddWarriorLvl(Green, 1);

        Assert.Equal((-1, 3), (Data.GetDailyTaskProgress(1), Data.GetDailyTaskProgress(2)));
    }

    [Fact]
    public void AnAchievementChainMovesOnAndRestsOnItsLastRow()
    {
        // With the two starting heroes this makes four, enough for both rows of the chain, targets
        // 3 and 4.
        Data.AddWarrior(Blue);
        Data.AddWarrior(Orange);
        List<int> shown = [];
        // The third round asks again after the last row is claimed; that row stays current instead
        // of giving null. A type without rows does give null.
        for (int i = 0; i < 3; i++)
        {
            shown.Add(Data.GetCurAchievementConfigDataOfType(AchievementTaskType.HeroCount)!.ID);
            Data.DoGetAchievementReward(shown[^1]);
        }

        Assert.Equal([1, 2, 2], shown);
        Assert.Null(Data.GetCurAchievementConfigDataOfType(AchievementTaskType.TowerPass));
    }

    [Theory]
    [InlineData(AchievementTaskType.HeroCount_Green, 2)]
    [InlineData(AchievementTaskType.HeroCount_Blue, 0)]
    [InlineData(AchievementTaskType.HeroCount_Orange, 1)]
    [InlineData(AchievementTaskType.GetArmor_Green, 4)]
    [InlineData(AchievementTaskType.GetArmor_Blue, 2)]
    [InlineData(AchievementTaskType.GetArmor_Purple, 3)]
    [InlineData(AchievementTaskType.GetArmor_Orange, 1)]
    [InlineData(AchievementTaskType.GetFrag_Orange, 7)]
    [InlineData(AchievementTaskType.GetFrag_Green, 2)]
    [InlineData(AchievementTaskType.LoginCount, 1)]
    [InlineData(AchievementTaskType.SingleHeroLvlup, 1)]
    [InlineData(AchievementTaskType.TotalFighting, 3 * 165)]
    public void AchievementsReadTheirOwnCounter(AchievementTaskType type, double progress)
    {
        ConfigDataManager.Replace(new AchievementConfigData { ID = 1, type = (int)type });
        // The small table has no green armour, so one piece is added for the green counter.
        ConfigDataManager.Replace([
            .. ConfigDataManager.getAllArmorConfigData(),
            new ArmorConfigData { armorID = 1004, armorQuliaty = (int)eQuality.Green },
        ]);
        // Each entry is reward type, ID and count. The armour counts 4, 3, 2 and 1 all differ, so
        // a counter reading the wrong quality shows. Spending 2 orange fragments does not lower
        // the 7 counted as gained.
        Data.GetReward([
            [3, 1004, 4],
            [4, Orange, 1],
            [3, 1002, 3],
            [3, 1001, 2],
            [1, 30004, 7],
            [1, 30004, -2],
            [3, 2001, 1],
            [1, 30001, 2],
        ]);

        Assert.Equal(progress, Data.GetAchievementProgress(1));
    }

    [Theory]
    [InlineData(MainTaskType.BuildingLvlup, 4, 3)]
    [InlineData(MainTaskType.BuildingLvlup, 3, 0)]
    [InlineData(MainTaskType.BuildingPure, 4, 1)]
    [InlineData(MainTaskType.BuildingPure, 2, 0)]
    [InlineData(MainTaskType.HeroDispatch, 4, 1)]
    [InlineData(MainTaskType.MissionPass, 1, 1)]
    [InlineData(MainTaskType.MissionPass, 2, 0)]
    [InlineData(MainTaskType.TargetWarriorLvlup, Blue, 0)]
    [InlineData(MainTaskType.TargetWarriorLvlup, Green, 1)]
    [InlineData(MainTaskType.TechLvlup_Any, 0, 1)]
    public void MainTasksMeasureTheirTarget(MainTaskType type, int target, double progress)
    {
        // Reaching group 2 passes group 1 but not group 2 itself, hence the MissionPass results of
        // 1 and 0.
        ReachGroup(2);
        Data.AddBuildingNpc(2, 0, Green);
        // Target 4 reports on building 2, the only one changed here: two levels added bring it to
        // 3, while target 3 stays at 0.
        Data.AddBuildingLvl(2, 2);

        Assert.Equal(progress, MainTaskMgr.Instance.GetTaskProgress(type, target));
    }

    // The current main task pays its reward once its goal is reached, and the next one follows; short of its goal it
    // pays nothing and stays.
    [Fact]
    public void AMainTaskPaysOnlyOnceItsGoalIsReached()
    {
        var pass = (int)MainTaskType.MissionPass;
        ConfigDataManager.ReplaceCsv<MainTaskConfigData>(
            "taskID,taskType,targetID,confirmProgress,reward\n"
                + $"1,{pass},2,1,1/{ItemIds.Diamond}/10\n2,{pass},3,1,1/{ItemIds.Diamond}/20"
        );
        // The index is reset before the data is set up again, so the chain starts at the first row
        // of the new table.
        Data.playerData.mCurMainTaskIndex = 0;
        Data.InitMainTaskData();
        ReachGroup(2);
        Data.Diamond = 0;

        Assert.False(Data.ClaimMainTask());
        Assert.Equal((0.0, 1), (Data.Diamond, Data.CurMainTask!.taskID));

        // Passing group 2 meets the first task only; the second needs group 3 passed, so it
        // becomes current and its 20 diamonds stay unpaid.
        ReachGroup(3);
        Assert.True(Data.ClaimMainTask());
        Assert.Equal((10.0, 2), (Data.Diamond, Data.CurMainTask!.taskID));
    }

    [Fact]
    public void TheTaskBarHearsOfEachChangeOnceUntilTheChainEnds()
    {
        var heard = Hear(GameEvent.UPDATE_FORM_MAINGAME);
        Assert.Equal(1, MainTaskMgr.Instance.CurMainTask!.taskID);
        // The first change does nothing, as the bar is also told once when stepping begins.
        Action[] changes = [() => { }, () => Data.AddWarrior(Blue), Data.DoConfirmMainTask, Data.DoConfirmMainTask];

        foreach (var change in changes)
        {
            // Emptied before each change, so Assert.Single counts only what that change caused
            // over the five steps.
            heard.Clear();
            change();
            Game.Step(5);
            Assert.Equal([eUpdataHomeType.TASKBAR], Assert.Single(heard));
        }

        // One more confirmation ends the chain, which is marked by a null task and an index of -1.
        Data.DoConfirmMainTask();
        Assert.Null(Data.CurMainTask);
        Assert.Equal(-1, Data.playerData.mCurMainTaskIndex);
    }

    [Fact]
    public void PollingTheLineUpsPowerAllocatesNothing()
    {
        Data.UseArmor(Hero(Green), Data.AddArmor(1002).mIndex);
        var tasks = MainTaskMgr.Instance;
        // A first call outside the measured span lets one-time allocations happen before the
        // counter is read.
        tasks.GetTaskProgress(MainTaskType.WarriorTotalFighting, 0);

        long before = GC.GetAllocatedBytesForCurrentThread();
        tasks.GetTaskProgress(MainTaskType.WarriorTotalFighting, 0);
        tasks.GetTaskProgress(MainTaskType.HeroDispatch, 4);

        // The counter is read as an argument, before the assertion itself can allocate.
        Assert.Equal(before, GC.GetAllocatedBytesForCurrentThread());
    }
}
