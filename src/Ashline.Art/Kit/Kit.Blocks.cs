namespace Ashline.Art;

public static partial class Kit
{
    /// <summary>
    /// A grid that grows downwards from its top left corner and does not scroll, for stacking several lists in one
    /// <see cref="Scroller"/>. Its height follows its data.
    /// </summary>
    public static UIItemGrid Block(this SceneObject parent, int columns, Vector2 cellSize, Func<Node, UIItemSlot> cell)
    {
        var pitch = cellSize + new Vector2(Theme.Gap);
        var block = parent.Child("Block", 0, 0, pitch.X * columns, pitch.Y).TopLeft();
        return block.AddGrid(columns, pitch, cell);
    }

    /// <summary>Pins a node by its top left corner to its parent's, as the content of a scroller is.</summary>
    public static Node TopLeft(this Node node)
    {
        node.Rect.AnchorMin = node.Rect.AnchorMax = node.Rect.Pivot = Vector2.UnitY;
        node.Rect.AnchoredPosition = Vector2.Zero;
        return node;
    }
}
