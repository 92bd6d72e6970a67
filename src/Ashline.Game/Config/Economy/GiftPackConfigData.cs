namespace Ashline.Game.Config;

/// <summary>A gift pack and the condition on which it is offered.</summary>
public sealed class GiftPackConfigData
{
    public int ID;
    public int giftpackType;
    public string name = "";
    public double[][] reward = [];
    public int maxBuyTimes;
    public float discountLookAd;

    /// <summary>In minutes.</summary>
    public double limitTime;

    /// <summary>Kind; value. For a daily pack the value is the weekday.</summary>
    public int[] unlockCondition = [];
    public int goodsID;
    public int discountGoodsID;
    public string bannerName = "";
    public int price;
}

/// <summary>The GiftPack table.</summary>
public sealed class GiftPackConfigDatabase() : ConfigDatabase<GiftPackConfigData>(TYPE_ID, DATA_PATH)
{
    public const uint TYPE_ID = 24;
    public const string DATA_PATH = "Config/GiftPackConfig";
}
