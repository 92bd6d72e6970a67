/*
 * Tests mazes against the worst layout that their numbers allow: the largest counts when cells
 * must fit, the smallest when something must be present. Mazes checks each row's plain fields and
 * hands it to Layout, which resolves the listed cell groups and judges them together. GatesChain
 * then decides whether the warp gates connect the maps. Cells and Dialogues check the rows that
 * mazes draw on, each row by itself.
 */
namespace Ashline.Tools;

/// <summary>Every maze can be finished, however its maps come out.</summary>
public static class MazePass
{
    const int DropResult = 1;
    const int BuffResult = 2;

    [LintPass]
    static void Mazes(Lint lint)
    {
        lint.CheckTable<MazeConfigData>(lint.Find<MazeConfigData>(1) is not null, "maze 1 must exist");
        lint.CheckAscending(lint.Rows<MazeConfigData>(), "LimitMissionGroupID");
        foreach (var maze in lint.Rows<MazeConfigData>())
        {
            lint.CheckDrops(maze, "RewardGroupID", maze.RewardGroupID);
            // Layout takes this many of the three lists, and GatesChain starts from the first map,
            // so a count outside 1 to 3 is reported and goes no further.
            if (lint.Check(maze.AreaCount is >= 1 and <= 3, maze, "AreaCount", "must be 1 to 3"))
                Layout(lint, maze);
        }
    }

    [LintPass]
    static void Cells(Lint lint)
    {
        foreach (var group in lint.Rows<MazeGridGroupConfigData>())
        {
            lint.Check(group.MinCount <= group.MaxCount, group, "MinCount", "is above MaxCount");
            var type = (eMazeGridType)group.GroupType;
            // The first number of an entry is the id that CellTarget looks up for the four types
            // named here. Other types fall to width 1 and have no target to check.
            int width = type switch
            {
                eMazeGridType.Monster or eMazeGridType.Dialogue => 3,
                eMazeGridType.Item or eMazeGridType.LockBox => 2,
                _ => 1,
            };
            // The length test comes first because All is true for an empty list. A group that
            // fails is skipped, since the loop below reads the first number of each entry.
            if (
                !lint.Check(
                    group.Infos.Length > 0 && group.Infos.All(info => info.Length == width),
                    group,
                    "Infos",
                    $"needs groups of {width} numbers"
                )
            )
                continue;
            foreach (int id in group.Infos.Select(info => info[0]))
                CellTarget(lint, group, type, id);
        }
    }

    [LintPass]
    static void Dialogues(Lint lint)
    {
        foreach (var dialogue in lint.Rows<EventOptionConfigData>())
        foreach (string column in new[] { "rewards1", "rewards2" })
        {
            var result = (int[])Lint.Cell(dialogue, column);
            // The first number chooses the table for the second: 1;40 must name drop group 40, and
            // 2;7 must name buff 7. Any other shape is reported, and its second number is not
            // read.
            if (result is [DropResult, var group])
                lint.CheckDrops(dialogue, column, group);
            else if (lint.Check(result is [BuffResult, _], dialogue, column, "must be 1;drop group or 2;buff"))
                lint.CheckId<BuffConfigData>(dialogue, column, result[1]);
        }
    }

    static void CellTarget(Lint lint, MazeGridGroupConfigData group, eMazeGridType type, int id)
    {
        if (type == eMazeGridType.Monster)
            lint.CheckId<MissionConfigData>(group, "Infos", id);
        else if (type == eMazeGridType.Dialogue)
            lint.CheckId<EventOptionConfigData>(group, "Infos", id);
        else if (type is eMazeGridType.Item or eMazeGridType.LockBox)
            lint.CheckDrops(group, "Infos", id);
    }

    static void Layout(Lint lint, MazeConfigData maze)
    {
        int[][] lists = [maze.GridGroupInfos1, maze.GridGroupInfos2, maze.GridGroupInfos3];
        var maps = lists.Take(maze.AreaCount).Select(ids => Groups(lint, ids)).ToList();
        var anywhere = Groups(lint, maze.GridGroupInfosAll);
        // Both divisions drop the remainder, so an odd side gains nothing: a map of 7 by 9 gives 2
        // * 3 * 4 - 1 = 23, the same as one of 6 by 8.
        int room = 2 * (maze.MapWidth / 2) * (maze.MapHeight / 2) - 1;
        // The groups for any map could all land on the same one, so their full MaxCount is added
        // to each map's own before comparing with the room.
        foreach (var (index, map) in maps.Index())
            lint.Check(
                map.Concat(anywhere).Sum(group => group.MaxCount) <= room,
                maze,
                $"GridGroupInfos{index + 1}",
                $"a map may have only {room} free cells"
            );

        var all = maps.SelectMany(map => map).Concat(anywhere).ToList();
        lint.Check(
            OfType(all, eMazeGridType.Born) is [{ MinCount: 1, MaxCount: 1 }],
            maze,
            "GridGroupInfos1",
            "needs exactly one start"
        );
        // Only a key with a MinCount above 0 is sure to appear. A lock box counts even when its
        // MinCount is 0, because it still may appear.
        bool hasKey = OfType(all, eMazeGridType.LockKey).Exists(key => key.MinCount > 0);
        lint.Check(
            hasKey || OfType(all, eMazeGridType.LockBox).Count == 0,
            maze,
            "GridGroupInfosAll",
            "a lock box needs a key"
        );
        // Any entry of the group may be the one used, so all of them must end in a number above 0.
        // The pattern needs at least two numbers: 5;0;2 passes, while 5;2;0 and a lone 5 do not.
        bool progresses = all.Exists(group => group.MinCount > 0 && group.Infos.All(info => info is [_, .., > 0]));
        lint.Check(progresses, maze, "GridGroupInfos1", "no cell is sure to give progress");
        lint.Check(
            GatesChain(maps),
            maze,
            "GridGroupInfos1",
            "each warp number needs two gates, and together they must join all maps"
        );
    }

    static bool GatesChain(List<List<MazeGridGroupConfigData>> maps)
    {
        // Gates are grouped by the first number of their first entry. Single records whether the
        // gate appears exactly once, which a range such as 0 to 1 cannot promise.
        var pairs = (
            from map in maps.Index()
            from gate in OfType(map.Item, eMazeGridType.WarpGate)
            group (Map: map.Index, Single: gate is { MinCount: 1, MaxCount: 1 }) by gate.Infos[0][0]
        ).ToList();
        // Spreads from the first map through every pair that touches a reached map. A pass that
        // can still spread adds at least one map, so one pass fewer than there are maps is enough.
        // With pairs 1-2 and then 0-1, the first pass reaches map 1 and the second reaches map 2.
        HashSet<int> reached = [0];
        for (int step = 1; step < maps.Count; step++)
            foreach (var pair in pairs.Where(pair => pair.Any(gate => reached.Contains(gate.Map))))
                reached.UnionWith(pair.Select(gate => gate.Map));
        return reached.Count == maps.Count && pairs.All(pair => pair.Count() == 2 && pair.All(gate => gate.Single));
    }

    /// <summary>
    /// An id without a row gives null, which OfType drops, so the sums and searches in Layout see
    /// only existing groups.
    /// </summary>
    static List<MazeGridGroupConfigData> Groups(Lint lint, int[] ids) =>
        [.. ids.Select(lint.Find<MazeGridGroupConfigData>).OfType<MazeGridGroupConfigData>()];

    static List<MazeGridGroupConfigData> OfType(List<MazeGridGroupConfigData> groups, eMazeGridType type) =>
        groups.FindAll(group => group.GroupType == (int)type);
}
