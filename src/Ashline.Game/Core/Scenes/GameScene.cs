namespace Ashline.Game.Core;

/// <summary>The names and build positions by which the game finds its own scenes.</summary>
public static class GameScene
{
    public const string UIRoot = "UIRoot";
    public const string HeroLayer = "Warrior";

    /// <summary>A hero who winds up a skill, filmed above the dim.</summary>
    public const string SkillLayer = "skillWarrior";
    public const string MonsterLayer = "Monster";

    /// <summary>The bounds of a stage, at which missed shots end.</summary>
    public const string EdgeLayer = "Edge";
    public const int Position = 0;
    public const int SplashPosition = 3;
}
