namespace Ashline.Game.Shop;

/// <summary>What the extra-points popup sells: card keys or track points.</summary>
public enum eGetExPointFormType
{
    Card = 0,
    Battlepass = 1,
}
