/*
 * Steers a bullet at a fixed point with its nose raised, less so the nearer it gets.
 */
using Ashline.Game.Config;

namespace Ashline.Game.Battle;

/// <summary>Arcs towards where its target stood, and flies the last stretch straight.</summary>
public sealed class BulletCurve : BulletBase
{
    const float StraightStretch = 2;

    bool needDirect;

    /// <summary>
    /// Pooled copies are shown again, so the latch must be cleared each time.
    /// </summary>
    protected override void OnEnable() => needDirect = false;

    private protected override void Fly(BulletConfigData row)
    {
        if (mSpeed <= 0)
            return;
        var distance = Vector3.Distance(Node.Position, mTargetPos);
        needDirect |= distance <= StraightStretch;
        if (!needDirect)
        {
            Node.LookAt(mTargetPos);
            // With fireAngle 30 and 5 of 10 units left, the nose is raised by 15 degrees.
            Node.Rotate(new Vector3(-MathF.Min(1, distance / mDistanceToTarget) * row.fireAngle, 0, 0));
        }
        HitOrMove();
    }
}
