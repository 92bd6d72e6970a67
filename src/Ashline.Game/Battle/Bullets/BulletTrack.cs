/*
 * Flies a missile in up to three phases: a timed climb off the direct line, a limited turn towards
 * the target, then straight on. InitBullet picks the first phase and plans the climb, Fly advances
 * the phases, and isDirect marks the last one.
 */
using Ashline.Game.Config;

namespace Ashline.Game.Battle;

/// <summary>A missile: it climbs out to one side, then homes on its target.</summary>
public sealed class BulletTrack : BulletBase
{
    float launchTime;
    bool isDirect;
    float yAngle;

    public override void InitBullet(PlayerBehaviour inWarrior, Node? inTarget, int skillID)
    {
        base.InitBullet(inWarrior, inTarget, skillID);
        // Needs the distance measured by the base call; a target within aimDis is flown at
        // directly, with no climb.
        isDirect = mDistanceToTarget <= mBulletConfig?.aimDis;
        Node.LookAt(mTargetPos);
        PlanLaunch();
    }

    public override void InitBullet(PlayerBehaviour inWarrior, Vector3 targetPos, int skillID)
    {
        base.InitBullet(inWarrior, targetPos, skillID);
        isDirect = false;
        PlanLaunch();
    }

    private protected override void Fly(BulletConfigData row)
    {
        if (mSpeed <= 0)
            return;
        if (!isDirect && (launchTime -= Time.Delta) > 0)
            Climb(row);
        else if (!isDirect)
            Home(row.turnSpeed);
        HitOrMove();
    }

    void PlanLaunch()
    {
        // The climb lasts as long as aimDis takes at launch speed: 6 units at speed 12 give half a
        // second.
        if (mBulletConfig is { } row)
            (yAngle, launchTime) = (Rng.Range(-row.angleError, row.angleError), row.aimDis / mSpeed);
    }

    void Climb(BulletConfigData row)
    {
        // The sideways swing grows with the ground gained: 3 units closer with aimDis 6 gives half
        // of yAngle.
        var progress = (mDistanceToTarget - Vector3.Distance(Node.Position, mTargetPos)) / row.aimDis;
        Node.LookAt(mTargetPos);
        Node.Rotate(new Vector3(-row.fireAngle, progress * yAngle, 0));
    }

    void Home(float turnSpeed)
    {
        // Once the target is gone, the missile keeps to its last known position.
        if (mTrackTarget.Exists())
            mTargetPos = mTrackTarget.Position;
        var toTarget = mTargetPos - Node.Position;
        var secondsToTurn = MathX.Angle(Node.Forward, toTarget) / turnSpeed;
        // At 30 degrees off and a turnSpeed of 60, a frame of 0.05 seconds turns a tenth of the
        // way, 3 degrees; the tiny-angle case avoids dividing by almost zero.
        var share = secondsToTurn < 0.001f ? 1 : MathX.Clamp01(Time.Delta / secondsToTurn);
        Node.Rotation = Quaternion.Slerp(Node.Rotation, MathX.LookRotation(toTarget), share);

        // Bullets have no lifetime: one that passed through a dead target would circle it for ever.
        isDirect = toTarget.Length() <= StepReach;
    }
}
