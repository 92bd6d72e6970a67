/*
 * Keeps a maze's cell groups in flat columns: three numbered arrays, each with a NullBlockProp of
 * its own, and GridGroupInfosAll, which has none. The arrays start empty, not null, and the table
 * class gives ConfigDatabase its id and path.
 */
namespace Ashline.Game.Config;

/// <summary>A maze and the cell groups on each of its maps.</summary>
public sealed class MazeConfigData
{
    public int MazeID;
    public int AreaCount;
    public int MapWidth;
    public int MapHeight;
    public int[] GridGroupInfos1 = [];
    public float Grid1NullBlockProp;
    public int[] GridGroupInfos2 = [];
    public float Grid2NullBlockProp;
    public int[] GridGroupInfos3 = [];
    public float Grid3NullBlockProp;
    public int[] GridGroupInfosAll = [];
    public int LimitMissionGroupID;
    public int RewardGroupID;
}

/// <summary>The Maze table.</summary>
public sealed class MazeConfigDatabase() : ConfigDatabase<MazeConfigData>(TYPE_ID, DATA_PATH)
{
    public const uint TYPE_ID = 32;
    public const string DATA_PATH = "Config/MazeConfig";
}
