namespace Ashline.Game.Config;

/// <summary>One fight: ids below 10000 are the campaign, from 10000 the maze, from 20000 the tower.</summary>
public sealed class MissionConfigData
{
    public int ID;
    public string NameIndex = "";
    public string 备注 = "";
    public int[] ShowMonsters = [];
    public string fightingBg = "";

    /// <summary>The scene of the background.</summary>
    public int bgIndex;

    /// <summary>Which look the defence line has.</summary>
    public int blockIndex;
    public int[] monsterGroups = [];
    public double[][] Rewards = [];

    /// <summary>The Story line that opens the fight; 0 for none.</summary>
    public int battleBeforeID;

    /// <summary>The Story line that follows a win; 0 for none.</summary>
    public int battleAfterID;
    public int NewMonsterID;
}

/// <summary>The Mission table.</summary>
public sealed class MissionConfigDatabase() : ConfigDatabase<MissionConfigData>(TYPE_ID, DATA_PATH)
{
    public const uint TYPE_ID = 34;
    public const string DATA_PATH = "Config/MissionConfig";
}
