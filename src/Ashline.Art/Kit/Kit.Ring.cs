namespace Ashline.Art;

public static partial class Kit
{
    /// <summary>A ring of cards that glides round, the middle one largest, filling its parent's width.</summary>
    public static (UIItemGrid Grid, Carousel Ring) Ring(
        this SceneObject parent,
        float y,
        Vector2 cellSize,
        Func<Node, UIItemSlot> cell,
        float spacing
    )
    {
        var holder = parent.Child("Ring", 0, y, SizeOf(parent).X, cellSize.Y);
        var grid = holder.AddGrid(1, cellSize + new Vector2(Theme.Gap), cell);
        grid.slotMoveType = eSlotShowAnim.None;
        var template = grid.m_template!.Node.Rect;
        template.AnchorMin = template.AnchorMax = template.Pivot = new Vector2(0.5f);
        return (grid, holder.Add(new Carousel { Spacing = spacing, Shrink = 0.18f }));
    }
}
