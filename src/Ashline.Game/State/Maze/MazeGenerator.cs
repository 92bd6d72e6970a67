/*
 * Builds a maze area by area. Generate gives each area its own generator and runs LayLattice,
 * Carve and Furnish in that order, since each works on what the one before left in the cells.
 * Carve opens walls in place, and Furnish then splits the cells into walls and free floor, on
 * which Place puts content drawn from the configured groups.
 */
using Ashline.Game.Config;
using Ashline.Game.Core;

namespace Ashline.Game.State;

/// <summary>Makes the maps of a maze: a lattice of rooms, carved into a spanning tree, then furnished.</summary>
internal sealed class MazeGenerator
{
    const int NoNeighbor = -1;

    readonly List<MazeSlotInfo> cells = [];
    readonly List<MazeSlotInfo> free = [];

    // Walls first, then cells as they are placed, then the rest: warps search in this order.
    readonly OrderedDictionary<int, MazeSlotInfo> map = [];

    /// <summary>The cells by map index, then by cell index.</summary>
    public static OrderedDictionary<int, OrderedDictionary<int, MazeSlotInfo>> Generate(MazeConfigData maze)
    {
        // ToLookup runs at once, so each entry is dealt to one area before any is built; an area
        // that drew none gets an empty sequence.
        var roaming = maze.GridGroupInfosAll.ToLookup(_ => Rng.Range(0, maze.AreaCount));
        OrderedDictionary<int, OrderedDictionary<int, MazeSlotInfo>> maps = [];
        for (int area = 0; area < maze.AreaCount; area++)
        {
            var (groups, nullBlockChance) = area switch
            {
                0 => (maze.GridGroupInfos1, maze.Grid1NullBlockProp),
                1 => (maze.GridGroupInfos2, maze.Grid2NullBlockProp),
                _ => (maze.GridGroupInfos3, maze.Grid3NullBlockProp),
            };
            var generator = new MazeGenerator();
            generator.LayLattice(maze.MapWidth, maze.MapHeight, nullBlockChance);
            generator.Carve();
            // Roaming groups go first, so when free cells run out it is the area's own groups that
            // go short.
            maps[area] = generator.Furnish(roaming[area].Concat(groups));
        }
        return maps;
    }

    /// <summary>Every other row and every other column is wall; chance decides whether the first ones are.</summary>
    void LayLattice(int width, int height, float nullBlockChance)
    {
        // Phase 0 makes the odd rows wall, phase 1 the even ones. Columns work alike: at width 5,
        // phase 0 leaves rooms in columns 0, 2 and 4, phase 1 in 1 and 3.
        int rowPhase = Rng.Value > 0.5f ? 1 : 0;
        int columnPhase = Rng.Value > 0.5f ? 1 : 0;
        for (int index = 0; index < width * height; index++)
        {
            var (row, column) = Math.DivRem(index, width);
            var wallType = Rng.Value < nullBlockChance ? eMazeGridType.BlockNull : eMazeGridType.Block;
            bool isWall = (row + rowPhase) % 2 == 1 || (column + columnPhase) % 2 == 1;
            cells.Add(
                new MazeSlotInfo(index, isWall ? wallType : eMazeGridType.Null)
                {
                    mNeighborIndexs =
                    [
                        row > 0 ? index - width : NoNeighbor,
                        column < width - 1 ? index + 1 : NoNeighbor,
                        row < height - 1 ? index + width : NoNeighbor,
                        column > 0 ? index - 1 : NoNeighbor,
                    ],
                }
            );
        }
    }

