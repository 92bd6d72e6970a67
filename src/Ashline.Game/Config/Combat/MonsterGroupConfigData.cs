namespace Ashline.Game.Config;

/// <summary>One wave of a fight.</summary>
public sealed class MonsterGroupConfigData
{
    public int groupID;

    /// <summary>Seconds of fight time before the wave enters.</summary>
    public float bornDelay;

    /// <summary>Which birth area of the stage.</summary>
    public int bronPosIndex;

    /// <summary>Pairs of monster id and count.</summary>
    public int[][] monsters = [];
    public float posRandom;
}

/// <summary>The MonsterGroup table.</summary>
public sealed class MonsterGroupConfigDatabase() : ConfigDatabase<MonsterGroupConfigData>(TYPE_ID, DATA_PATH)
{
    public const uint TYPE_ID = 37;
    public const string DATA_PATH = "Config/MonsterGroupConfig";
}
