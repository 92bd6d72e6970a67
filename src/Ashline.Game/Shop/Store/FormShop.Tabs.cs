using Ashline.Game.Config;
using Ashline.Game.Core;
using Ashline.Game.State;
using Ashline.Game.UI;

namespace Ashline.Game.Shop;

public sealed partial class FormShop
{
    /// <summary>Makes one tab for each shop that may be shown, and restocks those that are due.</summary>
    public void InitShopIcon()
    {
        var others = Data.IsOtherShopOpen();
        if (others)
        {
            Listen(GameEvent.SHOP_OPEN_SUBPANEL, args => OpenShop(args is [int shopID, ..] ? shopID : 0));
            shopTabGrid._OnSelect = OnShopTabSelect;
        }

        mStartShopID = -1;
        mShopDataList.Clear();
        foreach (var row in ConfigDataManager.getAllShopConfigData())
        {
            var recruit = row.ID == (int)eShopType.WarriorRecruitShop;
            if (!recruit && (!others || (row.ID == (int)eShopType.DiamondShop && !ToolsMgr.IsShowInpurchase())))
                continue;
            mShopDataList.Add(new ShopIconData { mConfig = row });
            mStartShopID = row.ID;
            Data.curShopConfig = row;
            Data.shopData.Refresh(row.ID, false);
        }
        shopTabGrid.DataProvider = mShopDataList;
    }

    public void OnShopTabSelect(UIItemSlot? slot)
    {
        if (slot?.GetItemData<ShopIconData>() is not { } tab || tab.mConfig.ID == Data.curShopConfig?.ID)
            return;
        Data.curShopConfig = tab.mConfig;
        Data.shopData.Refresh(tab.mConfig.ID, false);
        Dirty(true);
        GameSoundMgr.Instance.PlaySound("sound_ui_click2");
    }

    // Senders name the shop they mean. Its tab's place moves when the diamond shop is hidden, so look it up by id.
    void OpenShop(int shopID)
    {
        var tabs = shopTabGrid.getListSlot();
        var wanted = tabs.Find(slot => slot.GetItemData<ShopIconData>()?.mConfig.ID == shopID) ?? tabs.FirstOrDefault();
        if (wanted is not null)
            shopTabGrid.SelectItemSlot(wanted);
    }
}
