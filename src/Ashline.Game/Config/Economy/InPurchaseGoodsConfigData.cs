/*
 * Cells fill these fields by position, in declaration order, so the field order must match the
 * table's columns.
 */
namespace Ashline.Game.Config;

/// <summary>A store product and its prices.</summary>
public sealed class InPurchaseGoodsConfigData
{
    /// <summary>
    /// Stays first and an int: KeyOf casts the first column to get the lookup key.
    /// </summary>
    public int ID;
    public string goodsID = "";
    public string name = "";
    public float priceUSD;
    public float priceCNY;
}

/// <summary>The InPurchaseGoods table.</summary>
public sealed class InPurchaseGoodsConfigDatabase() : ConfigDatabase<InPurchaseGoodsConfigData>(TYPE_ID, DATA_PATH)
{
    public const uint TYPE_ID = 28;
    /// <summary>
    /// Has no extension because ReadCells appends ".txt".
    /// </summary>
    public const string DATA_PATH = "Config/InPurchaseGoodsConfig";
}
