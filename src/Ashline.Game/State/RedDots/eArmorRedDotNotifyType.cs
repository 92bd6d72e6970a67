namespace Ashline.Game.State;

/// <summary>The armour positions whose red dots are to be checked again.</summary>
public enum eArmorRedDotNotifyType
{
    All,
    Head,
    Body,
    Foot,
    Leg,
}
