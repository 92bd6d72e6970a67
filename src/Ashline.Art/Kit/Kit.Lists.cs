namespace Ashline.Art;

// A list's slot layout fills the cell it is handed and returns the slot, wired to its widgets.
public static partial class Kit
{
    // Keeps a list's content off the rim of the panel that it fills.
    const float ListMargin = 8;

    /// <summary>Fills its parent with a column of rows that scrolls.</summary>
    public static UIItemGrid List(this SceneObject parent, float rowHeight, Func<Node, UIItemSlot> row)
    {
        var list = parent.Grid(1, rowHeight, row);
        list.slotMoveType = eSlotShowAnim.Move;
        return list;
    }

    /// <summary>Fills its parent with a grid that scrolls. Cells are square when their height is 0.</summary>
    public static UIItemGrid Grid(this SceneObject parent, int columns, float cellHeight, Func<Node, UIItemSlot> cell)
    {
        var scroll = parent.Scroller();
        var width = SizeOf(scroll).X / columns;
        var grid = scroll.Content.AddGrid(
            columns,
            new Vector2(width, cellHeight > 0 ? cellHeight + Theme.Gap : width),
            cell
        );
        grid.scrollRect = scroll;
        return grid;
    }

    /// <summary>Fills its parent with one line of cells that scrolls sideways.</summary>
    public static UIItemGrid Shelf(this SceneObject parent, float cellWidth, Func<Node, UIItemSlot> cell)
    {
        var scroll = parent.Scroller();
        (scroll.Horizontal, scroll.Vertical) = (true, false);
        var grid = scroll.Content.AddGrid(1, SizeOf(scroll) with { X = cellWidth + Theme.Gap }, cell);
        (grid.mArrangement, grid.scrollRect) = (Arrangement.Vertical, scroll);
        return grid;
    }

    /// <summary>A few cells, centred on x and y however many there are. They do not scroll.</summary>
    public static UIItemGrid Cells(
        this SceneObject parent,
        int columns,
        Vector2 cellSize,
        Func<Node, UIItemSlot> cell,
        float x = 0,
        float y = 0,
        Alignment align = Alignment.Center
    )
    {
        var pitch = cellSize + new Vector2(Theme.Gap);
        var content = parent.Child("Cells", x, y, pitch.X * columns, pitch.Y);
        content.Add(
            new GridLayout
            {
                CellSize = pitch,
                Columns = columns,
                Alignment = align,
            }
        );
        return content.AddGrid(columns, pitch, cell);
    }

    /// <summary>Fills its parent with a window onto a taller content node, whose pivot is its top left.</summary>
    public static ScrollView Scroller(this SceneObject parent, float contentHeight = 0)
    {
        var size = SizeOf(parent) - new Vector2(2 * ListMargin);
        var window = parent.Child("Scroll", 0, 0, size.X, size.Y).Solid();
        window.Add<Mask>();
        var content = window.Child("Content", height: contentHeight);
        content.Rect.AnchorMin = content.Rect.AnchorMax = content.Rect.Pivot = Vector2.UnitY;
        return window.Add(new ScrollView { Content = content });
    }

    /// <summary>A golden rim, hidden at first: a slot's <see cref="UIItemSlot.m_SelectOnObj"/>.</summary>
    public static Node Selection(this SceneObject parent) =>
        parent
            .Picture("UI/select", 0, 0, SizeOf(parent).X + 20, SizeOf(parent).Y + 20)
            .Named("Selection")
            .Hidden()
            .Node;

    static UIItemGrid AddGrid(this Node content, int perLine, Vector2 pitch, Func<Node, UIItemSlot> layout)
    {
        var cell = content.Child("Slot", 0, 0, pitch.X, pitch.Y);
        cell.Rect.AnchorMin = cell.Rect.AnchorMax = cell.Rect.Pivot = Vector2.UnitY;
        var body = cell.Child("Body", 0, 0, pitch.X - Theme.Gap, pitch.Y - Theme.Gap);
        var slot = cell.Add(layout(body));
        slot.goBg ??= body;
        return content.Add(
            new UIItemGrid
            {
                m_template = slot,
                maxPerLine = perLine,
                slotMoveType = eSlotShowAnim.Scale,
            }
        );
    }
}
