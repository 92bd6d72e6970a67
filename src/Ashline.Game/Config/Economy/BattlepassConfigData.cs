namespace Ashline.Game.Config;

/// <summary>A level of the reward track; the first row also holds the track's settings.</summary>
public sealed class BattlepassConfigData
{
    public int id;
    public double[] rewardNormal = [];
    public double[] rewardBattlepass = [];
    public double survivalPointNeed;
    public double battlePassGoodsID;
    public double exPoint;
    public double exPointCostDiamond;
    public double battlePassGetPoint;
}

/// <summary>The Battlepass table.</summary>
public sealed class BattlepassConfigDatabase() : ConfigDatabase<BattlepassConfigData>(TYPE_ID, DATA_PATH)
{
    public const uint TYPE_ID = 6;
    public const string DATA_PATH = "Config/BattlepassConfig";
}
