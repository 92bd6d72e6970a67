namespace Ashline.Game.Config;

/// <summary>A kind of task that heroes can be sent on.</summary>
public sealed class DispatchConfigData
{
    public int ID;
    public int star;
    public string[] name = [];
    public double[] requireFight = [];
    public int[] requireWarriorNum = [];
    public int requireQuality;
    public int rewardDropGroupID;
    public int timeMinute;
    public double speedUpCost;
    public int weight;
}

/// <summary>The Dispatch table.</summary>
public sealed class DispatchConfigDatabase() : ConfigDatabase<DispatchConfigData>(TYPE_ID, DATA_PATH)
{
    public const uint TYPE_ID = 14;
    public const string DATA_PATH = "Config/DispatchConfig";
}
