/*
 * Turns drags and wheel notches into scrolling, or hands them to the next scroll view above when
 * this one cannot move that way. OnBeginDrag picks the taker and records the grab, and OnDrag
 * works out each position from that grab. Meanwhile OnLateUpdate calls TrackDragSpeed, so that
 * Coast has a velocity to carry on with after release.
 */
namespace Ashline.Engine;

public sealed partial class ScrollView : IBeginDragHandler, IDragHandler, IEndDragHandler, IWheelHandler
{
    const float WheelStep = 200;
    const float SpeedTrackingRate = 20;
    const float Stretchiness = 0.55f;

    bool dragging;
    ScrollView? dragTakenBy;
    Vector2 grabPoint;
    Vector2 scrolledAtGrab;
    Vector2 scrolledLastFrame;

    ScrollView? Outer => Node.Parent?.GetInParent<ScrollView>();

    public void OnBeginDrag(PointerEvent e)
    {
        var moved = Vector2.Abs(e.Position - e.PressPosition);
        bool alongOwnAxis = moved.X > moved.Y ? Horizontal : Vertical;
        // With no outer view this stays null, and the drag is handled here even across the axis.
        dragTakenBy = alongOwnAxis && Range != Vector2.Zero ? null : Outer;
        if (dragTakenBy != null)
        {
            dragTakenBy.OnBeginDrag(e);
            return;
        }

        StopMovement();
        dragging = Enabled;
        grabPoint = Canvas.ScreenToLocal(Viewport, e.Position);
        scrolledAtGrab = scrolledLastFrame = Scrolled;
    }

    public void OnDrag(PointerEvent e)
    {
        dragTakenBy?.OnDrag(e);
        var moved = Canvas.ScreenToLocal(Viewport, e.Position) - grabPoint;
        // A viewport scaled to nothing gives coordinates that are not numbers, which must not
        // reach the content's position.
        if (!dragging || !float.IsFinite(moved.X + moved.Y))
            return;

        var wanted = scrolledAtGrab + moved with { X = -moved.X };
        var inside = Clamped(wanted);
        Scrolled = Elastic ? inside + Stretch(wanted - inside) : inside;
    }

    public void OnEndDrag(PointerEvent e)
    {
        dragTakenBy?.OnEndDrag(e);
        (dragging, dragTakenBy) = (false, null);
    }

    public void OnWheel(float notches)
    {
        if (Outer is { } outer && (!Vertical || Range == Vector2.Zero))
        {
            outer.OnWheel(notches);
            return;
        }

        var direction = Vertical ? Vector2.UnitY : Vector2.UnitX;
        velocity = Vector2.Zero;
        // Unspent travel is kept, but cut at the ends: one notch up from 100 leaves -100, not
        // -200.
        wheelLeft = Clamped(Scrolled + wheelLeft - direction * notches * WheelStep) - Scrolled;
    }

    /// <summary>The further past an end, the less the content follows, and never by more than the window's size.</summary>
    Vector2 Stretch(Vector2 beyond)
    {
        var view = Vector2.Max(Viewport.Rect.Size, Vector2.One);
        // With a view of 400, a pull of 100 past the end shows as about 48.
        return beyond * Stretchiness / (Vector2.One + Vector2.Abs(beyond) * Stretchiness / view);
    }

    void TrackDragSpeed(float seconds)
    {
        var speed = (Scrolled - scrolledLastFrame) / seconds;
        // At 60 frames a second this moves a third of the way to the latest speed, so a finger
        // that rests before lifting loses its fling.
        velocity = Vector2.Lerp(velocity, speed, Math.Min(1, SpeedTrackingRate * seconds));
        scrolledLastFrame = Scrolled;
        // A forwarded drag loses its end when the forwarding node is hidden under the finger.
        dragging = Pointer.IsDown;
    }
}
