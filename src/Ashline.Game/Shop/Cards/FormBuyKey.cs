using System.Globalization;

namespace Ashline.Game.Shop;

/// <summary>Keys for the card board: for an advert, for diamonds or for money. Opens with an action run after each redraw.</summary>
public sealed class FormBuyKey : Form
{
    const int ByAdvert = 0;
    const int ByDiamonds = 1;
    const int ByMoney = 2;

    static readonly Color Affordable = ToolsMgr.ParseHtmlColor("#FFFFFF");
    static readonly Color TooDear = ToolsMgr.ParseHtmlColor("#FF2A2A");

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

    public void OnClickAds()
    {
        GameSoundMgr.Instance.PlaySound("sound_ui_click3");
        if (!Data.CangetCardExPoint_Ad())
            return;
        Data.DoGetCardExPoint_Ad(() => Dirty(true));
    }

    public void OnClickDiamond()
    {
        GameSoundMgr.Instance.PlaySound("sound_ui_click3");
        if (!Data.CangetCardExPoint_Diamond())
            return;
        Data.DoGetCardExPoint_Diamond();
        Dirty(true);
    }

    public void OnClickMoney()
    {
        GameSoundMgr.Instance.PlaySound("sound_ui_click3");
        if (config is not { } offer || Goods is not { } goods)
            return;
        var text = "cardexpoint" + offer.ID;
        SDKMgr.Event(EventId_New.pur_send, SubEventId.pur_send_cardexpoint, text);
        SDKMgr.Purchase(
            goods.ID,
            () =>
            {
                var keys = offer.exPoint.ElementAtOrDefault(ByMoney);
                Data.ModifyItem(ItemIds.CardPoint, keys);
                ToolsMgr.ShowGetItemTips(eRewardType.Item, ItemIds.CardPoint, keys);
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
        txtAdCDCountDownVip.Node.SetActive(Data.IsVip);
        goFreeTxtVip.SetActive(Data.IsVip);
        txtAdCDCountDown.Node.SetActive(!Data.IsVip);
        goFreeTxt.SetActive(!Data.IsVip);
    }

    protected override void OnReset()
    {
        var offer = config = ConfigDataManager.getAllCardConfigData()[0];
        SimpleItemSlot[] cells = [itemSlotAds, itemSlotDiamond, itemSlotGoodsId];
        foreach (var (i, cell) in cells.Index())
            cell.SetSlot(eRewardType.Item, ItemIds.CardPoint, offer.exPoint.ElementAtOrDefault(i));
        txtTitle.Value = Localization.Get("str_getexpoint_title_card");
        txtRemainTimes.Value = Localization.Format("str_supplies_time", Data.RemainExPointTimes_Ad_card);
        txtPurchaseTimes.Value = Localization.Format("str_purchase_time", Data.RemainExPointTimes_Diamond_card);
        mRefreshDiamondCost = (int)offer.exPointCostDiamond;
        txtDiamondCost.Value = mRefreshDiamondCost.ToString(CultureInfo.InvariantCulture);
        txtDiamondCost.Color = Data.Diamond >= mRefreshDiamondCost ? Affordable : TooDear;
        txtMoneyCost.Value = Goods is { } goods ? ToolsMgr.GetPriceText(goods.ID) : "";
        btnDiamond.Interactable = Data.CangetCardExPoint_Diamond();
        goBtnMaskDiamond.SetActive(!btnDiamond.Interactable);
        btnAd.Interactable = Data.CangetCardExPoint_Ad();
        goBtnMaskAd.SetActive(!btnAd.Interactable);
        goMoneyBuySlot.SetActive(Goods is not null && ToolsMgr.IsShowInpurchase());
        OnDirty?.Invoke();
    }

    protected override void OnUpdate() =>
        AdvertCooldown.Show(Data.CangetCardExPoint_Ad(), goAdCD, btnAd.Node, txtAdCDCountDown, txtAdCDCountDownVip);
}
