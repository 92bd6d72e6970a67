using Ashline.Game.Config;
using Ashline.Game.Core;

namespace Ashline.Game.State;

// The base's buildings and the heroes appointed to them. Buying a level pays for it; AddBuildingLvl charges nothing.
public sealed partial class GameDataMgr
{
    /// <summary>The building that every player starts with; it produces nothing.</summary>
    public const int HomeBuildingIndex = 0;

    const float AppointRatePerQuality = 0.25f;

    readonly Dictionary<int, OrderedDictionary<int, BuildingConfigData>> mDicBuildingConfig = [];

    /// <summary>The building rows by building index, then by star.</summary>
    public Dictionary<int, OrderedDictionary<int, BuildingConfigData>> DicBuildingConfig => mDicBuildingConfig;

    OrderedDictionary<int, BuildingData> Buildings => playerData.mDicBuildingData;

    public void InitBuildingConfig()
    {
        mDicBuildingConfig.Clear();
        foreach (var row in ConfigDataManager.getAllBuildingConfigData())
        {
            mDicBuildingConfig.TryAdd(row.buildingID, []);
            mDicBuildingConfig[row.buildingID].TryAdd(row.buildingStar, row);
        }
    }

    public int GetBuildingLvl(int nBuildingIndex) => Buildings.GetValueOrDefault(nBuildingIndex)?.mLvl ?? 0;

    public int GetBuildingStar(int nBuildingIndex) => Buildings.GetValueOrDefault(nBuildingIndex)?.mStar ?? 0;

    public int GetBuildingLvlMax() => (int)GetTechParamByType(eTechType.Building_LvlMax)[1];

    public bool IsBuildingLvlFull(int nBuildingIndex) =>
        CurMissionGroup is null || GetBuildingLvl(nBuildingIndex) >= GetBuildingLvlMax();

    /// <summary>The row of a building's level; the building's last row stands in for a level that has none.</summary>
    public BuildingLvlConfigData? GetBuildingLvlInfo(int nBuildingIndex, int nLvl)
    {
        BuildingLvlConfigData? last = null;
        foreach (var row in ConfigDataManager.getAllBuildingLvlConfigData())
        {
            if (row.buildingID != nBuildingIndex)
                continue;
            if (row.lvl == nLvl)
                return row;
            last = row;
        }
        Debuger.Log($"没有ID为{nBuildingIndex}的建筑第{nLvl}级等级信息");
        return last;
    }

    public BuildingConfigData? getBuildingStarInfo(int nBuildingIndex) =>
        BuildingRow(nBuildingIndex, GetBuildingStar(nBuildingIndex));

    public BuildingConfigData? getNextBuildingStarInfo(int nBuildingIndex) =>
        BuildingRow(nBuildingIndex, GetBuildingStar(nBuildingIndex) + 1);

    public double GetBuildingLvlupCost(int nBuildingIndex, int nLvlupCount = 1) =>
        Buildings.TryGetValue(nBuildingIndex, out var building) && getBuildingStarInfo(nBuildingIndex) is not null
            ? SumOver(building.mLvl, nLvlupCount, lvl => GetBuildingLvlInfo(nBuildingIndex, lvl)?.lvlupGoldCost ?? 0)
            : 0;

    public eResultType CanBuildingLvlup(int nBuildingIndex, int nLvlupCount = 1)
    {
        if (GetBuildingLvl(nBuildingIndex) + nLvlupCount > GetBuildingLvlMax())
            return eResultType.Fail_TechMax_BuildingLvl;
        return GetBuildingLvlupCost(nBuildingIndex, 1) > Gold ? eResultType.Fail_Lack_Gold : eResultType.Success;
    }

    /// <summary>Raises an owned building; one not owned is built at level 1, whatever the count.</summary>
    public bool AddBuildingLvl(int nBuildingIndex, int nLvlupCount = 1)
    {
        if (!Buildings.TryAdd(nBuildingIndex, new BuildingData()))
            Buildings[nBuildingIndex].mLvl += nLvlupCount;
        Notify(eRedDotType.Building_CanLvlup);
        IncomeChanged();
        return true;
    }

    /// <summary>Buys one level of a building with gold, or tells why not.</summary>
    public eResultType BuyBuildingLvl(int nBuildingIndex)
    {
        if (CanBuildingLvlup(nBuildingIndex, 1) is not eResultType.Success and var refusal)
            return refusal;
        if (!TrySpend(eItemType.Gold, GetBuildingLvlupCost(nBuildingIndex, 1)))
            return eResultType.Fail_Lack_Gold;
        RaiseBuildingLvl(nBuildingIndex);
        return eResultType.Success;
    }

