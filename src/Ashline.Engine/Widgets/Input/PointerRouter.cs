/*
 * Turns raw pointer moves, presses, releases and wheel turns into calls on handler components.
 * MoveTo raycasts through Hover and keeps the node under the pointer in hit, which Press reads
 * without casting again, so the position must be current before a press. Press picks the nodes to
 * click, drag and release, and MoveTo and Release carry those choices on. Every call but the
 * wheel's goes through Send with the current Event.
 */
namespace Ashline.Engine;

/// <summary>Follows one pointer through hover, press and drag, and tells the handlers concerned.</summary>
sealed class PointerRouter
{
    const float DragThreshold = 20;

    Node? hit;
    Node? entered;
    Node? toExit;
    Node? pressed;
    Node? clickable;
    Node? draggable;
    bool dragging;

    public PointerEvent Event { get; private set; }
    public Vector2 Position => Event.Position;
    public bool IsDown { get; private set; }

    /// <summary>The node itself or its nearest ancestor with such a handler; a disabled one still takes the event.</summary>
    public static Node? Nearest<T>(Node? node)
        where T : class
    {
        while (node != null && node.Get<T>() == null)
            node = node.Parent;
        return node;
    }

    public void MoveTo(Vector2 position)
    {
        // Position on the right still reads the old event, so Delta is the step since the last
        // move; PressPosition is carried over.
        Event = Event with { Position = position, Delta = position - Position };
        Hover();
        if (draggable == null)
            return;
        // The move that reaches the threshold sends both the drag's start and its first OnDrag.
        if (!dragging && Vector2.Distance(position, Event.PressPosition) >= DragThreshold)
            BeginDrag();
        if (dragging)
            Send<IDragHandler>(draggable, static (handler, e) => handler.OnDrag(e));
    }

    public void Press()
    {
        IsDown = true;
        Event = new PointerEvent(Position, default, Position);
        InputField.Blur();
        clickable = Nearest<IClickHandler>(hit);
        draggable = NearestDraggable(hit);
        // The fallback lets a node that has only an up handler still hear the release.
        pressed = Nearest<IPointerDownHandler>(hit) ?? Nearest<IPointerUpHandler>(hit);
        draggable?.Get<ScrollView>()?.StopMovement();
        Send<IPointerDownHandler>(pressed, static (handler, e) => handler.OnPointerDown(e));
    }

    public void Release()
    {
        IsDown = false;
        // Casts afresh, since the node may have moved or gone since the last move. Without a
        // draggable node, distance does not matter: a release over the same clickable still
        // counts.
        var clicked = clickable == Nearest<IClickHandler>(Pointer.Raycast(Position)) ? clickable : null;
        var dragged = dragging ? draggable : null;
        (clickable, draggable, dragging) = (null, null, false);

        EndPress();
        Send<IClickHandler>(clicked, static (handler, e) => handler.OnPointerClick(e));
        Send<IEndDragHandler>(dragged, static (handler, e) => handler.OnEndDrag(e));
    }

    public void Wheel(float notches)
    {
        if (
            Nearest<IWheelHandler>(Pointer.Raycast(Position))?.Get<IWheelHandler>()
            is Component { Enabled: true }
                and IWheelHandler handler
        )
            handler.OnWheel(notches);
    }

    // A list must still scroll under an item whose own dragging is switched off.
    static Node? NearestDraggable(Node? node)
    {
        var found = Nearest<IDragHandler>(node);
        return found?.Get<IDragHandler>() is Component { Enabled: false } ? NearestDraggable(found.Parent) : found;
    }

    void Hover()
    {
        hit = Pointer.Raycast(Position);
        // Enter and exit are tracked apart because their nearest handlers may be different nodes.
        // Moving between two children of one handler sends nothing.
        var (left, wasEntered) = (toExit, entered);
        (toExit, entered) = (Nearest<IPointerExitHandler>(hit), Nearest<IPointerEnterHandler>(hit));
        if (left != toExit)
            Send<IPointerExitHandler>(left, static (handler, e) => handler.OnPointerExit(e));
        if (entered != wasEntered)
            Send<IPointerEnterHandler>(entered, static (handler, e) => handler.OnPointerEnter(e));
    }

    void BeginDrag()
    {
        dragging = true;
        // A drag rules out the click. A pressed node other than the dragged one hears its release
        // now; the same node waits for the real one.
        clickable = null;
        if (pressed != draggable)
            EndPress();
        Send<IBeginDragHandler>(draggable, static (handler, e) => handler.OnBeginDrag(e));
    }

    void EndPress()
    {
        var node = pressed;
        pressed = null;
        Send<IPointerUpHandler>(node, static (handler, e) => handler.OnPointerUp(e));
    }

    void Send<T>(Node? node, Action<T, PointerEvent> call)
    {
        if (!node.Exists() || !node.ActiveInHierarchy)
            return;
        // Indexing with a fresh Count tolerates handlers that add or remove components.
        for (int i = 0; i < node.Components.Count; i++)
            if (node.Components[i] is { Enabled: true } and T handler)
                call(handler, Event);
    }
}
