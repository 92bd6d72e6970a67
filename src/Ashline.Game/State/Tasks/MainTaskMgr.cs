/*
 * Polls the current main task each frame and sends a task bar update only when its id or progress
 * differs from the last poll. The task itself belongs to GameDataMgr, which moves the chain on;
 * this class keeps only the last id and progress seen. GetTaskProgress also serves ClaimMainTask,
 * which computes progress afresh instead of relying on the polled value.
 */
using Ashline.Game.Config;
using Ashline.Game.Core;

namespace Ashline.Game.State;

/// <summary>Watches the current main task every frame, and tells the task bar when the task or its progress changes.</summary>
public sealed class MainTaskMgr : VantelSingleton<MainTaskMgr>
{
    /// <summary>The current task's progress as last polled.</summary>
    public double dbCurProgress = -1;

    /// <summary>
    /// The task id at the last poll; 0 stands for no task.
    /// </summary>
    int nMainTaskID;

    public MainTaskConfigData? CurMainTask => Data.CurMainTask;

    static GameDataMgr Data => GameDataMgr.Instance;

    /// <summary>
    /// BuildingPure caps the level at 1, so a building at level 5 still reports 1.
    /// </summary>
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

    protected override void OnUpdate()
    {
        var task = CurMainTask;
        int taskID = task?.taskID ?? 0;
        // Without a task the old progress is kept, so only the change of id to 0 can trigger an
        // update.
        double progress = task is null ? dbCurProgress : GetTaskProgress((MainTaskType)task.taskType, task.targetID[0]);
        // The tolerance ignores rounding noise; the equality test also covers equal infinities,
        // whose difference is NaN.
        if (taskID == nMainTaskID && (progress == dbCurProgress || Math.Abs(progress - dbCurProgress) < 1e-6))
            return;

        // Stored before the event goes out, so a handler that reads dbCurProgress gets the new
        // value.
        nMainTaskID = taskID;
        dbCurProgress = progress;
        GameDataMgr.Screens.SendUIEvent(GameEvent.UPDATE_FORM_MAINGAME, eUpdataHomeType.TASKBAR);
    }

    static int BuildingLvlOf(int missionGroupID) => Data.GetBuildingLvl(BuildingOf(missionGroupID, "普通建筑升级"));

    /// <summary>
    /// Turns a mission group id into a building index; an id of another kind is logged and gives
    /// PlayerData.None.
    /// </summary>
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
}
