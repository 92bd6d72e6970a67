namespace Ashline.Tools;

/// <summary>The tower's floors, each showing the worst of what waits on it.</summary>
public static class TowerTable
{
    const int MonstersShown = 3;

    [Generates]
    static IEnumerable<TowerConfigData> Floors() =>
        Enumerable
            .Range(1, Campaign.TowerFloors)
            .Select(floor => new TowerConfigData
            {
                TowerID = floor,
                MissionGroupID = MissionTables.TowerGroupBase + floor,
                BgName = $"tower_floor_{2 - floor % 2}",
                monsterName = [.. Campaign.Tower(floor).Kinds.Take(MonstersShown).Select(kind => kind.Model)],
            });
}
