namespace Ashline.Game.Config;

/// <summary>An item or a currency.</summary>
public sealed class ItemConfigData
{
    public int itemID;
    public int itemQuality;
    public string itemName = "";
    public string beizhu = "";
    public string itemIcon = "";
    public string itemDesc = "";
    public int itemType;

    /// <summary>The drop group that using the item rolls; 0 for none.</summary>
    public double itemParam;

    /// <summary>Kind (1 gold, 2 experience, 3 diamonds); seconds of income or amount.</summary>
    public double[] itemParam2 = [];
}

/// <summary>The Item table.</summary>
public sealed class ItemConfigDatabase() : ConfigDatabase<ItemConfigData>(TYPE_ID, DATA_PATH)
{
    public const uint TYPE_ID = 29;
    public const string DATA_PATH = "Config/ItemConfig";
}
