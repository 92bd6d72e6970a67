namespace Ashline.Game.Config;

/// <summary>What sets a monster's skill off.</summary>
public enum eMSRelease
{
    Null = 0,
    Hp = 1,
    ZDistance = 2,
    Armor = 3,
}
