namespace Ashline.Game.Config;

/// <summary>How hard a monster flinches when hit.</summary>
public enum eBeHitAniType
{
    Null = 0,
    Small = 1,
    Big = 2,
}