    /// <summary>Grows a tree from one room, opening a random wall whenever it leads to a room not yet reached.</summary>
    void Carve()
    {
        HashSet<MazeSlotInfo> connected = [];
        List<MazeSlotInfo> walls = [];
        Connect(cells.FindAll(cell => !cell.IsWall()).GetRandomChild());
        while (walls.Count > 0)
        {
            var wall = walls.GetRandomChild();
            walls.Remove(wall);
            var room = Neighbors(wall).FirstOrDefault(cell => !cell.IsWall() && !connected.Contains(cell));
            // A wall between two reached rooms stays, which keeps loops out. With rooms 0, 2, 6
            // and 8 in a 3 by 3 lattice, three of the walls 1, 3, 5 and 7 open; 4 touches no room
            // and is never tried.
            if (room is null || !wall.IsWall())
                continue;

            // From here on the cell is floor, so Furnish may put content on it too.
            wall.mType = eMazeGridType.Null;
            connected.Add(wall);
            Connect(room);
        }

        void Connect(MazeSlotInfo room)
        {
            connected.Add(room);
            walls.AddRange(Neighbors(room).Where(cell => cell.IsWall()));
        }
    }

    IEnumerable<MazeSlotInfo> Neighbors(MazeSlotInfo cell) =>
        cell.mNeighborIndexs.Where(index => index != NoNeighbor).Select(index => cells[index]);

    OrderedDictionary<int, MazeSlotInfo> Furnish(IEnumerable<int> groupIDs)
    {
        foreach (var cell in cells)
        {
            if (cell.IsWall())
                map[cell.mIndex] = cell;
            else
                free.Add(cell);
        }
        foreach (int id in groupIDs)
        {
            if (ConfigDataManager.getMazeGridGroupConfigData(id) is { } group)
                Place(group);
        }
        foreach (var cell in free)
            map[cell.mIndex] = cell;
        return map;
    }

    void Place(MazeGridGroupConfigData group)
    {
        int count = Rng.Range(group.MinCount, group.MaxCount + 1);
        // A copy, because DrawByWeight removes entries and the configured list must stay whole for
        // later mazes.
        List<int[]> entries = [.. group.Infos];
        for (int attempt = 0; attempt < count && free.Count > 0; attempt++)
        {
            var cell = free.GetRandomChild();
            cell.mazeGridGroupID = group.MazeGridGroupID;
            // A draw without content still uses up the attempt; the cell stays free for later
            // groups.
            if (DrawContent(group, entries) is not var (param, progress))
                continue;

            cell.mType = (eMazeGridType)group.GroupType;
            cell.mParam = param;
            cell.mProgress = progress;
            free.Remove(cell);
            map[cell.mIndex] = cell;
        }
    }

    /// <summary>
    /// The fixed kinds reuse the first entry, so all warp gates of a group share the parameter by
    /// which GetMazeWarpExit matches them. An entry's second number is progress for items and
    /// strongboxes but weight in a weighted draw: [7, 30, 2] gives an item progress 30, a monster
    /// 2.
    /// </summary>
    static (int Param, int Progress)? DrawContent(MazeGridGroupConfigData group, List<int[]> entries) =>
        (eMazeGridType)group.GroupType switch
        {
            eMazeGridType.Item or eMazeGridType.LockBox => (entries[0][0], entries[0][1]),
            eMazeGridType.WarpGate or eMazeGridType.LockKey or eMazeGridType.Born => (entries[0][0], 0),
            _ => DrawByWeight(entries, group.canRepeat != 0),
        };

    /// <summary>Draws one of the [parameter, weight, progress] entries; null when all have been used up.</summary>
    static (int Param, int Progress)? DrawByWeight(List<int[]> entries, bool canRepeat)
    {
        float point = Rng.Range(0f, WeightedDraw.Total(entries, entry => entry[1]));
        if (WeightedDraw.Reaching(entries, entry => entry[1], point) is not (>= 0 and var index))
            return null;
        var drawn = entries[index];

        // Entries sharing the drawn parameter go together: of [5, 10, 1], [5, 20, 2] and [6, 10,
        // 1], drawing 5 leaves only the last, so three attempts fill at most two cells.
        if (!canRepeat)
            entries.RemoveAll(entry => entry[0] == drawn[0]);
        return (drawn[0], drawn[2]);
    }
}
