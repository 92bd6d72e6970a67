namespace Ashline.Game.Config;

/// <summary>The income of a building at one level, and the price of the next.</summary>
public sealed class BuildingLvlConfigData
{
    public int ID;
    public int buildingID;
    public int lvl;
    public string beizhu = "";
    public double goldIncome;
    public double expIncome;
    public double lvlupGoldCost;
}

/// <summary>The BuildingLvl table.</summary>
public sealed class BuildingLvlConfigDatabase() : ConfigDatabase<BuildingLvlConfigData>(TYPE_ID, DATA_PATH)
{
    public const uint TYPE_ID = 9;
    public const string DATA_PATH = "Config/BuildingLvlConfig";
}
