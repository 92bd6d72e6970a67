namespace Ashline.Game.Config;

/// <summary>What the factory draws once a mission group is passed.</summary>
public sealed class FactoryRewardConfigData
{
    public int id;
    public int missionGroupID;
    public int dropGroupID;

    /// <summary>Weights of nothing extra, a drop and a hero fragment.</summary>
    public int[] dropProb = [];

    /// <summary>Weights of the fragment's quality, green first.</summary>
    public int[] fragDropProb = [];

    /// <summary>Seconds of gold; seconds of experience.</summary>
    public int[] dropIncomeSec = [];
    public string[] probGetRes = [];
}

/// <summary>The FactoryReward table.</summary>
public sealed class FactoryRewardConfigDatabase() : ConfigDatabase<FactoryRewardConfigData>(TYPE_ID, DATA_PATH)
{
    public const uint TYPE_ID = 23;
    public const string DATA_PATH = "Config/FactoryRewardConfig";
}
