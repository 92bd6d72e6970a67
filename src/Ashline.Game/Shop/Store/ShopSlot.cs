/*
 * Draws a shop tab from the ShopIconData that FormShop put in the grid. It compares its own row
 * with the shared curShopConfig, so a tab lights up or goes dark only when it is redrawn.
 */
using Ashline.Game.Core;
using Ashline.Game.State;
using Ashline.Game.UI;

namespace Ashline.Game.Shop;

/// <summary>A tab of the shop, lit while its shop is shown.</summary>
public sealed class ShopSlot : UIItemSlot
{
    public required Node mObjNormal;
    public required Text mTxtNormal;
    public required Node mObjSelect;
    public required Text mTxtSelect;
    public required Image imgIcon;
    public Node? dailySuppliesRedDot;

    protected override void OnReset()
    {
        base.OnReset();
        if (GetItemData<ShopIconData>() is not { } tab)
            return;
        mTxtNormal.Value = mTxtSelect.Value = Localization.Get(tab.mConfig.nameIndex);
        imgIcon.Sprite = ResourceMgr.Instance.GetSpriteResource($"shop_tab_{tab.mConfig.ID}", ResouceType.Icon);
        // While no shop is current the left side is null, which equals no ID, so the tab is drawn
        // unlit.
        var lit = GameDataMgr.Instance.curShopConfig?.ID == tab.mConfig.ID;
        mObjSelect.SetActive(lit);
        mObjNormal.SetActive(!lit);
    }
}
