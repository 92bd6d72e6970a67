namespace Ashline.Game.UI;

/// <summary>The main frame's button that a newly opened feature's icon flies to.</summary>
public enum eFuncUnlockIconFly
{
    ArmorCompound,
    Supplies,
    Dispatch,
    Shop,
    Adventure,
    Warrior,
    Task,
    Sigin,
    FirstPay,
    Welfare,
    Battlepass,
    Activity,
}
