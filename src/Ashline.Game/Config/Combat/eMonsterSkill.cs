/*
 * Names the numbers of the monster skills; MonsterConfigData holds skillType as a plain int, so
 * renumbering a member changes what stored numbers mean.
 */
namespace Ashline.Game.Config;

/// <summary>A monster's skill.</summary>
public enum eMonsterSkill
{
    Null = 0,
    CureSelf = 1,
    AddDebuff = 2,
    UnderGround = 3,
    Nothingness = 4,
    Division = 5,
    SpeedUp = 6,
    AllSpeedUp = 7,
    Rush2Boom = 8,
    AddAllArmor = 9,
    BeCall = 10,
    BarrelRolling = 11,
    CallMonster = 12,
    Attack = 13,
    SuperArmor = 14,
    CallXXD = 15,
    DeadBoom = 16,
    CureAll = 17,
    CureRange = 18,
}
