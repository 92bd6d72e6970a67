namespace Ashline.Game.State;

/// <summary>The kind of an item, which decides where the record keeps its amount.</summary>
public enum eItemType
{
    CanNotUse = 0,
    Gold = 1,
    Diamond = 2,
    Liveness = 3,
    SurvivalPoint = 4,
    Exp = 5,
    CardPoint = 6,
    RecruitTicket = 7,
    WarriorFrag = 100,
    CanUse = 1000,
    Max = 1001,
}
