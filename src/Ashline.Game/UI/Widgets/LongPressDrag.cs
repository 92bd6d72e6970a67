/*
 * Decides whether a finger lifts the item or scrolls the list around it. A press starts a timer
 * that OnUpdate runs only while no drag is under way; once it passes fStartTime, BeginDrag lifts
 * the item. From then on OnDrag moves the target, whereas before that it hands the movement to the
 * scroll view.
 */
namespace Ashline.Game.UI;

/// <summary>An item in a list that a finger lifts by holding still for a moment; moving at once scrolls instead.</summary>
public sealed class LongPressDrag
    : Component,
        IPointerDownHandler,
        IPointerUpHandler,
        IBeginDragHandler,
        IDragHandler,
        IEndDragHandler
{
    const float fStartTime = 0.05f;

    public ScrollView? scroll;
    public required Node transDragTarget;
    public Action? OnBeginDragAction;
    public Action? OnEndDragAction;

    float fStartTimer;
    bool bIsDown;
    bool bBeginDrag;
    bool bIsDraging;
    Vector2 vecStartLocalPos;
    Vector2 vecPointerStartScreenPos;

    public bool bCanDragScroll { get; set; } = true;

    ScrollView? Scrolled => bCanDragScroll ? scroll : null;

    public void BeginDrag()
    {
        (bBeginDrag, fStartTimer) = (true, 0);
        OnBeginDragAction?.Invoke();
    }

    public void EndDrag()
    {
        // Both the release and the end of the drag come here, so this check keeps OnEndDragAction
        // to one call for each lift.
        if (!bBeginDrag)
            return;
        bBeginDrag = false;
        OnEndDragAction?.Invoke();
    }

    public void OnPointerDown(PointerEvent e)
    {
        (bIsDown, fStartTimer) = (true, 0);
        vecStartLocalPos = transDragTarget.LocalPosition.XY();
        vecPointerStartScreenPos = e.Position;
    }

    public void OnPointerUp(PointerEvent e)
    {
        bIsDown = false;
        EndDrag();
    }

    public void OnBeginDrag(PointerEvent e) => Scrolled?.OnBeginDrag(e);

    public void OnDrag(PointerEvent e)
    {
        bIsDraging = true;
        // Measured from the press, so the item does not jump: from (10, 20), a finger going from
        // (100, 100) to (130, 90) puts it at (40, 10).
        if (bBeginDrag)
            transDragTarget.LocalPosition = new Vector3(vecStartLocalPos + e.Position - vecPointerStartScreenPos, 0);
        else
            Scrolled?.OnDrag(e);
    }

    public void OnEndDrag(PointerEvent e)
    {
        bIsDraging = false;
        EndDrag();
        Scrolled?.OnEndDrag(e);
    }

    protected override void OnCreate() => vecStartLocalPos = transDragTarget.LocalPosition.XY();

    // A hidden item may never hear the release.
    protected override void OnDisable() => bIsDown = bIsDraging = false;

    protected override void OnUpdate()
    {
        if (!bIsDown || bBeginDrag)
            return;
        // Movement before the lift holds the timer at zero until that drag ends.
        fStartTimer = bIsDraging ? 0 : fStartTimer + Time.Delta;
        if (fStartTimer > fStartTime)
            BeginDrag();
    }
}
