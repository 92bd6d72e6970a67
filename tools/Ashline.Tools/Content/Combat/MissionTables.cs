namespace Ashline.Tools;

/// <summary>The missions and their groups: where each is fought, what it tells and what it opens.</summary>
public static class MissionTables
{
    public const int TowerGroupBase = 1000;

    const int GroupsPerLineLook = 20;

    /// <summary>The background of each chapter.</summary>
    static readonly int[] Backgrounds = [1, 10, 8, 7, 6, 9];

    /// <summary>
    /// The line leaves the rail yard halfway through the first chapter and takes the road, so that a new player fights
    /// in a second place within the first sitting.
    /// </summary>
    const int LastYardGroup = 5;

    /// <summary>The groups with a dialogue. It starts at line 100 x group + 1 before the fight, + 51 after it.</summary>
    static readonly int[] StoryBefore = [1, 10, 30, 50, 60];
    static readonly int[] StoryAfter = [5, 10, 20, 30, 40, 50, 60];

    static readonly Dictionary<int, eFuncUnlock> Features = new()
    {
        [3] = eFuncUnlock.FuncUnlock_Warrior,
        [4] = eFuncUnlock.FuncUnlock_Supplies,
        [5] = eFuncUnlock.FuncUnlock_Task,
        [6] = eFuncUnlock.FuncUnlock_ArmorCompound,
        [7] = eFuncUnlock.FuncUnlock_Tech,
        [8] = eFuncUnlock.FuncUnlock_Shop,
        [9] = eFuncUnlock.FuncUnlock_Signin,
        [10] = eFuncUnlock.FuncUnlock_FirstPay,
        [12] = eFuncUnlock.FuncUnlock_Battlepass,
        [13] = eFuncUnlock.FuncUnlock_Factory,
        [14] = eFuncUnlock.FuncUnlock_Activity,
        [15] = eFuncUnlock.FuncUnlock_Drive,
        [16] = eFuncUnlock.FuncUnlock_Dispatch,
        [17] = eFuncUnlock.FuncUnlock_Welfare,
        [18] = eFuncUnlock.FuncUnlock_Shoot,
        [20] = eFuncUnlock.FuncUnlock_Tower,
        [25] = eFuncUnlock.FuncUnlock_Maze,
    };

    [Generates]
    static IEnumerable<MissionConfigData> Missions()
    {
        yield return Mission(Campaign.Tutorial, "str_group_0", Pace.MissionRewards(0));
        for (int group = 1; group <= Pace.LastGroup; group++)
            yield return MainMission(group);
        for (int maze = 1; maze <= Campaign.Mazes; maze++)
        for (int number = 1; number <= Campaign.FightsPerMaze; number++)
        {
            var fight = Campaign.Maze(maze, number);
            yield return Mission(fight, "str_group_maze", Pace.MazeFightRewards(maze, fight.Boss is not null));
        }
        for (int floor = 1; floor <= Campaign.TowerFloors; floor++)
            yield return Mission(Campaign.Tower(floor), TowerName(floor), Pace.TowerRewards(floor));
    }

    [Generates]
    static IEnumerable<MissionGroupConfigData> Groups() =>
        Enumerable
            .Range(1, Pace.LastGroup)
            .Select(MainGroup)
            .Concat(Enumerable.Range(1, Campaign.TowerFloors).Select(TowerGroup));

    static MissionGroupConfigData MainGroup(int group) =>
        new()
        {
            groupID = group,
            groupName = $"str_group_{group}",
            missionIDs = [group],
            unlockFunc = (int)Features.GetValueOrDefault(group),
            unlockBuilding = Pace.BuildingGroups.Count(first => first == group),
            localPosition = MarkerPosition(group),
        };

    static MissionGroupConfigData TowerGroup(int floor) =>
        new()
        {
            groupID = TowerGroupBase + floor,
            groupName = TowerName(floor),
            missionIDs = [Campaign.Tower(floor).Id],
            localPosition = [0, 0],
        };

    /// <summary>The track winds north up the base map.</summary>
    static float[] MarkerPosition(int group) => [(int)Math.Round(260 * Math.Sin(0.8 * group)), 240 * group];

    static string TowerName(int floor) => $"str_group_tower_{1 + (floor - 1) / Campaign.GroupsPerChapter}";

    static MissionConfigData MainMission(int group)
    {
        var row = Mission(Campaign.Group(group), $"str_group_{group}", Pace.MissionRewards(group));
        row.battleBeforeID = StoryBefore.Contains(group) ? 100 * group + 1 : 0;
        row.battleAfterID = StoryAfter.Contains(group) ? 100 * group + 51 : 0;
        row.NewMonsterID = NewcomerNotice(group);
        return row;
    }

    // The tutorial fight has shown the Shamblers already, so the first notice is of a kind that the player has not met.
    static int NewcomerNotice(int group) =>
        Campaign.Newcomer(group) is { } kind && !Campaign.Tutorial.Kinds.Contains(kind) ? kind.IdAt(group) : 0;

    static MissionConfigData Mission(Fight fight, string name, double[][] rewards)
    {
        int groupsPassed = Math.Min(fight.Level, Pace.LastGroup) - 1;
        return new MissionConfigData
        {
            ID = fight.Id,
            NameIndex = name,
            ShowMonsters = [.. fight.Kinds.Select(kind => kind.IdAt(fight.Level))],
            bgIndex = Backgrounds[
                groupsPassed < LastYardGroup ? 0 : Math.Max(1, groupsPassed / Campaign.GroupsPerChapter)
            ],
            blockIndex = groupsPassed / GroupsPerLineLook,
            monsterGroups = [.. fight.Waves().Select(wave => wave.groupID)],
            Rewards = rewards,
        };
    }
}
