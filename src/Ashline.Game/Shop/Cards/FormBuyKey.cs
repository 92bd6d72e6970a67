/*
 * Draws the three key offers and runs the money purchase here, while the advert and diamond taps,
 * their limits and the advert cooldown go through PointOffer.Card. Each redraw loads the config
 * row that Goods and OnClickMoney read, so a money tap does nothing before the first redraw. Every
 * tap that succeeds ends in another redraw, which also runs the action handed over by the opener.
 */
using Ashline.Game.Config;
using Ashline.Game.Core;
using Ashline.Game.Platform;
using Ashline.Game.State;
using Ashline.Game.UI;

namespace Ashline.Game.Shop;

/// <summary>Keys for the card board: for an advert, for diamonds or for money. Opens with an action run after each redraw.</summary>
public sealed class FormBuyKey : Form
{
    public required SimpleItemSlot itemSlotAds;
    public required SimpleItemSlot itemSlotDiamond;
    public required SimpleItemSlot itemSlotGoodsId;
    public required Text txtTitle;
    public required Text txtDiamondCost;
    public required Text txtMoneyCost;
    public required Text txtRemainTimes;
    public required Text txtPurchaseTimes;
    public required Node goBtnMaskDiamond;
    public required Node goBtnMaskAd;
    public required Button btnDiamond;
    public required Button btnAd;
    public required Node goMoneyBuySlot;
    public required Node goAdCD;
    public required Text txtAdCDCountDown;
    public required Node goFreeTxt;
    public required Node goFreeTxtVip;
    public required Text txtAdCDCountDownVip;
    public eGetExPointFormType formType;
    public Action? OnDirty;
    public int mRefreshDiamondCost;
    public CardConfigData? config;

    static GameDataMgr Data => GameDataMgr.Instance;

    /// <summary>The money offer's goods row; none when the table names none, and then the offer is hidden.</summary>
    InPurchaseGoodsConfigData? Goods =>
        config is { exPointCostGoodsID: > 0 and var id }
            ? ConfigDataManager.getInPurchaseGoodsConfigData(id, false)
            : null;

    static PointOffer Keys => PointOffer.Card;

    public void OnClickAds() => Keys.TapAdvert(() => Dirty(true));

    public void OnClickDiamond() => Keys.TapDiamonds(() => Dirty(true));

    public void OnClickMoney()
    {
        GameSoundMgr.Instance.PlaySound("sound_ui_click3");
        if (config is not { } offer || Goods is not { } goods)
            return;
        // Built once so that the event sent before the purchase and the one sent after it carry
        // the same label.
        var text = "cardexpoint" + offer.ID;
        SDKMgr.Event(EventId_New.pur_send, SubEventId.pur_send_cardexpoint, text);
        SDKMgr.Purchase(
            goods.ID,
            () =>
            {
                // The keys are granted first, so both the board's redraw and the save already
                // include them.
                Data.GrantBoughtKeys();
                FormMgr.Instance.SendUIEvent(GameEvent.UPDATE_FORM_ACTIVITY);
                Data.SaveGameData(true);
                SDKMgr.Event(EventId_New.pur_return, SubEventId.pur_return_cardexpoint, text);
                Dirty(true);
            }
        );
    }

    protected override void OnShow()
    {
        OnDirty = ParamAt<Action?>(0);
        PointOffer.ShowVipVariants(txtAdCDCountDown, txtAdCDCountDownVip, goFreeTxt, goFreeTxtVip);
    }

    protected override void OnReset()
    {
        // Only the first card row is used. It must be stored before Goods is read below, because
        // Goods looks up its row through config.
        var offer = config = ConfigDataManager.getAllCardConfigData()[0];
        SimpleItemSlot[] cells = [itemSlotAds, itemSlotDiamond, itemSlotGoodsId];
        // The amounts go by position: entry 0 is the advert's, 1 the diamonds' and 2 the money
        // offer's. A shorter list gives the missing cells the default amount instead of failing.
        foreach (var (i, cell) in cells.Index())
            cell.SetSlot(eRewardType.Item, ItemIds.CardPoint, offer.exPoint.ElementAtOrDefault(i));
        txtTitle.Value = Localization.Get("str_getexpoint_title_card");
        txtRemainTimes.Value = Localization.Format("str_supplies_time", Data.RemainExPointTimes_Ad_card);
        txtPurchaseTimes.Value = Localization.Format("str_purchase_time", Data.RemainExPointTimes_Diamond_card);
        mRefreshDiamondCost = Keys.ShowPurchases(txtDiamondCost, btnDiamond, goBtnMaskDiamond, btnAd, goBtnMaskAd);
        txtMoneyCost.Value = Goods is { } goods ? ToolsMgr.GetPriceText(goods.ID) : "";
        goMoneyBuySlot.SetActive(Goods is not null && ToolsMgr.IsShowInpurchase());
        // Runs last, after this form is up to date. The card board passes its own redraw here, so
        // its key counter follows each change made in this form.
        OnDirty?.Invoke();
    }

    protected override void OnUpdate() => Keys.ShowCooldown(goAdCD, btnAd.Node, txtAdCDCountDown, txtAdCDCountDownVip);
}
