/*
 * Numbers the weapon kinds from 1, leaving 0, the enum's default value, to Null.
 */
namespace Ashline.Game.Config;

/// <summary>The kinds of weapon.</summary>
public enum eEquipType
{
    Null = 0,
    Pistol = 1,
    Submuchine = 2,
    RPG = 3,
    Sniper = 4,
    Rifle = 5,
    Gatlin = 6,
    Grenade = 7,
    Missile = 8,
    Ray = 9,
}
