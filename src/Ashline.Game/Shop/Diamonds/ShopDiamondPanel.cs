/*
 * Splits the diamond goods by position, the first to the daily slot and the rest to the grid, so
 * their order in the list matters. With no list, the daily slot gets null and the grid is emptied.
 */
using Ashline.Game.State;
using Ashline.Game.UI;

namespace Ashline.Game.Shop;

/// <summary>Diamond packs for money, under the daily slot of the membership.</summary>
public sealed class ShopDiamondPanel : DirtyNode
{
    public required ShopDiamondItemSlot mDailyWelfare;
    public required UIItemGrid mGrid;

    protected override void OnReset()
    {
        if (GameDataMgr.Instance.curShopConfig is null)
            return;
        var goods = GameDataMgr.Instance.DictShoptypeItemdata.GetValueOrDefault((int)eShopType.DiamondShop) ?? [];
        mDailyWelfare.SetItemData(goods.ElementAtOrDefault(0));
        mDailyWelfare.Dirty(true);
        mGrid.DataProvider = goods.Skip(1).ToList();
    }
}
