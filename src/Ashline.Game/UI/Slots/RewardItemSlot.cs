/*
 * Binds a reward's data to the row that draws it: on a reset the row checks that its data is a
 * RewardItemData, then copies the item's quality frame, icon, localised name and count into its
 * widgets.
 */
using Ashline.Game.Config;
using Ashline.Game.Core;
using Ashline.Game.State;

namespace Ashline.Game.UI;

/// <summary>A shop reward and how many of it.</summary>
public sealed class RewardItemData : UIItemData
{
    public required Item mItem;
    public int mCount;
    public DropGroupConfigData? mDropConfig;
}

/// <summary>A row with a reward's icon, name and amount.</summary>
public sealed class RewardItemSlot : UIItemSlot
{
    public required Image imgIcon;
    public required Text txtName;
    public required Text txtNum;
    public required Image imgQuality;

    protected override void OnReset()
    {
        base.OnReset();
        // Without data, or with data of another kind, the method stops here and leaves the four
        // widgets as they were.
        if (nItemData is not RewardItemData { mItem: var item } reward)
            return;
        imgQuality.Sprite = ToolsMgr.getEquipItemQualityRes(item.quality);
        imgIcon.Sprite = ResourceMgr.Instance.GetSpriteResource(item.iconName, item.resourceType);
        txtName.Value = Localization.Get(item.name);
        txtNum.Value = $"{reward.mCount}";
    }
}
