using Ashline.Game.Config;
using Ashline.Game.Core;
using Ashline.Game.Platform;

namespace Ashline.Game.State;

// The dispatch board. A task is idle until heroes are sent, runs until its end time, and is replaced when collected.
public sealed partial class GameDataMgr
{
    public int DispatchLvl => playerData.nDispatchLvl;

    OrderedDictionary<int, DispatchData> DispatchTasks => playerData.dicDispatchData;

    public void InitDispatchData()
    {
        for (int slot = 0; slot < Globals.dispatchMaxNum; slot++)
        {
            if (DispatchTasks.GetValueOrDefault(slot) is null)
                RefreshDispatchData(slot);
        }
    }

    public OrderedDictionary<int, DispatchData> GetCurDispatchDatas() => DispatchTasks;

    /// <summary>Draws a new idle task, with its rewards already rolled, into a slot.</summary>
    public void RefreshDispatchData(int nTaskIndex)
    {
        var rows = ConfigDataManager.getAllDispatchConfigData();
        var row = rows[WeightedDraw.Whole([.. rows.Select(row => row.weight)])];
        var drops = getDropItemListByID(row.rewardDropGroupID) ?? [];
        DispatchTasks[nTaskIndex] = new DispatchData
        {
            nDispatchConfigID = row.ID,
            nDispatchIndex = nTaskIndex,
            nStar = row.star,
            strName = FreshName(row.name, nTaskIndex),
            dbRequireWarriorFight = row.requireFight.GetRandomChild(),
            nRequireWarriorQulity = row.requireQuality,
            nRequireWarriorNum = row.requireWarriorNum.GetRandomChild(),
            reward = [.. drops.Select(drop => new[] { (int)drop.ItemType, drop.ItemID, drop.ItemCount })],
            dtEndTime = DateTime.MaxValue,
        };
    }

    // Two errands of one kind on the board would otherwise be told apart by nothing but their rewards.
    string FreshName(string[] names, int nTaskIndex)
    {
        var taken = DispatchTasks.Where(task => task.Key != nTaskIndex).Select(task => task.Value?.strName).ToHashSet();
        var fresh = names.Where(name => !taken.Contains(name)).ToArray();
        return (fresh.Length > 0 ? fresh : names).GetRandomChild();
    }

    /// <summary>Draws every idle slot again; false when there was none.</summary>
    public bool RefreshDispatchData_AllIdle()
    {
        var idle = DispatchTasks.Keys.Where(slot => !IsDispatchGoing(slot)).ToList();
        idle.ForEach(RefreshDispatchData);
        return idle.Count > 0;
    }

    /// <summary>The diamonds that a refresh of the idle tasks costs.</summary>
    public int GetDispatchRefreshCost() => (int)Globals.dispatchRefreshCostDiamond;

    /// <summary>Draws new idle tasks for diamonds. Nothing is charged when no task is idle, nor when diamonds fall short.</summary>
    public DispatchRefreshResult BuyDispatchRefresh()
    {
        var price = GetDispatchRefreshCost();
        if (Diamond < price)
            return DispatchRefreshResult.LackDiamond;
        if (!RefreshDispatchData_AllIdle())
            return DispatchRefreshResult.NoneIdle;
        TrySpend(eItemType.Diamond, price);
        return DispatchRefreshResult.Refreshed;
    }

    /// <summary>Heroes have been sent and not yet collected.</summary>
    public bool IsDispatchGoing(int nTaskIndex) => DispatchTasks[nTaskIndex].listDispatchedWarrior.Count > 0;

    /// <summary>The task has ended.</summary>
    public bool IsDispatchConfirm(int nTaskIndex) => TimeHandler.Now >= DispatchTasks[nTaskIndex].dtEndTime;

    public bool CanGetDispatchReward(int nTaskIndex) => IsDispatchGoing(nTaskIndex) && IsDispatchConfirm(nTaskIndex);

    public bool IsWarriorDispatching(int nWarriorID) =>
        DispatchTasks.Values.Any(task => task.listDispatchedWarrior.Contains(nWarriorID));

    /// <summary>Whether the hero has the quality and the power that the task asks for.</summary>
    public bool IsWarriorRequireDispatch(int nWarriorID, int nTaskIndex) =>
        QualityOf(nWarriorID) >= DispatchTasks[nTaskIndex].nRequireWarriorQulity
        && getOwnWarriorDataByID(nWarriorID)?.FightingValue >= DispatchTasks[nTaskIndex].dbRequireWarriorFight;

    public void DoDispatch(int nTaskIndex, List<int> listWarriors)
    {
        var task = DispatchTasks[nTaskIndex];
        if (ConfigDataManager.getDispatchConfigData(task.nDispatchConfigID) is not { } row)
            return;

        task.listDispatchedWarrior = [.. listWarriors];
        task.dtEndTime = TimeHandler.Now.PlusMinutes(row.timeMinute);
    }

    /// <summary>Ends a running task at once for diamonds. A task that is not running is left alone, for nothing.</summary>
    public eResultType DoSpeedupDispatch(int nTaskIndex)
    {
        var task = DispatchTasks[nTaskIndex];
        bool running = IsDispatchGoing(nTaskIndex) && !IsDispatchConfirm(nTaskIndex);
        if (!running || ConfigDataManager.getDispatchConfigData(task.nDispatchConfigID) is not { } row)
            return eResultType.Success;
        if (!TrySpend(eItemType.Diamond, row.speedUpCost))
            return eResultType.Fail_Lack_Diamond;

        task.dtEndTime = TimeHandler.Now;
        SDKMgr.Event(EventId_New.cost, SubEventId.cost_diamond, "dispatch_speedUp");
        return eResultType.Success;
    }

    /// <summary>Collects those of the slots whose tasks have ended, in one reward popup.</summary>
    public void DoGetDispatchReward(List<int> nTaskIndex)
    {
        var ended = nTaskIndex.Distinct().Where(CanGetDispatchReward).ToList();
        if (ended.Count == 0)
            return;

        List<double[]> rewards = [];
        foreach (int slot in ended)
        {
            AddTo(playerData.dicDispatchConfirmCount, DispatchTasks[slot].nStar, 1);
            rewards.AddRange(DispatchTasks[slot].reward ?? []);
            RefreshDispatchData(slot);
        }
        if (rewards.Count > 0)
            Screens.ShowGetItemForm(rewards.ToArray(), true, null, false, false);
        AddDailyTaskProgress(DailyTaskType.Dispatch);
        Statistics(StatisticsType.DispatchConfirm, 1, true);
        Notify(eRedDotType.Dispatch_Canget);
    }

    public double GetDispatchConfirmCount(int nDispatchStar) =>
        playerData.dicDispatchConfirmCount.GetValueOrDefault(nDispatchStar);
}
