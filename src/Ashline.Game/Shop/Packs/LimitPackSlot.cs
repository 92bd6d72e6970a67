/*
 * Shows a limited pack with its countdown, and lets the player buy it or watch adverts for a lower
 * price. OnReset stores the row and the player's state of it, which both buttons then use. GoodsOf
 * picks the goods row for the price label and for the charge alike, so both must keep going
 * through it. Each advert raises the pack's count and redraws the slot, and a purchase sends
 * UPDATE_FORM_ACTIVITY so that the form redraws.
 */
using Ashline.Game.Config;
using Ashline.Game.Core;
using Ashline.Game.Platform;
using Ashline.Game.State;
using Ashline.Game.UI;

namespace Ashline.Game.Shop;

/// <summary>A limited pack with the player's state of it.</summary>
public sealed class LimitPackSlotData(GiftPackConfigData config, GiftPackData info) : UIItemData
{
    public GiftPackConfigData mConfig = config;
    public GiftPackData mInfo = info;
}

/// <summary>A pack on sale for a limited time. Five adverts bring its price down.</summary>
public sealed class LimitPackSlot : UIItemSlot
{
    public required Text txtPackName;
    public required Text txtBuyMaxTimes;
    public required Text txtPrice;
    public required Text txtCountDown;
    public UIItemGrid? rewardGrid;
    public required Node goSellout;
    public required Node goCanBuy;
    public required Image ImgBg;
    public required List<SimpleItemSlot> simpleItemSlots;

    /// <summary>The advert button, which goes once the discount is won.</summary>
    public Node? goLookAd;

    /// <summary>How many of the adverts for the discount have been watched.</summary>
    public Text? txtLookAdTimes;

    [NotCloned]
    public LimitPackSlotData? slotData { get; private set; }

    static GameDataMgr Data => GameDataMgr.Instance;

    public void OnClickLimitPackBuy()
    {
        GameSoundMgr.Instance.PlaySound("sound_ui_click3");
        // Stops at the purchase limit without a tip: with a maximum of 2, a count of 2 ends here.
        if (slotData is not { mConfig: var row, mInfo: var pack } || pack.nBuyTimes >= row.maxBuyTimes)
            return;
        var text = "packID_" + row.ID;
        // A separate check from the count above; here the player is told that the pack is
        // unavailable.
        if (!Data.CanBuyGiftPack(row.ID))
        {
            ToolsMgr.ShowTipsByKey("str_pack_unavailable");
            return;
        }
        SDKMgr.Event(EventId_New.pur_send, SubEventId.pur_send_limitpack, text);
        Data.PurchaseGiftPack(
            row.ID,
            GoodsOf(row, pack),
            () =>
            {
                FormMgr.Instance.SendUIEvent(GameEvent.UPDATE_FORM_ACTIVITY);
                SDKMgr.Event(EventId_New.pur_return, SubEventId.pur_return_limitpack, text);
            }
        );
    }

    public void OnClickLimitPackLookAd()
    {
        GameSoundMgr.Instance.PlaySound("sound_ui_click3");
        // Once the discount is won, another advert would bring nothing, so none is played.
        if (slotData is not { mConfig: var row, mInfo: var pack } || pack.nLookAdTimes >= WelfarePanel.nMaxLookAdTimes)
            return;
        ToolsMgr.ShowRewardVideo(
            () =>
            {
                // Checked again because the count may have reached the limit between the tap and
                // the end of the video.
                if (pack.nLookAdTimes >= WelfarePanel.nMaxLookAdTimes)
                    return;
                // The count goes up before the redraw, which reads it for the price, the progress
                // text and the advert button.
                Data.AddGiftPackLookAdTimes(row.ID);
                Dirty(true);
                Data.SaveGameData(true);
            },
            SubEventId_AD.limitpackdiscount,
            "giftpackID_" + row.ID
        );
    }

    /// <summary>The goods row that is charged, and whose price is shown: the discount once enough adverts are seen.</summary>
    public static int GoodsOf(GiftPackConfigData row, GiftPackData pack) =>
        pack.nLookAdTimes < WelfarePanel.nMaxLookAdTimes || row.discountGoodsID <= 0
            ? row.goodsID
            : row.discountGoodsID;

    protected override void OnReset()
    {
        base.OnReset();
        // Without data the slot keeps its last look, and both buttons do nothing because slotData
        // is null.
        if ((slotData = GetItemData<LimitPackSlotData>()) is not { mConfig: var row, mInfo: var pack })
            return;
        txtPackName.Value = Localization.Get(row.name);
        txtBuyMaxTimes.Value = Numbers.Text((double)row.maxBuyTimes);
        // If the limit is 5, four adverts still show the price of goodsID. The fifth brings that
        // of discountGoodsID, or leaves it unchanged when that id is zero or less.
        txtPrice.Value = ToolsMgr.GetPriceText(GoodsOf(row, pack));
        var soldOut = Data.IsGiftPackSellout(row.ID);
        goSellout.SetActive(soldOut);
        goCanBuy.SetActive(!soldOut);
        // Goes by the count alone, so the button disappears at the limit even for a row without a
        // discount good.
        goLookAd?.SetActive(pack.nLookAdTimes < WelfarePanel.nMaxLookAdTimes);
        // Reads like "3/5" when three of five adverts have been seen.
        txtLookAdTimes?.Value = $"{pack.nLookAdTimes}/{WelfarePanel.nMaxLookAdTimes}";
        ImgBg.Sprite = ResourceMgr.Instance.GetSpriteResource(row.bannerName, ResouceType.UI);
        // Slots past the end of the rewards are hidden. With two rewards and four slots, 0 and 1
        // are filled, each from a type, an id and a count.
        foreach (var (i, slot) in simpleItemSlots.Index())
        {
            slot.Node.SetActive(i < row.reward.Length);
            if (i < row.reward.Length)
                slot.SetSlot((eRewardType)row.reward[i][0], (int)row.reward[i][1], row.reward[i][2]);
        }
        // The grid is optional; a layout with one shows the same rewards there as well.
        if (rewardGrid is not null)
            ToolsMgr.SetRewardGrid(rewardGrid, row.reward);
        // Set here too, so a slot given another pack doesn't show the old time until the next
        // update.
        ShowCountdown();
    }

    protected override void OnUpdate() => ShowCountdown();

    void ShowCountdown()
    {
        // Counts to the end time in the player's own state of the pack, not to a time in the
        // config row.
        if (slotData is { mInfo: var pack })
            txtCountDown.Value = Localization.Format(
                "str_packdaily_timeCountdown",
                ToolsMgr.getDeltaTimeStr(TimeHandler.Now, pack.dtEndTime)
            );
    }
}
