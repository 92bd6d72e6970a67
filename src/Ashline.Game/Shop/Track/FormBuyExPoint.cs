/*
 * Sells one kind of point in a popup that its opener parameterises with that kind and a redraw
 * callback. The kind picks the PointOffer that handles taps, prices and advert counts, so the form
 * itself holds no purchase rules. A finished purchase marks the form dirty, and the redraw
 * refreshes the widgets before passing the news to the opener.
 */
using Ashline.Game.Config;
using Ashline.Game.State;
using Ashline.Game.UI;

namespace Ashline.Game.Shop;

/// <summary>Extra points for the reward track, or keys for the card board, by diamonds or by an advert.</summary>
public sealed class FormBuyExPoint : Form
{
    public required SimpleItemSlot itemSlot;
    public required Text txtTitle;
    public required Text txtRemainTimes;
    public required Text txtDiamondCost;
    public required Node goBtnMaskDiamond;
    public required Node goBtnMaskAd;
    public required Button btnDiamond;
    public required Button btnAd;
    public required Node goAdCD;
    public required Text txtAdCDCountDown;
    public required Node goFreeTxt;
    public required Node goFreeTxtVip;
    public required Text txtAdCDCountDownVip;
    public eGetExPointFormType formType;
    public Action? OnDirty;
    public int mRefreshDiamondCost;

    bool ForTrack => formType == eGetExPointFormType.Battlepass;

    /// <summary>
    /// Worked out on each use, so it follows formType and needs no resetting when the form is shown
    /// for the other kind.
    /// </summary>
    PointOffer Offer => ForTrack ? PointOffer.Track : PointOffer.Card;

    /// <summary>
    /// The offer also redraws when diamonds are lacking, but not after any other refusal.
    /// </summary>
    public void OnClickDiamond() => Offer.TapDiamonds(() => Dirty(true));

    public void OnClickAds() => Offer.TapAdvert(() => Dirty(true));

    protected override void OnShow()
    {
        // The kind must be set before OnReset or OnUpdate runs, since both pick their offer by it.
        formType = ParamAt<eGetExPointFormType>(0);
        OnDirty = ParamAt<Action?>(1);
        PointOffer.ShowVipVariants(txtAdCDCountDown, txtAdCDCountDownVip, goFreeTxt, goFreeTxtVip);
    }

    protected override void OnReset()
    {
        var track = ConfigDataManager.getAllBattlepassConfigData()[0];
        var card = ConfigDataManager.getAllCardConfigData()[0];
        // The track's exPoint is a single number, while the card's is a list whose second entry is
        // used.
        itemSlot.SetSlot(
            eRewardType.Item,
            (int)(ForTrack ? eItemType.SurvivalPoint : eItemType.CardPoint),
            ForTrack ? track.exPoint : card.exPoint[1]
        );
        txtTitle.Value = Localization.Get(ForTrack ? "str_getexpoint_title_battlepass" : "str_getexpoint_title_card");
        txtRemainTimes.Value = Localization.Format("str_supplies_time", Offer.AdvertsLeft());
        mRefreshDiamondCost = Offer.ShowPurchases(txtDiamondCost, btnDiamond, goBtnMaskDiamond, btnAd, goBtnMaskAd);
        OnDirty?.Invoke();
    }

    protected override void OnUpdate() => Offer.ShowCooldown(goAdCD, btnAd.Node, txtAdCDCountDown, txtAdCDCountDownVip);
}
