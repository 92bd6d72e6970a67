namespace Ashline.Game.UI;

/// <summary>Tells a scene whether a tap lands on the interface rather than on the world.</summary>
public sealed class ClickIsOverUI
{
    public static ClickIsOverUI Instance { get; } = new();

    /// <summary>There is one pointer, so every finger is that one.</summary>
    public static bool IsPointerOverUIObject(int fingerId) => Pointer.IsOverInterface();

    public static bool IsPointerOverUIObject(Vector2 screenPosition) => Pointer.IsOverInterface(screenPosition);

    public static bool IsPointerOverUIObject(Canvas canvas, Vector2 screenPosition) =>
        Pointer.Raycast(canvas.Node, screenPosition) is not null;
}
