namespace Ashline.Game.Config;

/// <summary>A tab of the shop.</summary>
public sealed class ShopConfigData
{
    public int ID;
    public string nameIndex = "";
    public string iconName = "";

    /// <summary>In hours; 0 for never.</summary>
    public float refreshTime;
    public int refreshCount;
    public int[] refreshPrice = [];
    public int[] descSerial = [];
}

/// <summary>The Shop table.</summary>
public sealed class ShopConfigDatabase() : ConfigDatabase<ShopConfigData>(TYPE_ID, DATA_PATH)
{
    public const uint TYPE_ID = 39;
    public const string DATA_PATH = "Config/ShopConfig";
}
