namespace Ashline.Game.State;

/// <summary>The quality tier of an item, weapon, armour piece, hero or monster.</summary>
public enum eQuality
{
    Null,
    Green,
    Blue,
    Purple,
    Orange,
}
