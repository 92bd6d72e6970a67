/*
 * Checks dispatch tasks, from sending a hero through waiting or speeding up to collecting, and the
 * random events that send heroes in a similar way. Time moves only when a test moves the clock, so
 * the tests stop just before and just after a deadline. A hero stays bound until the reward is
 * collected or the event is removed, not merely until the time is up.
 */
namespace Ashline.Tests.Game.State;

public sealed class DispatchRuleTests : RulesFixture
{
    [Fact]
    public void OnlyAnEndedTaskPaysAndOnlyOnce()
    {
        ConfigDataManager.ReplaceCsv<DailyTaskConfigData>("ID,taskType,taskTarget,reward\n1,7,1,1/3/10");
        Data.DoDispatch(0, [Green]);
        Data.DoDispatch(1, [OtherGreen]);
        // The task lasts 600 seconds: at 599 nothing is paid, and the next jump crosses the end.
        Game.Jump(599);
        Data.DoGetDispatchReward([0, 1, 2]);
        Assert.Equal(0, Data.Diamond);

        Game.Jump(1.01);
        Assert.True(Data.IsWarriorDispatching(Green));
        // Repeated indexes and the idle task 2 must add nothing, nor may the second call.
        Data.DoGetDispatchReward([0, 0, 1, 2, 1]);
        Data.DoGetDispatchReward([0, 1, 2]);

        Assert.Equal(10, Data.Diamond);
        Assert.Equal(2, Data.GetDispatchConfirmCount(3));
        // The confirm count holds one for each of the two tasks, while the statistic and the daily
        // task read 1 after the single paying call.
        Assert.Equal((1, 1), (Data.GetCountStatistics(StatisticsType.DispatchConfirm), Data.GetDailyTaskProgress(1)));
        Assert.False(Data.IsWarriorDispatching(Green));
    }

    [Fact]
    public void SpeedingUpChargesOnlyWhileTheTaskRuns()
    {
        Data.DoDispatch(0, [Green]);
        // 19 is one short of the price of 20. From 60 only the first speed-up is charged, leaving
        // 40; a finished task and an idle one cost nothing.
        Data.Diamond = 19;
        Assert.Equal(eResultType.Fail_Lack_Diamond, Data.DoSpeedupDispatch(0));

        Data.Diamond = 60;
        Data.DoSpeedupDispatch(0);
        Data.DoSpeedupDispatch(0);
        Data.DoSpeedupDispatch(1);

        Assert.Equal(40, Data.Diamond);
        Assert.True(Data.IsDispatchConfirm(0));
        Assert.False(Data.IsDispatchConfirm(1));
    }

    [Fact]
    public void ErrandsOfOneKindOnTheBoardTakeDifferentNamesWhileTheKindHasEnough()
    {
        ConfigDataManager.getAllDispatchConfigData()[0].name = ["first", "second", "third"];

        // The names are drawn at random, so twenty refreshes give a repeated name the chance to
        // show up.
        for (var round = 0; round < 20; round++)
        {
            Data.RefreshDispatchData_AllIdle();
            var names = Data.GetCurDispatchDatas().Values.Select(task => task.strName).ToList();
            Assert.Equal(names.Count, names.Distinct().Count());
        }
    }

    [Fact]
    public void ARefreshKeepsTheTasksUnderWay()
    {
        Data.DoDispatch(1, [Green]);
        var before = Data.GetCurDispatchDatas().Values.ToList();

        Assert.True(Data.RefreshDispatchData_AllIdle());
        // Only the running task is left from the earlier set; once all three are running there is
        // nothing to replace and the refresh reports false.
        Assert.Equal([before[1]], Data.GetCurDispatchDatas().Values.Intersect(before));

        Data.DoDispatch(0, [OtherGreen]);
        Data.DoDispatch(2, [Blue]);
        Assert.False(Data.RefreshDispatchData_AllIdle());
    }

    [Fact]
    public void ATaskAsksForQualityAndPower()
    {
        Data.AddWarrior(Blue);
        // The power bound is inclusive: a hero one point short is refused, and one exactly at the
        // requirement is accepted. Green fails task 0 on quality.
        Data.GetCurDispatchDatas()[1].dbRequireWarriorFight = Hero(Blue).FightingValue + 1;
        Data.GetCurDispatchDatas()[2].dbRequireWarriorFight = Hero(Blue).FightingValue;

        Assert.True(Data.IsWarriorRequireDispatch(Blue, 0));
        Assert.False(Data.IsWarriorRequireDispatch(Green, 0));
        Assert.False(Data.IsWarriorRequireDispatch(Blue, 1));
        Assert.True(Data.IsWarriorRequireDispatch(Blue, 2));
    }

    [Fact]
    public void ARandomEventTriggersRunsItsDispatchAndFreesItsGroup()
    {
        ConfigDataManager.ReplaceCsv<EventGroupConfigData>(
            "id,triggerTime,triggerProb,eventIDs\n1,30,1,2001\n2,30,1,3001"
        );
        ConfigDataManager.ReplaceCsv<EventDispatchConfigData>("eventID,time\n3001,60");
        var events = EventPointManager.Instance;
        List<int> finished = [];
        events.finishDispatchAction = finished.Add;
        // -1 and 3 have no row in the group table and are gone from the free groups at the end.
        events.AddFreeEventGroup([1, 2, -1, 3]);
        void Wait(float seconds)
        {
            // The game clock and the manager's own tick have to advance by the same amount, as the
            // manager is not run by frames here.
            Game.Jump(seconds);
            events.Tick(seconds);
        }

        Wait(20);
        Assert.Empty(Data.GetActiveEventGroup());
        Wait(11);
        Assert.Equal([new(2, 3001)], Data.GetActiveEventGroup());

        // 404 does not come back as a drop, which is why only 1 is stored for the event.
        events.AddDispatchEventData(2, Data.GetDropGroupConfigIndexs([1, 404]));
        events.UpdateDispatchEventData(2, Green);
        Wait(50);
        Assert.True(events.IsDispatching(2));
        // 50 seconds leave the dispatch running; at 59.5 of the 60 it is expected to have finished
        // and called the action once.
        Wait(9.5f);
        Assert.Equal([2], finished);
        Assert.Equal([1], Data.GetEventDispatchData()[2].drops);

        events.RemoveActiveEventGroup(2);
        Assert.False(Data.IsWarriorEventDispatched(Green));
        Assert.Equal([1, 2], Data.GetFreeEventGroup().Keys);
    }
}
