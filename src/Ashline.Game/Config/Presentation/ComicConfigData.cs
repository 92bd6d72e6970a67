namespace Ashline.Game.Config;

/// <summary>A panel of a comic.</summary>
public sealed class ComicConfigData
{
    public int ID;
    public int groupID;
    public string resName = "";
    public int triggerType;
    public int triggerMissionGroup;

    /// <summary>2 slides, 3 grows, 4 fades in.</summary>
    public int inType;
    public float inTime;
    public float deltaTimeToNext;
    public float[] startPos = [];
    public float[] endPos = [];

    /// <summary>On the last panel, 1 and a mission id starts that fight.</summary>
    public int[] confirmEvent = [];
}

/// <summary>The Comic table.</summary>
public sealed class ComicConfigDatabase() : ConfigDatabase<ComicConfigData>(TYPE_ID, DATA_PATH)
{
    public const uint TYPE_ID = 12;
    public const string DATA_PATH = "Config/ComicConfig";
}
