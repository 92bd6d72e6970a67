using Ashline.Game.State;

namespace Ashline.Game.UI;

/// <summary>One part of a price.</summary>
public sealed class CostItemSlotData : UIItemData
{
    public eRewardType itemType;
    public int nID;
    public double dbCount;
}

/// <summary>A row with the icon and amount of a cost.</summary>
public sealed class CostItemSlot : UIItemSlot
{
    public required Image imgIcon;
    public required Text txtCount;

    public CostItemSlotData? data { get; private set; }

    protected override void OnReset()
    {
        data = GetItemData<CostItemSlotData>();
        if (data is null)
            return;
        ToolsMgr.GetRewardInfo((int)data.itemType, data.nID, out var icon, out _);
        imgIcon.Sprite = icon;
        txtCount.Value = ToolsMgr.CountToKorM(data.dbCount);
    }
}
