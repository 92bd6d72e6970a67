/*
 * Names the kinds by which RedDotMgr keeps its conditions, its marks and its queue of re-checks.
 * NotifyAll queues all 28 values and one is evaluated a frame, so a full pass takes 28 frames. A
 * kind without a condition reads as false.
 */
namespace Ashline.Game.State;

/// <summary>The kinds of red dot; each has at most one condition.</summary>
public enum eRedDotType
{
    Task_DailyTask_UnGetReward = 0,
    Task_Achivement_UnGetReward = 1,
    Task_Signin_UnSignin = 2,
    Task_Main_UnGetReward = 3,
    Warrior_CanLvlup = 4,
    ArmorEnhance_CanCompound_Head = 5,
    ArmorEnhance_CanCompound_Body = 6,
    ArmorEnhance_CanCompound_Foot = 7,
    Warrior_NewArmor_Head = 8,
    Warrior_NewArmor_Body = 9,
    Warrior_NewArmor_Foot = 10,
    Warrior_CanSkillLvlup = 11,
    Storage_HaveCanUseItem = 12,
    Shop_DailySuppliesCanGet = 13,
    Maze_CanGo = 14,
    FirstPay_Canget = 15,
    Battlepass_Canget = 16,
    Dispatch_Canget = 17,
    Tech_CanLvlUp = 18,
    Welfare_Daily_Canget = 19,
    Welfare_NewComer_Canget = 20,
    Welfare_Limit_Canget = 21,
    Warrior_CanStarup = 22,
    Building_CanLvlup = 23,
    Card_HaveKey = 24,
    /// <summary>
    /// The leg kinds stand apart from the other armour kinds, 5 to 7 and 8 to 10, so no position
    /// can be worked out by counting on from the head.
    /// </summary>
    ArmorEnhance_CanCompound_Leg = 25,
    Warrior_NewArmor_Leg = 26,
    Vip_Canget = 27,
}
