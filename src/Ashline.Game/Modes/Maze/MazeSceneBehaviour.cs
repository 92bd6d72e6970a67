namespace Ashline.Game.Modes;

/// <summary>The maze mode's controller: shows the cells and walks the player's figure through them.</summary>
public abstract class MazeSceneBehaviour : Component
{
    public abstract void InitScene();

    public abstract void UpdateScene();

    /// <summary>Puts the figure on a warp gate of a map, and records that place.</summary>
    public abstract void doMazeWarp(int mapIndex, MazeSlotInfo inSlotInfo);
}
