/*
 * Turns touches into the car's movement. The pointer handlers only set nowTargetPos, and only
 * while the run's status is Doing; OnUpdate in the main part calls Steer each frame to follow it.
 * Steer turns the car and changes its X alone, since the road moves rather than the car.
 */
using Ashline.Game.Config;
using Ashline.Game.Core;

namespace Ashline.Game.Modes;

// The finger sets a point ahead of the car; the car turns towards it and slides sideways to it.
public sealed partial class DriveSceneBehaviour
{
    const float AlignedX = 0.1f;
    const float TurnedEnough = 0.01f;

    Vector3 nowTargetPos;

    /// <summary>The point that the car steers to.</summary>
    public Vector3 TargetPos => nowTargetPos;

    protected override void OnEnable()
    {
        Pointer.Pressed += OnTouch;
        Pointer.Dragged += OnTouch;
        Pointer.Released += OnLift;
    }

    /// <summary>
    /// Mirrors OnEnable: a subscription left behind would keep calling a disabled controller, and
    /// enabling it again would add a second one.
    /// </summary>
    protected override void OnDisable()
    {
        Pointer.Pressed -= OnTouch;
        Pointer.Dragged -= OnTouch;
        Pointer.Released -= OnLift;
    }

    void OnTouch(PointerEvent e)
    {
        if (mStatus != eSceneType.Doing || mDriveConfig is not { } stage || Pointer.IsOverInterface(e.Position))
            return;
        var camera = SceneMgr.Instance.mMainCamera;
        var car = mCar.Node.Position;
        // A screen point needs a depth to become a world point; the car's own depth puts the touch
        // at the car's distance from the camera.
        var depth = camera.WorldToScreenPoint(car).Z;
        var point = camera.ScreenToWorldPoint(new Vector3(e.Position, depth));
        nowTargetPos = new Vector3(
            Math.Clamp(point.X, mLeftEdageX, mRightEdageX),
            car.Y,
            car.Z + stage.lookAtPosDeltaY
        );
    }

    void OnLift(PointerEvent e)
    {
        if (mStatus != eSceneType.Doing || mDriveConfig is not { } stage)
            return;
        // Aims straight ahead of the car, so the sideways gap becomes 0 and the slide stops where
        // the finger left.
        nowTargetPos = mCar.Node.Position + Vector3.UnitZ * stage.lookAtPosDeltaY;
    }

    void Steer(DriveConfigData stage)
    {
        var car = mCar.Node;
        var dir = Vector3.Normalize(nowTargetPos - car.Position);
        // Normalizing a zero vector gives NaN, which happens when the target lies exactly on the
        // car. There is no direction to turn to then.
        if (!float.IsFinite(dir.X))
            return;
        // Close enough counts as arrived; sliding on would overshoot to and fro. The heading still
        // closes half of its remaining angle each frame.
        if (MathF.Abs(car.Position.X - nowTargetPos.X) < AlignedX)
        {
            TurnTowards(car, dir, 0.5f);
            return;
        }
        // Angle over angleDelta: 30 over 60 gives 0.5, and a frame of 0.02 then blends by 0.04.
        // Below 0.01 the turn is finished at once, which also avoids dividing by almost zero.
        var turns = MathX.Angle(Node.Forward, dir) / stage.angleDelta;
        TurnTowards(car, dir, turns < TurnedEnough ? 1 : Time.Delta / turns);
        var side = MathF.Sign(nowTargetPos.X - car.Position.X);
        car.Position += Vector3.UnitX * (side * stage.deltaX * Time.Delta);
    }

    /// <summary>A spherical blend of the car's heading towards a direction.</summary>
    static void TurnTowards(Node car, Vector3 dir, float share) =>
        car.Rotation = Quaternion.Normalize(
            Quaternion.Slerp(car.Rotation, MathX.LookRotation(dir), MathX.Clamp01(share))
        );
}
