namespace Ashline.Game.Config;

/// <summary>The rules of the card-flip board.</summary>
public sealed class CardConfigData
{
    public int ID;
    public int cardCount;
    public int pointCost;
    public int normalRewardDropGroupID;
    public int targetRewardDropGroupID;
    public int targetRewardCount;

    /// <summary>Keys from an advert, from diamonds and from a purchase.</summary>
    public double[] exPoint = [];
    public int adsTimes;
    public int diamondTimes;
    public double exPointCostDiamond;
    public int exPointCostGoodsID;
}

/// <summary>The Card table.</summary>
public sealed class CardConfigDatabase() : ConfigDatabase<CardConfigData>(TYPE_ID, DATA_PATH)
{
    public const uint TYPE_ID = 11;
    public const string DATA_PATH = "Config/CardConfig";
}
