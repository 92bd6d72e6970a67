namespace Ashline.Game.Config;

/// <summary>A research line at one level.</summary>
public sealed class TechConfigData
{
    public int ID;
    public int techType;
    public int lvl;
    public string name = "";
    public string iconRes = "";
    public string beizhu = "";
    public string desc = "";

    /// <summary>Kind (1 a fraction, 2 a plain number); value.</summary>
    public double[] param1 = [];
    public double[] param2 = [];

    /// <summary>Item id; count.</summary>
    public double[] techCardCost = [];
    public double goldCost;
}

/// <summary>The Tech table.</summary>
public sealed class TechConfigDatabase() : ConfigDatabase<TechConfigData>(TYPE_ID, DATA_PATH)
{
    public const uint TYPE_ID = 45;
    public const string DATA_PATH = "Config/TechConfig";
}
