namespace Ashline.Game.Config;

/// <summary>A random event that opens a store.</summary>
public sealed class EventStoreConfigData
{
    public int id;
    public string eventName = "";
    public string eventDesc = "";
    public int shopType;
    public int shopItemCount;
}

/// <summary>The EventStore table.</summary>
public sealed class EventStoreConfigDatabase() : ConfigDatabase<EventStoreConfigData>(TYPE_ID, DATA_PATH)
{
    public const uint TYPE_ID = 22;
    public const string DATA_PATH = "Config/EventStoreConfig";
}
