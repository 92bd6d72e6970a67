using Ashline.Game.Core;

namespace Ashline.Game.Modes;

/// <summary>A piece of the endless road. It moves a fixed step each frame, whatever the frame's length.</summary>
public sealed class DriveBgSceneBehaviour : Component
{
    /// <summary>Where a piece comes back in, far ahead.</summary>
    public required Node mTransStartLine;

    /// <summary>Where a piece leaves, far behind.</summary>
    public required Node mTransEndLine;

    public float fSpeed { get; private set; }

    protected override void OnStart() => fSpeed = SceneMgr.Instance.mDrive?.mDriveConfig?.driveSpeed ?? 0;

    protected override void OnUpdate()
    {
        Node.Position -= Node.Forward * (fSpeed * Time.FixedDelta);
        if (Node.Position.Z <= mTransEndLine.Position.Z)
            Node.Position = Node.Position with { Z = mTransStartLine.Position.Z };
    }
}
