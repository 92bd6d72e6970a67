namespace Ashline.Game.Config;

/// <summary>A random event that asks for one hero.</summary>
public sealed class EventDispatchConfigData
{
    public int eventID;
    public string eventName = "";
    public string eventDesc = "";
    public string resultDesc = "";

    /// <summary>Least power; least quality. A negative entry asks nothing.</summary>
    public int[] condition = [];
    public int[] rewards = [];
    public int time;
}

/// <summary>The EventDispatch table.</summary>
public sealed class EventDispatchConfigDatabase() : ConfigDatabase<EventDispatchConfigData>(TYPE_ID, DATA_PATH)
{
    public const uint TYPE_ID = 19;
    public const string DATA_PATH = "Config/EventDispatchConfig";
}
