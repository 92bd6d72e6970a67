/*
 * Pairs the row of a daily task, whose reward starts as an empty array rather than null, with the
 * table class that gives ConfigDatabase its id and path.
 */
namespace Ashline.Game.Config;

/// <summary>A daily task.</summary>
public sealed class DailyTaskConfigData
{
    public int ID;
    public int taskType;
    public string taskDesc = "";
    public double taskTarget;
    public double[][] reward = [];
}

/// <summary>The DailyTask table.</summary>
public sealed class DailyTaskConfigDatabase() : ConfigDatabase<DailyTaskConfigData>(TYPE_ID, DATA_PATH)
{
    public const uint TYPE_ID = 13;
    public const string DATA_PATH = "Config/DailyTaskConfig";
}
