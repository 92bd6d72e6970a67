namespace Ashline.Tools;

/// <summary>Who the player meets in each fight of the campaign, the mazes and the tower.</summary>
public static class Campaign
{
    public const int Mazes = 3;
    public const int FightsPerMaze = 6;
    public const int TowerFloors = 50;
    public const int GroupsPerChapter = 10;

    const int SpecialsPerFight = 3;
    const int MazeWaves = 3;

    /// <summary>A kind stays this many groups among the likely picks after its first appearance.</summary>
    const int GroupsOfNovelty = 12;

    public static Fight Tutorial => new(Id: 0, Level: 1, WaveCount: 2, Specials: [], Boss: null);

    public static IEnumerable<Fight> All =>
        [
            Tutorial,
            .. Enumerable.Range(1, Pace.LastGroup).Select(Group),
            .. from maze in Enumerable.Range(1, Mazes)
            from number in Enumerable.Range(1, FightsPerMaze)
            select Maze(maze, number),
            .. Enumerable.Range(1, TowerFloors).Select(Tower),
        ];

    /// <summary>The kind that the player first meets in this group.</summary>
    public static MonsterKind? Newcomer(int group) => Cast.Monsters.SingleOrDefault(kind => kind.FirstGroup == group);

    public static Fight Group(int group)
    {
        var newcomer = Newcomer(group);
        var specials = Specials(group, group).OrderByDescending(kind => kind == newcomer);
        return new(group, group, Threat.WaveCount(group), [.. specials.Take(SpecialsPerFight)], ChapterBoss(group));
    }

    /// <summary>The last fight of a maze is its boss.</summary>
    public static Fight Maze(int maze, int number)
    {
        var boss = number == FightsPerMaze ? ChapterBoss(GroupsPerChapter * (maze + 1)) : null;
        return Side(10000 + FightsPerMaze * (maze - 1) + number, level: 12 + 13 * maze, MazeWaves, boss);
    }

    public static Fight Tower(int floor)
    {
        int level = (int)Pace.TowerGroup(floor);
        return Side(20000 + floor, level, Threat.WaveCount(level) - 1, ChapterBoss(floor));
    }

    static Fight Side(int id, int level, int waves, MonsterKind? boss) =>
        new(id, level, waves, [.. Specials(id, level).Take(SpecialsPerFight)], boss);

    static MonsterKind? ChapterBoss(int group) => Newcomer(group) is { IsBoss: true } boss ? boss : null;

    /// <summary>The kinds known by a level, shuffled the same way every time, with recent ones tending to the front.</summary>
    static List<MonsterKind> Specials(int missionId, int level)
    {
        var random = new Random(7919 * missionId + missionId * missionId % 101);
        return
        [
            .. Cast
                .Monsters.Where(kind => !kind.IsBoss && kind.FirstGroup > 1 && kind.FirstGroup <= level)
                .OrderBy(kind => random.NextDouble() * (level - kind.FirstGroup < GroupsOfNovelty ? 0.5 : 1)),
        ];
    }
}
