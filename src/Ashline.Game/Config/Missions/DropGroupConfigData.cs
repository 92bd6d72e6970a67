namespace Ashline.Game.Config;

/// <summary>One possible drop; the rows that share a group id are rolled together.</summary>
public sealed class DropGroupConfigData
{
    public int dropIndex;
    public int dropGroupID;
    public int dropType;

    /// <summary>Id; count type (1 fixed, 2 thousandths of a base, 3 random); value; maximum.</summary>
    public long[] drops = [];

    /// <summary>0 is given outright, before any pick.</summary>
    public float weight;

    /// <summary>Picks a roll, or least and most. Read on the group's first row.</summary>
    public int[] dropCount = [];
    public int allowRepeat;
    public string dropMark = "";
    public string beizhu = "";
    public int IsExhibition;
    public int IsOpenDirect;
    public string dropbak = "";
    public string Nem = "";
}

/// <summary>The DropGroup table.</summary>
public sealed class DropGroupConfigDatabase() : ConfigDatabase<DropGroupConfigData>(TYPE_ID, DATA_PATH)
{
    public const uint TYPE_ID = 16;
    public const string DATA_PATH = "Config/DropGroupConfig";
}
