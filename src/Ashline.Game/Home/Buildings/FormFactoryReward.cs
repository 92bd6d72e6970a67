namespace Ashline.Game.Home;

/// <summary>The factory's pile of rewards.</summary>
public sealed class FormFactoryReward : Form
{
    /// <summary>The seconds of factory time that make one draw.</summary>
    public const int nCheckRewardIntervalSecond = 60;
}
