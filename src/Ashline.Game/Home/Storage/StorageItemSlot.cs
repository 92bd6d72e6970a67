using Ashline.Game.Config;
using Ashline.Game.State;
using Ashline.Game.UI;

namespace Ashline.Game.Home;

/// <summary>An item held, or an empty cell (no row) that fills out the shelves.</summary>
public sealed class StorageItemData : UIItemData
{
    public ItemConfigData? mConfig;
    public double mCount;
    public bool bSelected;
}

/// <summary>One cell of the storage: an item with its amount, or nothing.</summary>
public sealed class StorageItemSlot : UIItemSlot
{
    public required Node goHavething;
    public Text? mTxtCount;
    public required Node mImgSelected;
    public Node? goRedDot;
    public required SimpleItemSlot simpleItemSlot;
    public required Node goNothing;

    protected override void OnReset()
    {
        base.OnReset();
        if (nItemData is not StorageItemData data)
            return;
        goNothing.SetActive(data.mConfig is null);
        goHavething.SetActive(data.mConfig is not null);
        mImgSelected.SetActive(data.mConfig is not null && data.bSelected);
        if (data.mConfig is not { } item)
            return;
        simpleItemSlot.SetSlot(eRewardType.Item, item.itemID, data.mCount);
        goRedDot?.SetActive(item.itemType == (int)eItemType.CanUse);
    }
}
