namespace Ashline.Game.Config;

/// <summary>A reward for passing a mission group.</summary>
public sealed class AccountConfigData
{
    public int accountID;

    /// <summary>A mission group, despite the name.</summary>
    public int requireMissionID;
    public double[][] reward = [];
}

/// <summary>The Account table.</summary>
public sealed class AccountConfigDatabase() : ConfigDatabase<AccountConfigData>(TYPE_ID, DATA_PATH)
{
    public const uint TYPE_ID = 1;
    public const string DATA_PATH = "Config/AccountConfig";
}
