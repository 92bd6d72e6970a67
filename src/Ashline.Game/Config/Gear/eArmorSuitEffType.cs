namespace Ashline.Game.Config;

/// <summary>What a full armour set improves.</summary>
public enum eArmorSuitEffType
{
    Null = 0,
    Damage_Rate = 1,
    Crit_Rate = 2,
    Manage_Rate = 3,
    Damage_Fixed = 4,
    Manage_Fixed = 5,
    Count = 6,
}
