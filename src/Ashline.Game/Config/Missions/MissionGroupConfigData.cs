namespace Ashline.Game.Config;

/// <summary>One step of the campaign or the tower, and what passing it opens.</summary>
public sealed class MissionGroupConfigData
{
    public int groupID;
    public string groupName = "";
    public string beizhu = "";
    public int[] missionIDs = [];
    public int unlockFunc;

    /// <summary>Above 0 the group frees a building, otherwise it clears a barrier.</summary>
    public int unlockBuilding;
    public float[] localPosition = [];
}

/// <summary>The MissionGroup table.</summary>
public sealed class MissionGroupConfigDatabase() : ConfigDatabase<MissionGroupConfigData>(TYPE_ID, DATA_PATH)
{
    public const uint TYPE_ID = 35;
    public const string DATA_PATH = "Config/MissionGroupConfig";
}
