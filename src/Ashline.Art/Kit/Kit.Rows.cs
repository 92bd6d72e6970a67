namespace Ashline.Art;

// The layouts of the slots that many screens share, to hand to List, Grid or Cells.
public static partial class Kit
{
    /// <summary>A drop's name, in the colour of its quality, and its chance. About 80 high.</summary>
    public static DropPropItemSlot OddsSlot(Node row)
    {
        var half = SizeOf(row).X / 2;
        var height = SizeOf(row).Y;
        row.Panel(Surface.CardDark);
        var cell = row.ItemCell(16 - half + height / 2, 0, height - 16);
        cell.bCanClickShowInfo = false;
        return new DropPropItemSlot
        {
            txtItemName = row.Label(Style.Light, height + 20 - half, 6, 2 * half - height - 250).Left(),
            txtDesc = row.Label(Style.Good, half - 30, 6, 190).Right(),
            itemSlot = cell,
        };
    }

    /// <summary>A property before and after an upgrade, on paper. About 90 high.</summary>
    public static PropertyItemSlot PropertySlot(Node row)
    {
        var half = SizeOf(row).X / 2;
        var (now, next) = (half - 400, half - 120);
        row.Panel(Surface.Inset);
        return new PropertyItemSlot
        {
            txtPropertyName = row.Label(Style.Body, 28 - half, width: 2 * half - 540).Left(),
            txtCurValue = row.Label(Style.Light, now, width: 200),
            curStarItemGrid = row.Stars(now, size: 40),
            goNextFlag = row.Icon(Icons.ArrowRight, (now + next) / 2, size: 52).Node,
            txtNextValue = row.Label(Style.Good, next, width: 200),
            nextStarItemGrid = row.Stars(next, size: 40),
        };
    }

    /// <summary>An entry of the obtained-item toast, in a square cell. It lets taps through.</summary>
    public static GetItemTipsSlot ToastSlot(Node cell)
    {
        var root = cell.Group();
        root.Add(new CanvasGroup { BlocksRaycasts = false });
        return new GetItemTipsSlot { root = root, itemSlot = root.ItemCell(size: SizeOf(cell).Y) };
    }
}
