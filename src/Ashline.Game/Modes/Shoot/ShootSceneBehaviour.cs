namespace Ashline.Game.Modes;

/// <summary>The controller of the mode, as the scene manager knows it.</summary>
public abstract class ShootSceneBehaviour : Component
{
    public required Node mBulletRoot;

    public ShootSceneConfigData? mConfig { get; protected set; }

    public abstract void InitScene();
}
