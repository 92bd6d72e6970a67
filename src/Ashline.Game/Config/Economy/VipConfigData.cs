namespace Ashline.Game.Config;

/// <summary>The membership (row 2) or one of its privileges (rows 3 to 7).</summary>
public sealed class VipConfigData
{
    public int ID;
    public int VipType;
    public string name = "";
    public double[][] reward = [];
    public double Times;
    public int goodsID;
    public string[] iconName = [];
}

/// <summary>The Vip table.</summary>
public sealed class VipConfigDatabase() : ConfigDatabase<VipConfigData>(TYPE_ID, DATA_PATH)
{
    public const uint TYPE_ID = 47;
    public const string DATA_PATH = "Config/VipConfig";
}
