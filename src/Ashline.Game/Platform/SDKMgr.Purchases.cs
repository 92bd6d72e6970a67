/*
 * Starts store purchases and settles their answers, one at a time. Purchase records the goods row
 * and both callbacks in state.Purchase and then asks the store to pay. The answer comes back later
 * through OnPayResult, which takes the record out and runs one of its callbacks. InitPurchaseSkus
 * sends the store the product ids of the in-app goods rows, and Init calls it once the receivers
 * are subscribed.
 */
using Ashline.Game.Config;
using Ashline.Game.State;

namespace Ashline.Game.Platform;

public static partial class SDKMgr
{
    const string Paid = "1";

    public static void InitPurchaseSkus() =>
        Log.Guard(() =>
            MarquelMobileAndroid._querySkuDetail(
                ConfigDataManager.getAllInPurchaseGoodsConfigData().Select(row => row.goodsID)
            )
        );

    /// <summary>Buys the product of an in-app goods row. Refused while another purchase waits for its answer.</summary>
    public static void Purchase(int goodsConfigID, Action? OnPaySuccess, Action? OnPayFail = null)
    {
        // The store's answer does not name its product, so a second request would take the first one's payment.
        if (state.Purchase != null)
        {
            Log.Warning($"Purchase of goods {goodsConfigID} refused: another purchase is pending.");
            OnPayFail?.Invoke();
            return;
        }

        var started = Log.Guard(() =>
        {
            // Only shows a tip; the purchase goes on even without a network.
            WarnIfOffline();
            var goods =
                ConfigDataManager.getInPurchaseGoodsConfigData(goodsConfigID)
                ?? throw new ArgumentException($"No in-app goods have the id {goodsConfigID}.");
            // Recorded before the pay call, because OnPayResult drops an answer that finds no
            // pending purchase.
            state.Purchase = new(goods, OnPaySuccess, OnPayFail);
            MarquelMobileAndroid._InternalPay(goods.goodsID);
        });
        if (!started)
            state.Purchase = null;
    }

    static void OnPayResult(string text)
    {
        // Taken out before any callback runs, so a callback may itself start the next purchase
        // without being refused.
        if (Take(ref state.Purchase) is not { } purchase)
            return;
        if (text != Paid)
        {
            purchase.OnPayFail?.Invoke();
            GameDataMgr.Screens.ShowTipsByKey("str_pay_fail");
            Log.Info("PayFailed! " + text);
            return;
        }

        Log.Guard(() => MarquelMobileAndroid._buyProductEvent(purchase.Goods.priceUSD, purchase.Goods.goodsID));
        GameDataMgr.Instance.SetFirstPayPackCanget();
        purchase.OnPaySuc?.Invoke();
        GameDataMgr.Screens.ShowTipsByKey("str_pay_suc");
        Log.Info("PaySuccess " + text);
    }

    sealed record PendingPurchase(InPurchaseGoodsConfigData Goods, Action? OnPaySuc, Action? OnPayFail);
}
