/*
 * Numbers the daily task kinds; AddDailyTaskProgress compares them with each row's taskType, so
 * the values must agree with the table.
 */
namespace Ashline.Game.State;

/// <summary>What a daily task counts.</summary>
public enum DailyTaskType
{
    Null = 0,
    Login_new = 1,
    WarriorLvlup = 2,
    ArmorCompound = 3,
    BuildingLvlup = 4,
    MissionPass = 5,
    GetFactoryReward = 6,
    Dispatch = 7,
    ShopBuy = 8,
    TowerPass = 9,
    DrivePass = 10,
    ShootPass = 11,
    MazePass = 12,
    WarriorRecruit = 13,
    ShopRefresh = 14,
    Count = 15,
}
