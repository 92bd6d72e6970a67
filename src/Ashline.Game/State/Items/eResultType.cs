namespace Ashline.Game.State;

/// <summary>The answer of a can-do check; each refusal has a tip of its own.</summary>
public enum eResultType
{
    Success = 1,
    Fail_Lack_Gold = 2,
    Fail_Lack_Exp = 3,
    Fail_Lack_Diamond = 4,
    Fail_Lack_TechCard = 5,
    Fail_Lack_Armor = 6,
    Fail_Lack_Item = 7,
    Fail_LvlMax = 8,
    Fail_TechMax_BuildingLvl = 9,
}
