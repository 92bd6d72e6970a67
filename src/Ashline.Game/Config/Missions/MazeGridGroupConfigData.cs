namespace Ashline.Game.Config;

/// <summary>A number of cells of one kind, scattered over a maze map.</summary>
public sealed class MazeGridGroupConfigData
{
    public int MazeGridGroupID;
    public string beizhu = "";
    public string GroupTitle = "";
    public string GroupDesc = "";
    public int GroupType;
    public int MaxCount;
    public int MinCount;
    public int canRepeat;

    /// <summary>The cells' parameters; their shape depends on the group type.</summary>
    public int[][] Infos = [];
}

/// <summary>The MazeGridGroup table.</summary>
public sealed class MazeGridGroupConfigDatabase() : ConfigDatabase<MazeGridGroupConfigData>(TYPE_ID, DATA_PATH)
{
    public const uint TYPE_ID = 33;
    public const string DATA_PATH = "Config/MazeGridGroupConfig";
}
