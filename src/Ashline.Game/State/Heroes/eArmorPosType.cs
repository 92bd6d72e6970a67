namespace Ashline.Game.State;

/// <summary>Where on a hero an armour piece is worn.</summary>
public enum eArmorPosType
{
    Null = 0,
    Head = 1,
    Body = 2,
    Foot = 3,
    Leg = 4,
    Count = 5,
}
