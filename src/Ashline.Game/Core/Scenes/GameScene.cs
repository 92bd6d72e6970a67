namespace Ashline.Game.Core;

/// <summary>The names and build positions by which the game finds its own scenes.</summary>
public static class GameScene
{
    public const string UIRoot = "UIRoot";
    public const string SkillLayer = "Skill";
    public const int Position = 0;
    public const int SplashPosition = 3;
}