    /// <summary>The level that an advert pays for, which the cap was checked for when it was offered.</summary>
    public void GrantBuildingLvl(int nBuildingIndex) => RaiseBuildingLvl(nBuildingIndex);

    void RaiseBuildingLvl(int nBuildingIndex)
    {
        AddBuildingLvl(nBuildingIndex, 1);
        AddDailyTaskProgress(DailyTaskType.BuildingLvlup, 1, false);
        Statistics(StatisticsType.BuildingLvlup, 1, true);
    }

    public bool AddBuildingStar(int nBuildingIndex)
    {
        if (Buildings.TryAdd(nBuildingIndex, new BuildingData()))
        {
            IncomeChanged();
            return true;
        }
        if (nBuildingIndex != HomeBuildingIndex && getNextBuildingStarInfo(nBuildingIndex) is null)
            return false;

        Buildings[nBuildingIndex].mStar++;
        IncomeChanged();
        return true;
    }

    public List<int> GetAllUnlockedBuildingIndex() => [.. Buildings.Keys];

    public int GetOwnedBuildingCount() => Buildings.Count;

    /// <summary>Seats a hero, who leaves any other seat and replaces whoever sat in this one.</summary>
    public void AddBuildingNpc(int nBuildingIndex, int index, int npcID)
    {
        Buildings.TryAdd(nBuildingIndex, new BuildingData());
        foreach (int other in Buildings.Keys)
            RemoveBuildingNpc(other, npcID);
        Buildings[nBuildingIndex].mDictBuildingNpc[index] = npcID;
        IncomeChanged();
    }

    public void RemoveBuildingNpc(int nBuildingIndex, int npcID)
    {
        if (SeatsOf(nBuildingIndex) is not { } seats)
            return;

        foreach (var (seat, _) in seats.Where(seat => seat.Value == npcID).ToList())
            seats.Remove(seat);
        IncomeChanged();
    }

    public WarriorConfigData? GetNpcFromBuilding(int nBuildingIndex, int index) =>
        SeatsOf(nBuildingIndex) is { } seats && seats.TryGetValue(index, out int heroID)
            ? ConfigDataManager.getWarriorConfigData(heroID)
            : null;

    public List<int> GetAllNpcIdFromBuilding(int nBuildingIndex) => SeatsOf(nBuildingIndex)?.Values.ToList() ?? [];

    public bool HasBuildingNpc(int nBuildingIndex) => SeatsOf(nBuildingIndex)?.Count > 0;

    /// <summary>The building in which the hero sits, or <see cref="PlayerData.None"/>.</summary>
    public int GetBuildingIndexByNpc(int npcID) =>
        Buildings.Keys.FirstOrDefault(index => Buildings[index].mDictBuildingNpc.ContainsValue(npcID), None);

    /// <summary>The star at which a seat opens: <see cref="PlayerData.None"/> for never, -1 for an unknown building.</summary>
    public int getNpcLimitLvlByIndex(int nBuildingIndex, int index) =>
        mDicBuildingConfig.TryGetValue(nBuildingIndex, out var stars)
            ? stars.Values.FirstOrDefault(row => row.unlockNPC > index)?.buildingStar ?? None
            : -1;

    public float GetWarriorAppointRate(int nWarriorID) =>
        QualityOf(nWarriorID) is var quality and >= 1 and <= 4 ? quality * AppointRatePerQuality : 0;

    public float GetNpcTotalAppointRate(int nBuildingIndex)
    {
        if (SeatsOf(nBuildingIndex) is not { } seats)
            return 0;

        float total = 0;
        foreach (var (_, heroID) in seats)
            total += GetWarriorAppointRate(heroID);
        return total;
    }

    /// <summary>The top bar shows the base's income a second, which every building and seat changes.</summary>
    static void IncomeChanged() => Send(GameEvent.UPDATE_MAIN_TOP);

    OrderedDictionary<int, int>? SeatsOf(int buildingIndex) =>
        Buildings.GetValueOrDefault(buildingIndex)?.mDictBuildingNpc;

    BuildingConfigData? BuildingRow(int buildingIndex, int star) =>
        mDicBuildingConfig.GetValueOrDefault(buildingIndex)?.GetValueOrDefault(star);
}
