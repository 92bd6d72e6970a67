namespace Ashline.Game.UI;

/// <summary>Lies over the one control that a tutorial step allows, and hands it what the pointer does.</summary>
public sealed class GuideTargetBtn
    : Component,
        IClickHandler,
        IPointerEnterHandler,
        IPointerExitHandler,
        IPointerDownHandler,
        IPointerUpHandler,
        IDragHandler,
        IBeginDragHandler,
        IEndDragHandler
{
    public required Graphic btnSelf;

    Button? btnSrc;
    LongPressDrag? btnDragSrc;
    Action? OnDragEnd;

    /// <summary>Raised after the real button has had the tap.</summary>
    public event Action? Clicked;

    public void SetAsTarget(Button? _btnSrc)
    {
        btnSrc = _btnSrc;
        btnDragSrc = btnSrc?.Node.Get<LongPressDrag>();
        Node.SetActive(btnSrc is not null);
        // Placed at once, so that the overlay does not wait at the last target's position for the
        // next late update.
        OnLateUpdate();
    }

    public void SetEnable(bool bEnable) => btnSelf.RaycastTarget = bEnable;

    public void SetDragEnd(Action? _OnDragEnd) => OnDragEnd = _OnDragEnd;

    public void OnPointerClick(PointerEvent e)
    {
        btnSrc?.OnPointerClick(e);
        Clicked?.Invoke();
    }

    public void OnPointerEnter(PointerEvent e) => btnSrc?.OnPointerEnter(e);

    public void OnPointerExit(PointerEvent e) => btnSrc?.OnPointerExit(e);

    public void OnPointerDown(PointerEvent e)
    {
        btnSrc?.OnPointerDown(e);
        btnDragSrc?.OnPointerDown(e);
    }

    public void OnPointerUp(PointerEvent e)
    {
        btnSrc?.OnPointerUp(e);
        btnDragSrc?.OnPointerUp(e);
    }

    public void OnDrag(PointerEvent e) => btnDragSrc?.OnDrag(e);

    public void OnBeginDrag(PointerEvent e) => btnDragSrc?.OnBeginDrag(e);

    public void OnEndDrag(PointerEvent e)
    {
        if (btnDragSrc is null)
            return;
        // The callback runs before the drag component ends its drag, and does not run for a target
        // without one.
        OnDragEnd?.Invoke();
        btnDragSrc.OnEndDrag(e);
    }

    protected override void OnLateUpdate()
    {
        if (!btnSrc.Exists())
            return;
        // Position places the pivot, so the pivot has to match too: a button 100 wide with pivot x
        // 0 spans 0 to 100 from its position, while a pivot of 0.5 would span -50 to 50.
        Node.Rect.Pivot = btnSrc.Node.Rect.Pivot;
        Node.Rect.Size = btnSrc.Node.Rect.Size;
        Node.Position = btnSrc.Node.Position;
    }
}
