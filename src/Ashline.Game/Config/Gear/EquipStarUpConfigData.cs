namespace Ashline.Game.Config;

/// <summary>The level cap of weapons at one star.</summary>
public sealed class EquipStarUpConfigData
{
    public int starLv;
    public double starupCost;
    public int selfCost;
    public int lvlupMax;
}

/// <summary>The EquipStarUp table.</summary>
public sealed class EquipStarUpConfigDatabase() : ConfigDatabase<EquipStarUpConfigData>(TYPE_ID, DATA_PATH)
{
    public const uint TYPE_ID = 18;
    public const string DATA_PATH = "Config/EquipStarUpConfig";
}
