namespace Ashline.Game.UI;

public sealed partial class UIItemGrid
{
    /// <summary>Hears every tap on a slot, with the selection after it and before it.</summary>
    public Action<UIItemSlot?, UIItemSlot?>? _OnSelectChange;

    /// <summary>Hears every tap on a slot, with the selection after it.</summary>
    public Action<UIItemSlot?>? _OnSelect;

    int mSelectIndex = -1;

    /// <summary>The selected slot; setting it tells nobody.</summary>
    [NotCloned]
    public UIItemSlot? SelectItem
    {
        get;
        set
        {
            if (value == field || value?.CanSelect() == false)
                return;
            field?.IsSelected = false;
            field = value;
            field?.IsSelected = true;
            mSelectIndex = value?.nIndex ?? -1;
        }
    }

    /// <summary>Whether a refresh selects the same place again. Setting it clears the selection.</summary>
    public bool AutoSelect
    {
        get;
        set
        {
            field = value;
            SelectItem = null;
        }
    }

    /// <summary>Selects a slot, or none, and reports the selection even when it has not changed.</summary>
    public void SelectItemSlot(UIItemSlot? selectItem)
    {
        var old = SelectItem;
        SelectItem = selectItem;
        _OnSelectChange?.Invoke(SelectItem, old);
        _OnSelect?.Invoke(SelectItem);
    }

    public void SelectItemSlot(int itemSlot)
    {
        if (mItemSlotList.ElementAtOrDefault(itemSlot) is { Node.ActiveSelf: true } slot && slot.CanSelect())
            SelectItemSlot(slot);
    }
}
