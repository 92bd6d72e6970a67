namespace Ashline.Game.UI;

/// <summary>The noun that follows a quality word.</summary>
public enum eQualityNameType
{
    Warrior,
    Equip,
    Armor,
    Count,
}
