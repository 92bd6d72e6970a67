using Ashline.Game.Config;
using Ashline.Game.Core;
using Ashline.Game.Platform;

namespace Ashline.Game.State;

// Progress through the campaign and the tower, and the day's driving and shooting runs.
public sealed partial class GameDataMgr
{
    /// <summary>The record's progress pointer is group id times this, plus the index of the mission in its group.</summary>
    const int MissionsPerGroup = 100;

    public int FightingGroupID => playerData.mFightingMission / MissionsPerGroup;

    public int FightingMissionIndex => playerData.mFightingMission % MissionsPerGroup;

    public double FightingMission => playerData.mFightingMission;

    /// <summary>The next tower floor to fight.</summary>
    public int NowTowerID
    {
        get => playerData.mNowTowerID;
        set => playerData.mNowTowerID = value;
    }

    /// <summary>A won tower floor: the next floor, the floor's rewards, today's tower task and the ranking.</summary>
    public void ClimbTower(MissionConfigData floor)
    {
        NowTowerID++;
        GetReward(floor.Rewards);
        AddDailyTaskProgress(DailyTaskType.TowerPass);
        Statistics(StatisticsType.TowerPassAFloor);
        SDKMgr.SubmitLeaderBoardScore(eLeaderBoardType.Rank_Tower, NowTowerID);
    }

    public int DriveEnterTimes
    {
        get => playerData.nDriveEnterTimes;
        set => playerData.nDriveEnterTimes = value;
    }

    public int ShootEnterTimes
    {
        get => playerData.nShootEnterTimes;
        set => playerData.nShootEnterTimes = value;
    }

    public int DriveMaxTimes
    {
        get => playerData.mDriveMaxTimes;
        set => playerData.mDriveMaxTimes = value;
    }

    public int ShootMaxTimes
    {
        get => playerData.mShootMaxTimes;
        set => playerData.mShootMaxTimes = value;
    }

    /// <summary>The group being fought; null once the campaign is finished.</summary>
    public MissionGroupConfigData? CurMissionGroup => ConfigDataManager.getMissionGroupConfigData(FightingGroupID);

    public int GetCurSubMissionID() => CurMissionGroup?.missionIDs.ElementAtOrDefault(FightingMissionIndex) ?? 0;

    /// <summary>Grants the current mission's rewards and moves on to the next mission.</summary>
    public void doPassMission()
    {
        if (CurMissionGroup is not { } group)
            return;

        int index = FightingMissionIndex;
        if (
            index < group.missionIDs.Length
            && ConfigDataManager.getMissionConfigData(group.missionIDs[index]) is { } mission
        )
            GetReward(mission.Rewards);

        bool lastOfGroup = group.missionIDs.Length == index + 1;
        playerData.mFightingMission = lastOfGroup
            ? (group.groupID + 1) * MissionsPerGroup
            : playerData.mFightingMission + 1;
    }

    public bool IsSubMissonPassed(int nMissonGroupId, int nSubMissionID) =>
        nMissonGroupId < FightingGroupID
        || (nMissonGroupId == FightingGroupID && FightingMissionIndex >= nSubMissionID);

    public List<MissionGroupConfigData> getAllMissionGroupConfigData() =>
        ConfigDataManager.getAllMissionGroupConfigData().FindAll(row => row.groupID > 0);

    /// <summary>The group that opens a building; buildings count from 1.</summary>
    public MissionGroupConfigData? GetMissionGroupByBuildingIndex(int nBuildingIndex) =>
        MissionGroupAt(eMissionGroupType.Building, nBuildingIndex - 1, "BuildingIndex Overflow!");

    /// <summary>The group behind a barrier; barriers count from 0.</summary>
    public MissionGroupConfigData? GetMissionGroupByBarrierIndex(int nBarrierIndex) =>
        MissionGroupAt(eMissionGroupType.Normal, nBarrierIndex, "BarrierIndex Overflow!");

    /// <summary>Where a group stands on the base map: its building index or its barrier index.</summary>
    public (eMissionGroupType Type, int Index) GetIndexOfNormalOrBuilding(int nMissionGroupID)
    {
        var type = KindOf(ConfigDataManager.getMissionGroupConfigData(nMissionGroupID));
        int first = type == eMissionGroupType.Building ? 1 : 0;
        int index = first;
        foreach (var row in ConfigDataManager.getAllMissionGroupConfigData())
        {
            if (row.groupID <= 0 || KindOf(row) != type)
                continue;
            if (row.groupID == nMissionGroupID)
                return (type, index);
            index++;
        }
        return (type, first - 1);
    }

    public DriveConfigData? getCurDriveConfigData() =>
        StageOf(ConfigDataManager.getAllDriveConfigData(), row => row.missionGroupID);

    public ShootSceneConfigData? getCurShootSceneConfigData() =>
        StageOf(ConfigDataManager.getAllShootSceneConfigData(), row => row.missionGroupID);

    public bool CanDriveEnter() => DriveEnterTimes < DriveMaxTimes;

    public bool CanShootEnter() => ShootEnterTimes < ShootMaxTimes;

    static eMissionGroupType KindOf(MissionGroupConfigData? group) =>
        group?.unlockBuilding > 0 ? eMissionGroupType.Building : eMissionGroupType.Normal;

    MissionGroupConfigData? MissionGroupAt(eMissionGroupType type, int position, string overflowMessage)
    {
        var group = getAllMissionGroupConfigData().Where(row => KindOf(row) == type).ElementAtOrDefault(position);
        if (group is null)
            Debuger.Log(overflowMessage);
        return group;
    }

    /// <summary>The first stage that covers the last group passed; the last stage serves beyond them all.</summary>
    T? StageOf<T>(List<T> stages, Func<T, int> upToGroup)
        where T : class => stages.Find(stage => upToGroup(stage) >= FightingGroupID - 1) ?? stages.LastOrDefault();
}
