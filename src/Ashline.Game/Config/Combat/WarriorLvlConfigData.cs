namespace Ashline.Game.Config;

/// <summary>What it costs to raise one hero from one level to the next.</summary>
public sealed class WarriorLvlConfigData
{
    public int ID;
    public int warriorID;
    public int lvl;
    public string beizhu = "";
    public double lvlupExpCost;
    public double lvlupGoldCost;
}

/// <summary>The WarriorLvl table.</summary>
public sealed class WarriorLvlConfigDatabase() : ConfigDatabase<WarriorLvlConfigData>(TYPE_ID, DATA_PATH)
{
    public const uint TYPE_ID = 49;
    public const string DATA_PATH = "Config/WarriorLvlConfig";
}
