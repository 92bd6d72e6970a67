/*
 * Takes a tap on one market good and sends it down one of three routes: a free gift, a grant after
 * a reward video, or a payment in diamonds or gold. GameDataMgr makes the change in each route,
 * and the slot is then marked dirty so that OnReset redraws it.
 */
using Ashline.Game.Config;
using Ashline.Game.Core;
using Ashline.Game.Platform;
using Ashline.Game.State;
using Ashline.Game.UI;

namespace Ashline.Game.Shop;

public sealed partial class ShopItemSlot
{
    readonly FrameGate gate = new();

    /// <summary>The buy button. Two taps in one frame buy once.</summary>
    public void Buy()
    {
        GameSoundMgr.Instance.PlaySound("sound_ui_click3");
        // SoldOut is false while a record is missing, so the null tests stand beside it. They also
        // let TakeGift and Pay use item without a check.
        if (shopItemData is not { } good || mShopItemConfig is not { } row || item is null || SoldOut)
            return;
        if (!gate.Pass())
            return;
        // IsFirst is tested before Ads, so a good with both flags is given without a video,
        // matching the free face in ShowOffer.
        if (good.IsFirst)
            TakeGift(good, row);
        else if (good.Ads)
            ToolsMgr.ShowRewardVideo(() => TakeForAdvert(good), SubEventId_AD.goldshopBuy, "shopItemID_" + good.ID);
        else
            Pay(good, row);
    }

    // The gift is granted once and the tap ends there: it never runs on into a paid purchase.
    void TakeGift(ShopItemData good, ShopItemConfigData row)
    {
        Data.TakeShopGift(good, row, item!);
        Dirty(true);
    }

    void Pay(ShopItemData good, ShopItemConfigData row)
    {
        price = PriceOf(good, row);
        switch (Data.BuyShopGood(good, row, item!))
        {
            case eResultType.Fail_Lack_Diamond:
                Refuse("str_diamond_lack");
                return;
            case eResultType.Fail_Lack_Gold:
                Refuse("str_gold_lack");
                return;
            // Any other failure ends without a tip, a cost event or a redraw.
            case not eResultType.Success:
                return;
        }
        if (GameDataMgr.IsShopGoodInDiamonds(good, row))
        {
            (shopGoldPanel ??= Node.GetInParent<ShopGoldPanel>())?.SetRefreshCostText();
            SDKMgr.Event(EventId_New.cost, SubEventId.cost_diamond, "goldShop_buyItem");
        }
        FormMgr.Instance.SendUIEvent(GameEvent.SHOP_BUY_SUCCESS);
        Dirty(true);
    }

    void TakeForAdvert(ShopItemData good)
    {
        // A refused grant is neither saved nor redrawn.
        if (!Data.GrantShopGoodForAdvert(good, mShopItemConfig, item))
            return;
        Data.SaveGameData(true);
        Dirty(true);
    }

    static void Refuse(string key) => FormMgr.Instance.ShowTipsMsg(Localization.Get(key));
}
