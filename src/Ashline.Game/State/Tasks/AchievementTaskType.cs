/*
 * Numbers what achievements measure; GameDataMgr casts a row's type to this enum to find its
 * progress.
 */
namespace Ashline.Game.State;

/// <summary>What a chain of achievements measures.</summary>
public enum AchievementTaskType
{
    Null = 0,
    BuildingLvlup = 1,
    FightingCount = 2,
    HeroCount = 3,
    SingleHeroLvlup = 4,
    TotalFighting = 5,
    /// <summary>
    /// Green to orange must stay consecutive, here and in the HeroCount and GetFrag runs, because
    /// progress is looked up by the offset from green.
    /// </summary>
    GetArmor_Green = 6,
    GetArmor_Blue = 7,
    GetArmor_Purple = 8,
    GetArmor_Orange = 9,
    ArmorCompound = 10,
    TotalIncomePerSecond = 11,
    LoginCount = 12,
    DispatchCount = 13,
    TowerPass = 14,
    HeroCount_Green = 15,
    HeroCount_Blue = 16,
    HeroCount_Purple = 17,
    HeroCount_Orange = 18,
    DispatchCount_Purple = 19,
    DispatchCount_Orange = 20,
    GetFrag_Green = 21,
    GetFrag_Blue = 22,
    GetFrag_Purple = 23,
    GetFrag_Orange = 24,
    Count = 25,
}
