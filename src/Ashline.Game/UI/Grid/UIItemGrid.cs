using Ashline.Game.State;

namespace Ashline.Game.UI;

/// <summary>Whether a grid's lines are rows that go down, or columns that go right.</summary>
public enum Arrangement
{
    Horizontal,
    Vertical,
}

/// <summary>Shows one slot for each record of a list, reusing the slots it has, and sizes its node to hold them.</summary>
public sealed partial class UIItemGrid : Component
{
    /// <summary>A child of the grid's node with its pivot at the top left. It serves as the first slot.</summary>
    public UIItemSlot? m_template;
    public Arrangement mArrangement;
    public eSlotShowAnim slotMoveType;
    public int maxPerLine = 1;

    /// <summary>Stacks the slots in a single line, each at its own size.</summary>
    public bool bAllowDiffHeightSlot;
    public int BottomPadding;
    public ScrollView? scrollRect;

    readonly List<UIItemSlot> mItemSlotList = [];
    IReadOnlyList<UIItemData?>? mDataList;
    bool mSlotMove = true;
    Vector2 cell = new(100);

    /// <summary>The records shown; setting it redraws every slot.</summary>
    [NotCloned]
    public IReadOnlyList<UIItemData?>? DataProvider
    {
        get => mDataList;
        set
        {
            mDataList = value;
            RefreshSlots(value?.Count ?? 0);
        }
    }

    bool InRows => mArrangement == Arrangement.Horizontal;
    int PerLine => Math.Max(1, maxPerLine);

    /// <summary>Turns the show animation of later refreshes on or off.</summary>
    public void SetSlotMove(bool bMove) => mSlotMove = bMove;

    public List<UIItemSlot> getListSlot() => mItemSlotList.FindAll(slot => slot.Node.ActiveInHierarchy);

    public void RefreshSlots(int targetCount)
    {
        if (m_template is null)
            return;
        MeasureCell(m_template);
        if (mItemSlotList.Count == 0)
            AdoptSlots(m_template);
        while (mItemSlotList.Count < targetCount)
            AddSlot(m_template);

        for (var i = 0; i < mItemSlotList.Count; i++)
        {
            mItemSlotList[i].nIndex = i;
            mItemSlotList[i].SetActive(i < targetCount);
            if (i < targetCount)
                Fill(mItemSlotList[i]);
        }
        Node.Rect.Size = ContentSize(targetCount) + new Vector2(0, BottomPadding);
        if (AutoSelect && targetCount > 0 && mSelectIndex != -1)
            SelectItemSlot(mItemSlotList[Math.Min(mSelectIndex, targetCount - 1)]);
    }

    protected override void OnCreate()
    {
        // A form may fill its grid before it is first shown.
        if (m_template is null || mItemSlotList.Count > 0)
            return;
        MeasureCell(m_template);
        Node.Rect.Size = InRows ? new Vector2(cell.X * PerLine, 100) : new Vector2(100, cell.Y * PerLine);
    }

    void MeasureCell(UIItemSlot template) =>
        cell = (Node.Get<GridLayout>()?.CellSize ?? template.Node.Rect.Size) * template.Node.LocalScale.XY();

    void AdoptSlots(UIItemSlot template)
    {
        foreach (var child in template.Node.Parent!.Children)
            if (child.Get<UIItemSlot>() is { } slot)
                Append(slot);
    }

    void AddSlot(UIItemSlot template)
    {
        var copy = template.Node.Clone(template.Node.Parent);
        copy.Name = $"{template.Name}({mItemSlotList.Count})";
        Append(copy.Get<UIItemSlot>()!);
    }

    void Append(UIItemSlot slot)
    {
        slot.ResetItem();
        slot.bTopUpTarget = false;
        mItemSlotList.Add(slot);
    }

    void Fill(UIItemSlot slot)
    {
        slot.SetItemData(slot.nIndex < mDataList?.Count ? mDataList[slot.nIndex] : null);
        slot.Dirty(true);
        if (!bAllowDiffHeightSlot)
            slot.Node.LocalPosition = CellPosition(slot.nIndex);
        else if (slot.nIndex > 0)
            slot.Node.LocalPosition = PositionAfter(mItemSlotList[slot.nIndex - 1].Node);
        if (mSlotMove)
            slot.DoAnim(slotMoveType);
    }

    Vector3 CellPosition(int index)
    {
        var (line, column) = Math.DivRem(index, PerLine);
        if (!InRows)
            return new Vector3(line * cell.X, -column * cell.Y, 0);
        var direction = Node.Rect.Pivot.X > 0.5f ? -1 : 1;
        return new Vector3(direction * column * cell.X, -line * cell.Y, 0);
    }

    Vector3 PositionAfter(Node previous) =>
        InRows
            ? new Vector3(0, previous.LocalPosition.Y - previous.Rect.Height, 0)
            : new Vector3(previous.LocalPosition.X + previous.Rect.Width, 0, 0);

    Vector2 ContentSize(int shown)
    {
        var lines = ((mDataList?.Count ?? 0) + PerLine - 1) / PerLine;
        var length = bAllowDiffHeightSlot
            ? mItemSlotList.Take(shown).Aggregate(Vector2.Zero, (sum, slot) => sum + slot.Node.Rect.Size)
            : cell * lines;
        return InRows ? new Vector2(cell.X * PerLine, length.Y) : new Vector2(length.X, cell.Y * PerLine);
    }
}
