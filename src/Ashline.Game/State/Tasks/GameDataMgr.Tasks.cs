using Ashline.Game.Config;
using Ashline.Game.Platform;

namespace Ashline.Game.State;

// Lifetime statistics, daily tasks and their chests, main-line rewards and the main task chain.
// Every claim is refused unless its goal is reached and it has not been taken.
public sealed partial class GameDataMgr
{
    const int MainTasksFinished = -1;

    /// <summary>The current main task; null once the chain is finished.</summary>
    public MainTaskConfigData? CurMainTask { get; private set; }

    OrderedDictionary<int, double> DailyProgress => playerData.mDailyTaskData.mDicProgress;

    public void Statistics(StatisticsType statisticsType, double dbInCount = 1, bool bNotifyRedDot = true)
    {
        AddTo(playerData.mDicStatistics, (int)statisticsType, dbInCount);
        if (bNotifyRedDot)
            Notify(eRedDotType.Task_Achivement_UnGetReward);
    }

    public double GetCountStatistics(StatisticsType statisticsType) =>
        playerData.mDicStatistics.GetValueOrDefault((int)statisticsType);

    public void AddDailyTaskProgress(DailyTaskType dailyTaskType, double dbInProgress = 1, bool bNotifyReddot = false)
    {
        foreach (var task in ConfigDataManager.getAllDailyTaskConfigData())
        {
            if (task.taskType == (int)dailyTaskType && !IsDailyTaskRewardGetted(task.ID))
                AddTo(DailyProgress, task.ID, dbInProgress);
        }
        if (bNotifyReddot)
            Notify(eRedDotType.Task_DailyTask_UnGetReward);
    }

    /// <summary>Today's progress; -1 once the reward has been taken.</summary>
    public double GetDailyTaskProgress(int nDailyTaskID) => DailyProgress.GetValueOrDefault(nDailyTaskID);

    public bool IsDailyTaskRewardGetted(int nTaskID) => GetDailyTaskProgress(nTaskID) == Taken;

    public bool CanClaim(DailyTaskConfigData task) =>
        !IsDailyTaskRewardGetted(task.ID) && GetDailyTaskProgress(task.ID) >= task.taskTarget;

    public void DoGetDailyTaskReward(int nTaskID)
    {
        if (ConfigDataManager.getDailyTaskConfigData(nTaskID) is not { } task || !CanClaim(task))
            return;

        DailyProgress[nTaskID] = Taken;
        GrantWithToast(task.reward);
        SDKMgr.Event(EventId_New.task, SubEventId.task_daily, $"taskID_{nTaskID}");
    }

    public bool IsLivenessRewardGetted(int nLivenessID) =>
        IsTaken(playerData.mDailyTaskData.mDicLivenessReward, nLivenessID);

    public bool CanClaim(LivenessConfigData chest) => !IsLivenessRewardGetted(chest.ID) && Liveness >= chest.liveness;

    public void DoGetLivenessReward(int nLivenessID)
    {
        if (ConfigDataManager.getLivenessConfigData(nLivenessID) is not { } chest || !CanClaim(chest))
            return;

        playerData.mDailyTaskData.mDicLivenessReward[nLivenessID] = Taken;
        GrantWithToast(chest.reward);
        Notify(eRedDotType.Battlepass_Canget);
    }

    public bool IsAccountRewardCanGet(int nId) =>
        ConfigDataManager.getAccountConfigData(nId)?.requireMissionID < FightingGroupID;

    public bool IsAccountRewardGetted(int nId) => IsTaken(playerData.mDicAccountRewardData, nId);

    public bool CanClaim(AccountConfigData row) =>
        !IsAccountRewardGetted(row.accountID) && IsAccountRewardCanGet(row.accountID);

    public void GetAccountReward(AccountConfigData accountConfigData)
    {
        if (!CanClaim(accountConfigData))
            return;

        playerData.mDicAccountRewardData[accountConfigData.accountID] = Taken;
        GrantWithToast(accountConfigData.reward);
        SDKMgr.Event(EventId_New.task, SubEventId.task_fight, $"accountTaskID_{accountConfigData.accountID}");
    }

    /// <summary>The mission groups still to pass for the next main-line reward; 0 when all are in reach.</summary>
    public int GetAccountCangetLvlPass() =>
        ConfigDataManager.getAllAccountConfigData().Find(row => !IsAccountRewardCanGet(row.accountID)) is { } next
            ? next.requireMissionID - FightingGroupID + 1
            : 0;

    public void InitMainTaskData() =>
        CurMainTask = ConfigDataManager.getAllMainTaskConfigData().ElementAtOrDefault(playerData.mCurMainTaskIndex);

    /// <summary>Moves on to the next main task. The task bar has checked the progress and granted the reward.</summary>
    /// <summary>
    /// Pays the current main task once its goal is reached, shows what it paid, and moves on to the next. A task short
    /// of its goal pays nothing and stays. True when it paid.
    /// </summary>
    public bool ClaimMainTask()
    {
        if (
            CurMainTask is not { } task
            || MainTaskMgr.Instance.GetTaskProgress((MainTaskType)task.taskType, task.targetID[0])
                < task.confirmProgress
        )
            return false;
        GetReward(task.reward);
        Screens.ShowGetItemTips(task.reward);
        DoConfirmMainTask();
        return true;
    }

    public void DoConfirmMainTask()
    {
        if (CurMainTask is null)
            return;

        SDKMgr.Event(EventId_New.task, SubEventId.task_main, $"taskID_{CurMainTask.taskID}");
        playerData.mCurMainTaskIndex++;
        InitMainTaskData();
        if (CurMainTask is null)
            playerData.mCurMainTaskIndex = MainTasksFinished;
    }
}
