/*
 * Names the animator flags that MonsterBehaviour switches; each string must match the animator's
 * parameter exactly, or setting it moves nothing.
 */
namespace Ashline.Game.Battle;

/// <summary>The bool parameters of a monster's animator.</summary>
public static class MonsterAnim
{
    public const string Walk = "IsWalk";
    public const string Attack = "IsAttack";
    public const string Skill = "IsSkill";
    public const string Dead = "IsDead";
    public const string Stagger = "beHint";
    public const string Flinch = "beHintSmall";
    public const string OtherFlinch = "beHintSmall1";
}
