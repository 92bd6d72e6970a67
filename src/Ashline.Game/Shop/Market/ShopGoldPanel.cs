/*
 * Shows the current shop's goods and offers a restock for diamonds or for an advert. OnReset
 * copies the shop row, the restock price and the schedule into fields, which the taps and OnUpdate
 * then use. OnUpdate writes the countdown until the schedule runs out, then asks the shop data to
 * restock and redraws if it did. Until a shop row has been loaded, taps and updates change
 * nothing.
 */
using System.Globalization;
using Ashline.Game.Config;
using Ashline.Game.Core;
using Ashline.Game.Platform;
using Ashline.Game.State;
using Ashline.Game.UI;

namespace Ashline.Game.Shop;

/// <summary>The market: goods for gold or diamonds, some for an advert, restocked on a timer or by hand.</summary>
public sealed class ShopGoldPanel : DirtyNode
{
    public required Text mTxtRefreshCost;
    public required Text mTxtCountDown;
    public required Text mTxtNext;
    public required UIItemGrid mGrid;
    public required Node goAdCD;
    public required Text txtAdCDCountDown;
    public required Text txtAdCDCountDownVip;
    public required Node goTxtVip;
    public required Node goText;

    public ShopRefreshData? shopRefreshData;
    public int mRefreshCost;
    public ShopConfigData? shopConfig;

    readonly FrameGate gate = new();

    static GameDataMgr Data => GameDataMgr.Instance;

    /// <summary>
    /// Compares the diamonds held with mRefreshCost, so the cost has to be set before this is
    /// called. Holding exactly the price counts as enough.
    /// </summary>
    public void SetRefreshCostText() => mTxtRefreshCost.Color = PriceColour.For(Data.Diamond >= mRefreshCost);

    public void OnRefreshBtnClick()
    {
        if (shopConfig is not { } shop || !gate.Pass())
            return;
        var (result, restocked) = Data.BuyShopRestock(shop.ID);
        // Any result but Success is reported as a lack of diamonds, and neither the spending event
        // nor the click sound follows.
        if (result is not eResultType.Success)
        {
            FormMgr.Instance.ShowTipsMsg(Localization.Get("str_diamond_lack"));
            return;
        }
        if (restocked)
            Dirty(true);
        GameSoundMgr.Instance.PlaySound("sound_ui_click3");
        SDKMgr.Event(EventId_New.cost, SubEventId.cost_diamond, "goldShop_refresh");
    }

    public void OnRefreshAdsBtnClick()
    {
        GameSoundMgr.Instance.PlaySound("sound_ui_click3");
        if (shopConfig is not { } shop)
            return;
        // The shop row is captured at the tap, so the advert restocks that shop even if the panel
        // has moved to another one meanwhile.
        ToolsMgr.ShowRewardVideo(() => RestockForAdvert(shop.ID), SubEventId_AD.goldshopRefresh);
    }

    protected override void OnReset()
    {
        shopConfig = Data.curShopConfig;
        if (shopConfig is not { } shop)
            return;
        mRefreshCost = ShopData.getRefreshCost(shop.ID);
        mTxtRefreshCost.Value = mRefreshCost.ToString(CultureInfo.InvariantCulture);
        SetRefreshCostText();
        // May be null when the shop has no schedule; the countdown text then keeps its last value.
        shopRefreshData = Data.DictShoptypeRefresh.GetValueOrDefault(shop.ID);
        mTxtNext.Value = NextUnlockLine();
        ShowCountdown();
        mGrid.DataProvider = Data.DictShoptypeItemdata.GetValueOrDefault(shop.ID) ?? [];
        var vip = Data.IsVip;
        txtAdCDCountDownVip.SetActive(vip);
        goTxtVip.SetActive(vip);
        txtAdCDCountDown.SetActive(!vip);
        goText.SetActive(!vip);
    }

    protected override void OnUpdate()
    {
        if (shopConfig is not { } shop)
            return;
        // A comparison with a missing schedule is false, so no schedule counts as time run out.
        // With a refresh time of 12:00, 11:59 still counts down and 12:00 already asks for the
        // restock.
        if (TimeHandler.Now < shopRefreshData?.refreshTime)
            ShowCountdown();
        else if (Data.shopData.Refresh(shop.ID, false))
            Dirty(true);

        var advertWait = TimeHandler.Now <= Data.CommonAdCanClickTime;
        goAdCD.SetActive(advertWait);
        // Both labels get the same text because OnReset shows only one of them, depending on
        // membership.
        if (advertWait)
            txtAdCDCountDown.Value = txtAdCDCountDownVip.Value = ToolsMgr.getDeltaTimeStr(
                TimeHandler.Now,
                Data.CommonAdCanClickTime
            );
    }

    void RestockForAdvert(int shopID)
    {
        if (Data.GrantShopRestock(shopID))
            Dirty(true);
        // Saves even when the restock reports no change, and so needs no redraw.
        Data.SaveGameData(true);
    }

    void ShowCountdown()
    {
        if (shopRefreshData is { } schedule)
            mTxtCountDown.Value = ToolsMgr.getDeltaTimeStr(TimeHandler.Now, schedule.refreshTime);
    }

    static string NextUnlockLine()
    {
        const int market = (int)eShopType.GoldShop;
        // Takes the last market row in list order, not the one with the highest condition, so the
        // rows must stand in unlocking order.
        var last = Data.shopData.listShopItemConfig.LastOrDefault(row => row.shopID == market);
        var next = ConfigDataManager.getMissionGroupConfigData(Data.shopData.getNextCondition(market), false);
        // With a last condition of 5, group 5 still sees the line about the next goods, and group
        // 6 gets the welcome text. The welcome also stands in when there is no next group or no
        // market row.
        return next is not null && last is not null && Data.FightingGroupID <= last.condition
            ? Localization.Format("str_next_shop_desc", Localization.Get(next.groupName))
            : Localization.Get("str_shop_welcome");
    }
}
