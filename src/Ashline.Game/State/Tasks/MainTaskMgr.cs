namespace Ashline.Game.State;

/// <summary>Watches the current main task every frame, and tells the task bar when the task or its progress changes.</summary>
public sealed class MainTaskMgr : VantelSingleton<MainTaskMgr>
{
    /// <summary>The current task's progress as last polled.</summary>
    public double dbCurProgress = -1;

    int nMainTaskID;

    public MainTaskConfigData? CurMainTask => Data.CurMainTask;

    static GameDataMgr Data => GameDataMgr.Instance;

    public double GetTaskProgress(MainTaskType mainTaskType, int nTargetID, int nSubTargetID = 0) =>
        mainTaskType switch
        {
            MainTaskType.BuildingLvlup => BuildingLvlOf(nTargetID),
            MainTaskType.BuildingPure => Math.Min(BuildingLvlOf(nTargetID), 1),
            MainTaskType.MissionPass => nTargetID < Data.FightingGroupID ? 1 : 0,
            MainTaskType.HeroDispatch => Data.HasBuildingNpc(BuildingOf(nTargetID, "英雄派遣")) ? 1 : 0,
            MainTaskType.WarriorLvlup => Data.getHeroMaxLvl(),
            MainTaskType.TargetWarriorLvlup => Data.getOwnWarriorDataByID(nTargetID)?.mLvl ?? 0,
            MainTaskType.WarriorTotalFighting => Data.TotalWarriorFighting,
            MainTaskType.ArmorCompound => Data.GetCountStatistics(StatisticsType.ArmorCompound),
            MainTaskType.TechLvlup_Target => Data.GetTechLvlByType((eTechType)nTargetID),
            MainTaskType.TechLvlup_Any => HighestTechLvl(),
            _ => 0,
        };

    public string GetMainTaskDesc(MainTaskConfigData task) => Describe(task, done: false);

    /// <summary>The task told as done, so that a finished one no longer reads as an order to do it.</summary>
    public string GetMainTaskDoneDesc(MainTaskConfigData task) => Describe(task, done: true);

    static string Describe(MainTaskConfigData task, bool done)
    {
        int target = task.targetID[0];
        string goal = Numbers.Text(task.confirmProgress);
        string shortGoal = ToolsMgr.CountToKorM(task.confirmProgress);
        string Say(string order, string report, params object?[] args) =>
            Localization.Format(done ? report : order, args);
        return (MainTaskType)task.taskType switch
        {
            MainTaskType.BuildingLvlup => Say(
                "str_maintask_desc01",
                "str_maintask_done01",
                ToolsMgr.GetBuildingName(target),
                goal
            ),
            MainTaskType.BuildingPure => Say(
                "str_maintask_desc03",
                "str_maintask_done03",
                ToolsMgr.GetBuildingName(target)
            ),
            MainTaskType.MissionPass => Say(
                "str_maintask_desc04",
                "str_maintask_done04",
                ToolsMgr.GetMissionGroupName(target)
            ),
            MainTaskType.HeroDispatch => Say(
                "str_maintask_desc11",
                "str_maintask_done11",
                ToolsMgr.GetBuildingName(target)
            ),
            MainTaskType.WarriorLvlup => Say("str_maintask_desc06", "str_maintask_done06", goal),
            MainTaskType.TargetWarriorLvlup => Say(
                "str_maintask_desc01",
                "str_maintask_done01",
                HeroName(target),
                goal
            ),
            MainTaskType.WarriorTotalFighting => Say("str_maintask_desc07", "str_maintask_done07", shortGoal),
            MainTaskType.ArmorCompound => Say("str_maintask_desc16", "str_maintask_done16", shortGoal),
            MainTaskType.TechLvlup_Target => Say(
                "str_maintask_desc17",
                "str_maintask_done17",
                TechName((eTechType)target),
                goal
            ),
            MainTaskType.TechLvlup_Any => Say("str_maintask_desc18", "str_maintask_done18", goal),
            _ => "",
        };
    }

    protected override void OnUpdate()
    {
        var task = CurMainTask;
        int taskID = task?.taskID ?? 0;
        double progress = task is null ? dbCurProgress : GetTaskProgress((MainTaskType)task.taskType, task.targetID[0]);
        if (taskID == nMainTaskID && ToolsMgr.DoubleEquals(progress, dbCurProgress))
            return;

        nMainTaskID = taskID;
        dbCurProgress = progress;
        FormMgr.Instance.SendUIEvent(GameEvent.UPDATE_FORM_MAINGAME, eUpdataHomeType.TASKBAR);
    }

    static int BuildingLvlOf(int missionGroupID) => Data.GetBuildingLvl(BuildingOf(missionGroupID, "普通建筑升级"));

    static int BuildingOf(int missionGroupID, string taskName)
    {
        if (Data.GetIndexOfNormalOrBuilding(missionGroupID) is (eMissionGroupType.Building, var index))
            return index;

        Debuger.Log($"主线任务 {taskName}错误！ID不是建筑ID!:{missionGroupID}");
        return PlayerData.None;
    }

    static int HighestTechLvl()
    {
        int highest = 0;
        foreach (var (_, lvl) in Data.GetTechData())
            highest = Math.Max(highest, lvl);
        return highest;
    }

    static string HeroName(int warriorID) => ToolsMgr.GetRewardName((int)eRewardType.Warrior, warriorID);

    static string TechName(eTechType type) =>
        Data.GetCurTechConfigByType(type) is { } row ? Localization.Get(row.name) : "";
}
