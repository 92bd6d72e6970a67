namespace Ashline.Engine;

/// <summary>Where the pointer is on the virtual screen, how far it just moved, and where it went down.</summary>
public readonly record struct PointerEvent(Vector2 Position, Vector2 Delta = default, Vector2 PressPosition = default);

/// <summary>Hears a press and a release on its node with no drag between them.</summary>
public interface IClickHandler
{
    void OnPointerClick(PointerEvent e);
}

/// <summary>Hears the pointer go down on its node.</summary>
public interface IPointerDownHandler
{
    void OnPointerDown(PointerEvent e);
}

/// <summary>Hears the end of a press that began on its node: a release anywhere, or another node taking the drag.</summary>
public interface IPointerUpHandler
{
    void OnPointerUp(PointerEvent e);
}

/// <summary>Hears the pointer come over its node.</summary>
public interface IPointerEnterHandler
{
    void OnPointerEnter(PointerEvent e);
}

/// <summary>Hears the pointer leave its node.</summary>
public interface IPointerExitHandler
{
    void OnPointerExit(PointerEvent e);
}

/// <summary>Hears a drag start; its node needs an <see cref="IDragHandler"/> too.</summary>
public interface IBeginDragHandler
{
    void OnBeginDrag(PointerEvent e);
}

/// <summary>Hears every move of a drag that began on its node.</summary>
public interface IDragHandler
{
    void OnDrag(PointerEvent e);
}

/// <summary>Hears a drag end; its node needs an <see cref="IDragHandler"/> too.</summary>
public interface IEndDragHandler
{
    void OnEndDrag(PointerEvent e);
}

/// <summary>Hears the wheel turn over its node; notches away from the player are positive.</summary>
public interface IWheelHandler
{
    void OnWheel(float notches);
}
