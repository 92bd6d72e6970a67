namespace Ashline.Game.Config;

/// <summary>One link of an achievement chain; the rows of a type follow in file order.</summary>
public sealed class AchievementConfigData
{
    public int ID;
    public int type;
    public double target;
    public string desc = "";
    public double[][] reward = [];
}

/// <summary>The Achievement table.</summary>
public sealed class AchievementConfigDatabase() : ConfigDatabase<AchievementConfigData>(TYPE_ID, DATA_PATH)
{
    public const uint TYPE_ID = 2;
    public const string DATA_PATH = "Config/AchievementConfig";
}
