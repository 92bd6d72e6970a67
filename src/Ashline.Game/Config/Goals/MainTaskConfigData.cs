namespace Ashline.Game.Config;

/// <summary>A main task; the chain runs in file order.</summary>
public sealed class MainTaskConfigData
{
    public int taskID;
    public int taskType;
    public string beizhu = "";
    public int[] targetID = [];
    public double confirmProgress;
    public double[][] reward = [];
}

/// <summary>The MainTask table.</summary>
public sealed class MainTaskConfigDatabase() : ConfigDatabase<MainTaskConfigData>(TYPE_ID, DATA_PATH)
{
    public const uint TYPE_ID = 31;
    public const string DATA_PATH = "Config/MainTaskConfig";
}
