/*
 * Shows one daily pack and handles its button, which either plays a reward video for a free pack
 * or starts a store purchase. OnReset takes the slot's data, and the sign of the row's goodsID
 * then decides both the look and the route of a tap. After a successful claim or purchase the slot
 * doesn't redraw itself: it sends UPDATE_FORM_ACTIVITY, on which FormWelfare redraws and hands its
 * panel a new list.
 */
using Ashline.Game.Config;
using Ashline.Game.Core;
using Ashline.Game.Platform;
using Ashline.Game.State;
using Ashline.Game.UI;

namespace Ashline.Game.Shop;

/// <summary>A daily pack with the player's state of it.</summary>
public sealed class DailyPackSlotData(GiftPackConfigData config, GiftPackData info) : UIItemData
{
    public GiftPackConfigData mConfig = config;
    public GiftPackData mInfo = info;
}

/// <summary>One of today's packs: paid, or free for an advert a few times a day.</summary>
public sealed class DailyPackSlot : UIItemSlot
{
    public required Node goCanBuy;
    public required Node goSellout;
    public required Node goAdNormal;
    public required Node goAdVip;
    public required Text txtPackName;
    public required Text txtBuyMaxTimes;
    public required Text txtPrice;
    public required Text txtAdRemainTimes;
    public required UIItemGrid rewardGrid;
    public required Image ImgBtn;
    public required Image ImgTitleBg;
    public required Node goLimitBuy;
    public required Node goLookAd;
    public required AdCommonCDItem adCdItem;

    [NotCloned]
    public DailyPackSlotData? slotData { get; private set; }

    static GameDataMgr Data => GameDataMgr.Instance;

    /// <summary>
    /// A goodsID of zero or less marks a free pack. Without slotData the comparison is with null
    /// and gives false.
    /// </summary>
    bool IsFree => slotData?.mConfig.goodsID <= 0;

    public void OnClickBuy()
    {
        GameSoundMgr.Instance.PlaySound("sound_ui_click3");
        if (slotData is not { mConfig: var row })
            return;
        if (IsFree)
            ClaimFree(row);
        else
            Buy(row);
    }

    static void ClaimFree(GiftPackConfigData row)
    {
        // Checked before the video starts, so that nobody watches an advert with no claims left.
        if (Data.WelfareDailyAdsTimes <= 0)
        {
            ToolsMgr.ShowTipsByKey("str_lack_times");
            return;
        }
        ToolsMgr.ShowRewardVideo(
            () =>
            {
                // The claim is made when the video's callback runs and can still be refused; then
                // neither the red dot nor the form is refreshed.
                if (!Data.ClaimFreeDailyPack(row.ID))
                    return;
                RedDotMgr.Instance.Notify(eRedDotType.Welfare_Daily_Canget);
                FormMgr.Instance.SendUIEvent(GameEvent.UPDATE_FORM_ACTIVITY);
            },
            SubEventId_AD.dailypackfree,
            "giftpackID_" + row.ID
        );
    }

    static void Buy(GiftPackConfigData row)
    {
        // A pack that can't be bought ends the tap here, before any purchase event is reported.
        if (!Data.CanBuyGiftPack(row.ID))
            return;
        // The same text goes with the send and the return event, so the two can be paired.
        var text = "packID_" + row.ID;
        SDKMgr.Event(EventId_New.pur_send, SubEventId.pur_send_dailypack, text);
        Data.PurchaseGiftPack(
            row.ID,
            row.goodsID,
            () =>
            {
                FormMgr.Instance.SendUIEvent(GameEvent.UPDATE_FORM_ACTIVITY);
                SDKMgr.Event(EventId_New.pur_return, SubEventId.pur_return_dailypack, text);
            }
        );
    }

    protected override void OnReset()
    {
        base.OnReset();
        // Stored before IsFree is read below, since IsFree looks at slotData. Without data the
        // widgets keep their last content.
        if ((slotData = GetItemData<DailyPackSlotData>()) is not { mConfig: var row })
            return;
        var free = IsFree;
        txtPackName.Value = Localization.Get(row.name);
        txtBuyMaxTimes.Value = Numbers.Text((double)row.maxBuyTimes);
        txtPrice.Value = free ? Localization.Get("str_factoryreward_watchad") : ToolsMgr.GetPriceText(row.goodsID);
        ImgBtn.Sprite = ResourceMgr.Instance.GetSpriteResource(
            free ? "but_tuozhuang" : "ui_tongyong_button_01",
            ResouceType.UI
        );
        // A row without a banner name gets the default title strip.
        ImgTitleBg.Sprite = ResourceMgr.Instance.GetSpriteResource(
            string.IsNullOrEmpty(row.bannerName) ? "biaoqian_lanse" : row.bannerName,
            ResouceType.UI
        );
        ToolsMgr.SetRewardGrid(rewardGrid, row.reward);
        var soldOut = Data.IsGiftPackSellout(row.ID);
        goCanBuy.SetActive(!soldOut);
        goSellout.SetActive(soldOut);
        goLookAd.SetActive(free);
        // The cool-down cover belongs to adverts, so a paid pack switches it off and stays
        // clickable while the shared cool-down runs.
        adCdItem.Node.SetActive(free);
        txtPrice.Node.SetActive(!free);
        goLimitBuy.SetActive(!free);
        // One of the two advert marks is shown, chosen by VIP state; this is set for paid packs
        // too, where goLookAd is off.
        goAdNormal.SetActive(!Data.IsVip);
        goAdVip.SetActive(Data.IsVip);
        // The number left comes from one player-wide count, the same one that ClaimFree tests, not
        // from this pack.
        txtAdRemainTimes.Value = Localization.Format("str_factoryreward_extraget_times", Data.WelfareDailyAdsTimes);
    }
}
