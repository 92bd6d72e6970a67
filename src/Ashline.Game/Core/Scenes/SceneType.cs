namespace Ashline.Game.Core;

/// <summary>The game's modes.</summary>
public enum SceneType
{
    Logo,
    Main,
    Fight,
    Shoot,
    Drive,
    Maze,

    /// <summary>No mode yet.</summary>
    Count,
}
