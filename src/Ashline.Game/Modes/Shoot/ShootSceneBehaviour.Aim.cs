/*
 * Steers and fires the range's gun from the pointer, and shows when a monster crosses the line. A
 * press starts the fire and sets isShooting, drags move CollimationPos through updateCollimation,
 * and a release stops both; all three do nothing unless the status is Doing. AimAt turns a ray's
 * hit into the gun's direction and tells the HUD where to draw the crosshair. ResetAim has to run
 * first, as it sets the centre, the health and the line's material that the rest relies on.
 */
using Ashline.Game.Config;
using Ashline.Game.Core;
using Ashline.Game.State;
using Ashline.Game.UI;

namespace Ashline.Game.Modes;

// Drag to aim, hold to fire. The crosshair travels twice as far as the finger.
public sealed partial class ShootSceneBehaviour
{
    const float AimReach = 100;
    const float CrossLineRedSeconds = 0.001f;
    const float CrossLineHoldSeconds = 0.2f;
    const float CrossLineBackSeconds = 0.1f;

    static readonly Color LineHurt = Color.Rgb(0xFF2A2A);

    Vector3 MouseDownPos;
    bool isShooting;
    Material? matDefendLine;
    Color clrNormal;
    Tween? tweenDoColor;
    TimerHandle? colorBack;
    Tween? tweenShake;

    /// <summary>Where the crosshair stands, in screen units.</summary>
    public Vector3 CollimationPos { get; private set; }

    public bool IsShooting => isShooting;

    public void updateCollimation(Vector3 pointer)
    {
        // MouseDownPos is the pointer's last place, not where the press began, so each call adds
        // its own movement: a finger going from 100 to 130 takes a crosshair at 500 to 560.
        var moved = CollimationPos + (pointer - MouseDownPos) * 2;
        var clamped = Vector3.Clamp(moved, Vector3.Zero, new Vector3(Screen.Width, Screen.Height, float.MaxValue));
        // Movement past the edge is dropped, not stored: on a screen 1080 wide, 1100 becomes 1080,
        // and dragging back moves the crosshair at once.
        CollimationPos = clamped.AsVector2() == moved.AsVector2() ? moved : clamped with { Z = 0 };
        var camera = SceneMgr.Instance.mMainCamera;
        var ray = camera.ScreenPointToRay(CollimationPos.AsVector2());
        // When nothing is hit within reach, CollimationPos still changes, but the gun and the
        // drawn crosshair stay at the last point hit.
        if (Physics.Raycast(ray.Origin, ray.Direction, out var hit, AimReach))
            AimAt(hit.Point);
        MouseDownPos = pointer;
    }

    void AimAt(Vector3 point)
    {
        mTarget.Position = point;
        mTransWeapon.LookAt(point);
        FormMgr.Instance.SendUIEvent(GameEvent.UPDATE_SHOOTING_VIEW, point);
    }

    void ResetAim(ShootSceneConfigData stage)
    {
        var centre = new Vector3(Screen.Width * 0.5f, Screen.Height * 0.5f, 0);
        (CollimationPos, MouseDownPos, isShooting) = (centre, centre, false);
        nCurDefendHp = stage.defendHP;
        matDefendLine = mTransDefendLine.GetInChildren<MeshRenderer>()?.Material;
        // The colour that a flash returns to, read before any flash of this run.
        clrNormal = matDefendLine?.Color ?? Color.White;
        // The pointer equals MouseDownPos here, so nothing moves; the call just aims the gun
        // through the centre.
        updateCollimation(centre);
        mWeapon.Hold(false);
    }

    protected override void OnEnable()
    {
        Pointer.Pressed += OnPress;
        Pointer.Dragged += OnDrag;
        Pointer.Released += OnRelease;
    }

    protected override void OnDisable()
    {
        Pointer.Pressed -= OnPress;
        Pointer.Dragged -= OnDrag;
        Pointer.Released -= OnRelease;
    }

    void OnPress(PointerEvent e)
    {
        if (mStatus != eSceneType.Doing)
            return;
        // Cleared before the interface check, so drags that follow a press on a button do not aim.
        isShooting = false;
        if (Pointer.IsOverInterface(e.Position))
            return;
        mWeapon.Hold(true);
        FormMgr.Instance.SendUIEvent(GameEvent.UPDATE_SHOOTING_VIEW_COLLIMATION, true);
        (MouseDownPos, isShooting) = (new Vector3(e.Position, 0), true);
    }

    void OnDrag(PointerEvent e)
    {
        if (mStatus == eSceneType.Doing && isShooting)
            updateCollimation(new Vector3(e.Position, 0));
    }

    void OnRelease(PointerEvent e)
    {
        if (mStatus != eSceneType.Doing)
            return;
        mWeapon.Hold(false);
        FormMgr.Instance.SendUIEvent(GameEvent.UPDATE_SHOOTING_VIEW_COLLIMATION, false);
        isShooting = false;
    }

    void LineCrossed()
    {
        FlashLine();
        // Ends a shake still under way, so two never pull at the camera together.
        tweenShake?.Complete();
        tweenShake = SceneMgr.Instance.mMainCamera.Node.TweenShake(new Vector3(0.7f, 0.7f, 0), 0.2f, vibrato: 60);
        FormMgr.Instance.SendUIEvent(GameEvent.SHOOTING_MINUSTIME);
    }

    void FlashLine()
    {
        if (matDefendLine is not { } material)
            return;
        // Both halves of an earlier flash must stop. If a second crossing came 0.15 s after the
        // first, the old timer would otherwise end the new red after some 0.05 s.
        tweenDoColor?.Kill();
        colorBack?.Cancel();
        tweenDoColor = Tween.To(
            this,
            () => material.Color,
            color => material.Color = color,
            LineHurt,
            CrossLineRedSeconds
        );
        // The line turns red in 0.001 s, holds until 0.201 s and is back to normal at about 0.3 s.
        colorBack = Timers.After(
            this,
            CrossLineRedSeconds + CrossLineHoldSeconds,
            () =>
                tweenDoColor = Tween.To(
                    this,
                    () => material.Color,
                    c => material.Color = c,
                    clrNormal,
                    CrossLineBackSeconds
                )
        );
    }
}
