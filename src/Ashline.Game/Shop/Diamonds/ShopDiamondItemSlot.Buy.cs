/*
 * Handles the slot's taps that cost money or claim the membership gift. A purchase sends an event,
 * opens the payment and leaves the rest to a callback: Deliver for a diamond pack, Join for the
 * membership. Nothing is granted before that callback runs, and both callbacks change the game
 * data before they save it, notify other screens and redraw the slot.
 */
using Ashline.Game.Config;
using Ashline.Game.Core;
using Ashline.Game.Platform;
using Ashline.Game.State;
using Ashline.Game.UI;

namespace Ashline.Game.Shop;

public sealed partial class ShopDiamondItemSlot
{
    public void Buy()
    {
        GameSoundMgr.Instance.PlaySound("sound_ui_click3");
        if (
            !gate.Pass()
            || GetItemData<ShopItemData>() is not { } good
            || ConfigDataManager.getShopItemConfigData(good.ID) is not { } row
        )
            return;
        var label = "shopItemID_" + row.goodsID;
        SDKMgr.Event(EventId_New.pur_send, SubEventId.pur_send_diamondshop, label);
        // The good and its row are captured at the tap, so the callback delivers what was paid for
        // even if the slot shows other data by then.
        SDKMgr.Purchase(row.goodsID, () => Deliver(good, row, label));
    }

    public void OnClickBuyVip()
    {
        if (Data.IsVip)
            return;
        // Loaded again at the tap, so the purchase does not depend on an earlier redraw having
        // filled the field.
        vipConfigData = ConfigDataManager.getVipConfigData(MembershipRow);
        GameSoundMgr.Instance.PlaySound("sound_ui_click3");
        if (vipConfigData is not { } vip)
            return;
        var label = "vip_" + vip.ID;
        SDKMgr.Event(EventId_New.pur_send, SubEventId.pur_send_vip, label);
        SDKMgr.Purchase(vip.goodsID, () => Join(label));
    }

    public void OnClickGetRewardVip()
    {
        GameSoundMgr.Instance.PlaySound("sound_ui_click3");
        if (!Data.IsVip)
            return;
        RedDotMgr.Instance.Notify(eRedDotType.Vip_Canget);
        Data.GetVipGift();
        FormMgr.Instance.SendUIEvent(GameEvent.UPDATE_FORM_VIP);
        Dirty(true);
    }

    public void OnClickShowVip()
    {
        GameSoundMgr.Instance.PlaySound("sound_ui_click2");
        FormMgr.Instance.pushPopForm<FormVIP>(1, this);
    }

    void Deliver(ShopItemData good, ShopItemConfigData row, string label)
    {
        // Goes before the save, so that the save contains the diamonds, and before the event, so
        // that its listeners find them.
        Data.DeliverDiamondGood(good, row, mIsDaily);
        Data.SaveGameData(true);
        FormMgr.Instance.SendUIEvent(GameEvent.SHOP_BUY_SUCCESS);
        Dirty(true);
        SDKMgr.Event(EventId_New.pur_return, SubEventId.pur_return_diamondshop, label);
    }

    void Join(string label)
    {
        // Membership has to be in force before the event and the redraw, since ShowMembership
        // picks its buttons by IsVip.
        Data.BuyVip();
        FormMgr.Instance.SendUIEvent(GameEvent.UPDATE_FORM_VIP);
        Data.SaveGameData(true);
        SDKMgr.Event(EventId_New.pur_return, SubEventId.pur_return_vip, label);
        Dirty(true);
        RedDotMgr.Instance.Notify(eRedDotType.Vip_Canget);
        FormMgr.Instance.pushPopForm<FormGetTip>("get_vip", ResouceType.UI);
    }
}
