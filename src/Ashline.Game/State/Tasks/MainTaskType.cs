/*
 * Numbers the goals of main tasks; GetTaskProgress measures each one, and values without a case
 * give 0.
 */
namespace Ashline.Game.State;

/// <summary>What a main task asks for.</summary>
public enum MainTaskType
{
    Null = 0,
    BuildingLvlup = 1,
    BuildingPure = 2,
    MissionPass = 3,
    HeroDispatch = 4,
    WarriorLvlup = 5,
    TargetWarriorLvlup = 6,
    WarriorTotalFighting = 7,
    ArmorCompound = 8,
    TechLvlup_Target = 9,
    TechLvlup_Any = 10,
    Count = 11,
}
