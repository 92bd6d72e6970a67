/*
 * Sizes every active child to CellSize and fills rows from the top left, skipping inactive
 * children. Measure gives the block that LayoutGroup passes to Place, and both take their row
 * length from PerRow.
 */
namespace Ashline.Engine;

/// <summary>Gives children one size and places them in rows; a short last row follows the alignment.</summary>
public sealed class GridLayout : LayoutGroup
{
    public Vector2 CellSize { get; set; } = new(100);
    public Vector2 Spacing { get; set; }

    /// <summary>Cells in a row; 0 for as many as fit.</summary>
    public int Columns { get; set; }

    Vector2 Pitch => CellSize + Spacing;

    /// <summary>
    /// A row of n cells has n - 1 gaps, hence the extra spacing: room 320, cells 100 and spacing 10
    /// give 330 / 110 = 3. The 0.001 absorbs rounding just below a whole number.
    /// </summary>
    int PerRow => Columns > 0 ? Columns : Math.Max(1, (int)((Room.X + Spacing.X) / Pitch.X + 0.001f));

    protected override Vector2 Measure()
    {
        int count = CountActive();
        var cells = new Vector2(Math.Min(count, PerRow), (count + PerRow - 1) / PerRow);
        // With no children this would be minus the spacing, so it stops at zero.
        return Vector2.Max(cells * Pitch - Spacing, Vector2.Zero);
    }

    protected override void Place(Vector2 block)
    {
        var (count, perRow, placed) = (CountActive(), PerRow, 0);
        for (int i = 0; i < Node.Children.Count; i++)
        {
            var child = Node.Children[i];
            if (!child.ActiveSelf)
                continue;
            var (row, column) = Math.DivRem(placed++, perRow);
            // Seven cells in rows of three leave one in row 2, so that row is aligned as one cell
            // wide.
            block.X = Math.Min(perRow, count - row * perRow) * Pitch.X - Spacing.X;
            child.Rect.Size = CellSize;
            Put(child, (Room - block) * Alignment.SpareBefore() + new Vector2(column, row) * Pitch, CellSize);
        }
    }

    int CountActive()
    {
        int count = 0;
        for (int i = 0; i < Node.Children.Count; i++)
            if (Node.Children[i].ActiveSelf)
                count++;
        return count;
    }
}
