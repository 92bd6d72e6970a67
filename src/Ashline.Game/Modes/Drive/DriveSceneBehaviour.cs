namespace Ashline.Game.Modes;

/// <summary>The controller of the mode, as the scene manager knows it.</summary>
public abstract class DriveSceneBehaviour : Component
{
    /// <summary>The moving road, on which thrown monsters land.</summary>
    public required Node transPlane;

    public DriveConfigData? mDriveConfig { get; protected set; }

    public abstract void InitScene();

    public abstract eSceneType getStatus();
}
