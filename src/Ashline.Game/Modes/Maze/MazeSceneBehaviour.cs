namespace Ashline.Game.Modes;

/// <summary>The maze's controller, as the scene manager and the rules know it.</summary>
public abstract class MazeSceneBehaviour : Component
{
    public abstract void InitScene();

    public abstract void UpdateScene();

    public abstract void EndScene();

    public abstract void setFocusSlotStatus(eMazeGridStatus inStatus, bool needUpdate);

    public abstract void doMazeWarp(int mapIndex, MazeSlotInfo inSlotInfo);
}
