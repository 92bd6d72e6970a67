namespace Ashline.Game.Modes;

/// <summary>The controller of the mode, as the scene manager knows it.</summary>
public abstract class DriveSceneBehaviour : Component
{
    public abstract void InitScene();
}
