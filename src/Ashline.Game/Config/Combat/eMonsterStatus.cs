/*
 * Names the monster states by number, with gaps between the groups, so a value is no array index.
 */
namespace Ashline.Game.Config;

/// <summary>A state that a monster can be in.</summary>
public enum eMonsterStatus
{
    Null = 0,
    Vertigo = 1,
    SpeedUp = 2,
    SpeedDown = 3,
    ContinuousDamage1 = 4,
    IceFrozen = 5,
    InBlackHole = 6,
    IceSlow = 7,
    ContinuousDamage2 = 8,
    /// <summary>
    /// Shares its number with eMonsterSkill, but SpeedUp is 2 here and 6 there, so never cast
    /// between the two.
    /// </summary>
    CureAll = 17,
    CureRange = 18,
    UnderGround = 100,
    Nothingness = 101,
    RushBoom = 102,
    SuperArmor = 103,
    CureSelf = 104,
    SoundWave = 105,
    BarrelRolling = 106,
    AirWave = 107,
    CallMonster = 108,
    HaveCall = 109,
    Attack = 110,
    CallXXD = 111,
    Division = 112,
    DeadBoom = 113,
}
