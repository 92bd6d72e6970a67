namespace Ashline.Game.State;

/// <summary>What a reward hands out: the first number of a [type, id, count] triple.</summary>
public enum eRewardType
{
    None = 0,
    Item = 1,
    Equip = 2,
    Armor = 3,
    Warrior = 4,
    DropGroup = 5,
    Buff = 6,
}
