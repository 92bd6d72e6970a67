namespace Ashline.Game.Battle;

/// <summary>Which monsters a target search takes before nearer ones.</summary>
public enum eTargetCondition
{
    Null,
    ArmorFirst,
    HpCureSkillFirst,
}
