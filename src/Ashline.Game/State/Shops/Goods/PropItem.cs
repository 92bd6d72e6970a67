using Ashline.Game.Config;

namespace Ashline.Game.State;

/// <summary>A good that is an item or a currency.</summary>
public sealed class PropItem(ItemConfigData row) : Item(row.itemID, row.itemName, row.itemIcon, row.itemQuality)
{
    public override void AddItem(long count)
    {
        GameDataMgr.Instance.ModifyItem(id, count);
        GameDataMgr.Screens.ShowGetItemTips(eRewardType.Item, id, count);
    }
}
