/*
 * Names the animator flags that hero code sets and reads, so each string must match the animator's
 * parameter exactly.
 */
namespace Ashline.Game.Battle;

/// <summary>The bool parameters of a hero's animator.</summary>
public static class HeroAnim
{
    public const string Enter = "doEnter";
    public const string Exhibition = "doExhibition";
    public const string Attack = "doAttack";
    public const string Skill = "doSkill";
    public const string SkillReturn = "doSkill2";
    public const string Run = "doRun";
}
