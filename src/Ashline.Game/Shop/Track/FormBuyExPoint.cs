using System.Globalization;

namespace Ashline.Game.Shop;

/// <summary>Extra points for the reward track, or keys for the card board, by diamonds or by an advert.</summary>
public sealed class FormBuyExPoint : Form
{
    static readonly Color Affordable = ToolsMgr.ParseHtmlColor("#FFFFFF");
    static readonly Color TooDear = ToolsMgr.ParseHtmlColor("#FF2A2A");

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

    static GameDataMgr Data => GameDataMgr.Instance;

    bool ForTrack => formType == eGetExPointFormType.Battlepass;

    int AdvertsLeft => ForTrack ? Data.RemainExPointTimes_Ad_battlepass : Data.RemainExPointTimes_Ad_card;

    public void OnClickDiamond()
    {
        GameSoundMgr.Instance.PlaySound("sound_ui_click3");
        if (!(ForTrack ? Data.CangetSurvivalExPoint_Diamond() : Data.CangetCardExPoint_Diamond()))
            return;
        if (ForTrack)
            Data.DoGetSurvivalExPoint_Diamond();
        else
            Data.DoGetCardExPoint_Diamond();
        Dirty(true);
    }

    public void OnClickAds()
    {
        GameSoundMgr.Instance.PlaySound("sound_ui_click3");
        if (AdvertsLeft <= 0)
            return;
        if (ForTrack)
            Data.DoGetSurvivalExPoint_Ad(() => Dirty(true));
        else
            Data.DoGetCardExPoint_Ad(() => Dirty(true));
    }

    protected override void OnShow()
    {
        formType = ParamAt<eGetExPointFormType>(0);
        OnDirty = ParamAt<Action?>(1);
        txtAdCDCountDownVip.Node.SetActive(Data.IsVip);
        goFreeTxtVip.SetActive(Data.IsVip);
        txtAdCDCountDown.Node.SetActive(!Data.IsVip);
        goFreeTxt.SetActive(!Data.IsVip);
    }

    protected override void OnReset()
    {
        var track = ConfigDataManager.getAllBattlepassConfigData()[0];
        var card = ConfigDataManager.getAllCardConfigData()[0];
        itemSlot.SetSlot(
            eRewardType.Item,
            (int)(ForTrack ? eItemType.SurvivalPoint : eItemType.CardPoint),
            ForTrack ? track.exPoint : card.exPoint[1]
        );
        txtTitle.Value = Localization.Get(ForTrack ? "str_getexpoint_title_battlepass" : "str_getexpoint_title_card");
        txtRemainTimes.Value = Localization.Format("str_supplies_time", AdvertsLeft);
        mRefreshDiamondCost = (int)(ForTrack ? track.exPointCostDiamond : card.exPointCostDiamond);
        txtDiamondCost.Value = mRefreshDiamondCost.ToString(CultureInfo.InvariantCulture);
        txtDiamondCost.Color = Data.Diamond >= mRefreshDiamondCost ? Affordable : TooDear;
        var diamondAllowed = ForTrack ? Data.CangetSurvivalExPoint_Diamond() : Data.CangetCardExPoint_Diamond();
        var advertAllowed = ForTrack ? Data.CangetSurvivalExPoint_Ad() : Data.CangetCardExPoint_Ad();
        goBtnMaskDiamond.SetActive(!diamondAllowed);
        btnDiamond.Interactable = diamondAllowed;
        goBtnMaskAd.SetActive(!advertAllowed);
        btnAd.Interactable = advertAllowed;
        OnDirty?.Invoke();
    }

    protected override void OnUpdate() =>
        AdvertCooldown.Show(AdvertsLeft != 0, goAdCD, btnAd.Node, txtAdCDCountDown, txtAdCDCountDownVip);
}
