namespace Ashline.Game.Config;

/// <summary>A set of random events that share a trigger.</summary>
public sealed class EventGroupConfigData
{
    public int id;
    public int triggerTime;
    public int lastTime;
    public float triggerProb;
    public int[] eventIDs = [];
}

/// <summary>The EventGroup table.</summary>
public sealed class EventGroupConfigDatabase() : ConfigDatabase<EventGroupConfigData>(TYPE_ID, DATA_PATH)
{
    public const uint TYPE_ID = 20;
    public const string DATA_PATH = "Config/EventGroupConfig";
}
