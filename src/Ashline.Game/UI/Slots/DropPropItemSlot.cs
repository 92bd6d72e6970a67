using Ashline.Game.State;

namespace Ashline.Game.UI;

/// <summary>One line of an odds list: a drop and its chance.</summary>
public sealed class DropPropItemSlot : UIItemSlot
{
    public required Text txtItemName;
    public required Text txtDesc;

    /// <summary>The drop's picture, where the row has room for one.</summary>
    public SimpleItemSlot? itemSlot;

    protected override void OnReset()
    {
        base.OnReset();
        if (nItemData is not DropResult drop)
            return;
        txtItemName.Value = drop.getDropItemNameWithQuality();
        itemSlot?.SetSlot(drop.ItemType, drop.ItemID, drop.ItemCount);
        txtDesc.Value = $"{drop.dropProp * 100:F2}%";
    }
}
