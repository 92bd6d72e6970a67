using Ashline.Game.Config;

namespace Ashline.Game.Battle;

/// <summary>Flies straight, ever faster, and either stops at its first hit or pierces to the edge of the field.</summary>
public sealed class BulletDirect : BulletBase
{
    readonly List<Collider> brushed = [];

    private protected override void Fly(BulletConfigData row)
    {
        if (mSpeed <= 0 || mIsDestroySelf)
            return;
        if (mIsDestroyEdage ? Pierce(row.attackRadius) : HitAhead(StepReach, MonsterMask | EdgeMask))
            return;
        mSpeed += row.bulletAcceleration * Time.Delta;
        Move();
    }

    /// <summary>Hits every monster on the way, or within the radius; true at the edge.</summary>
    bool Pierce(float radius)
    {
        if (radius > 0)
        {
            Physics.OverlapSphere(Node.Position, radius, brushed, MonsterMask);
            foreach (var collider in brushed)
                Strike(collider, collider.WorldCenter);
        }
        else
        {
            HitAhead(StepReach, MonsterMask);
        }
        return HitAhead(StepReach, EdgeMask);
    }
}
