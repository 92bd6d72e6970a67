namespace Ashline.Game.Config;

/// <summary>Something that a shop may stock.</summary>
public sealed class ShopItemConfigData
{
    public int id;
    public int shopID;
    public int condition;
    public int grid;
    public int ShopItemType;
    public int itemId;
    public string nameRemark = "";
    public int minNum;
    public int maxNum;
    public float weight;
    public int maxBuyTimes;
    public double diamondPrice;
    public int goodsID;
    public double goldPrice;

    /// <summary>Anything but 0 keeps the row from being offered for an advert.</summary>
    public int ads;
    public float discount;
    public float probability;
}

/// <summary>The ShopItem table.</summary>
public sealed class ShopItemConfigDatabase() : ConfigDatabase<ShopItemConfigData>(TYPE_ID, DATA_PATH)
{
    public const uint TYPE_ID = 40;
    public const string DATA_PATH = "Config/ShopItemConfig";
}
