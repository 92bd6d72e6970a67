/*
 * Books a fight's result into the player's record once the popup is up. Record relies on the end
 * type and mission id that OnShow stores, so it has to run after the form is shown. It moves the
 * general counters, then hands over to RecordWin, which pays or advances by mission kind and
 * saves, or to RecordLoss, which counts and reports.
 */
using Ashline.Game.Config;
using Ashline.Game.Core;
using Ashline.Game.Platform;
using Ashline.Game.State;
using Ashline.Game.UI;

namespace Ashline.Game.Battle;

// What a fight's end changes in the record.
public sealed partial class FormFightingEnd
{
    string MissionTag => "missionID_" + mMissionID;

    static string GroupTag => "groupID_" + Data.FightingGroupID;

    static void Report(SubEventId outcome, string tag) => SDKMgr.Event(EventId_New.end_play, outcome, tag);

    void Record()
    {
        if (ConfigDataManager.getMissionConfigData(mMissionID) is not { } mission)
            return;
        if (Kind == eMisssionType.Normal)
            Data.AddDailyTaskProgress(DailyTaskType.MissionPass);
        Data.Statistics(StatisticsType.FightPassCount);
        if (formType == FormEndType.Suc)
            RecordWin(mission);
        else if (formType == FormEndType.Fail)
            RecordLoss();
    }

    void RecordWin(MissionConfigData mission)
    {
        switch (Kind)
        {
            case eMisssionType.Maze:
                // Without a maze scene only the slot change is skipped; the rewards are still
                // paid.
                SceneMgr.Instance.mMaze?.setFocusSlotStatus(eMazeGridStatus.CanEnter, false);
                Data.GetReward(mission.Rewards);
                Report(SubEventId.end_play_suc_maze, MissionTag);
                break;
            case eMisssionType.Tower:
                Data.ClimbTower(mission);
                Report(SubEventId.end_play_suc_tower, MissionTag);
                break;
            // The guarded case must stay above the plain one: mission 12 is passed here, while id
            // 0 falls through to the rewards alone.
            case eMisssionType.Normal when mMissionID > 0:
                // GroupTag reads the group id at the moment of the call, so reporting before
                // doPassMission names the group as it stood during the fight.
                Report(SubEventId.end_play_suc_mission, GroupTag);
                Data.doPassMission();
                break;
            case eMisssionType.Normal:
                // The tutorial fight moves no pointer, but the rewards its panel shows are paid.
                Data.GetReward(mission.Rewards);
                break;
        }

        // The regular saves are off for as long as the mode is the fight.
        Data.SaveGameData(isForce: true);
    }

    void RecordLoss()
    {
        Data.Statistics(StatisticsType.FightFail);
        // Maze and tower losses are tagged by mission, as in "missionID_12"; the rest are tagged
        // by group.
        var (outcome, tag) = Kind switch
        {
            eMisssionType.Maze => (SubEventId.end_play_fail_maze, MissionTag),
            eMisssionType.Tower => (SubEventId.end_play_fail_tower, MissionTag),
            _ => (SubEventId.end_play_fail_mission, GroupTag),
        };
        Report(outcome, tag);
    }
}
