namespace Ashline.Game.Config;

/// <summary>A building at one star.</summary>
public sealed class BuildingConfigData
{
    public int buildingID;
    public int buildingStar;
    public string buildingName = "";
    public string beizhu = "";
    public string buildingRes = "";
    public string emptyRes = "";
    public string showRes = "";

    /// <summary>Hero seats open at this star.</summary>
    public int unlockNPC;
    public int incomeType;
}

/// <summary>The Building table.</summary>
public sealed class BuildingConfigDatabase() : ConfigDatabase<BuildingConfigData>(TYPE_ID, DATA_PATH)
{
    public const uint TYPE_ID = 8;
    public const string DATA_PATH = "Config/BuildingConfig";
}
