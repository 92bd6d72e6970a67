namespace Ashline.Game.Config;

/// <summary>The reward of one sign-in day.</summary>
public sealed class SignInConfigData
{
    public int ID;
    public double[][] reward = [];
    public int rewardWarriorID;
}

/// <summary>The SignIn table.</summary>
public sealed class SignInConfigDatabase() : ConfigDatabase<SignInConfigData>(TYPE_ID, DATA_PATH)
{
    public const uint TYPE_ID = 41;
    public const string DATA_PATH = "Config/SignInConfig";
}
