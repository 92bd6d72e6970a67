/*
 * Sells the membership and hands out its daily gift, showing one of three button states. OnShow
 * reads the parameters and picks the state, while OnReset words the perks and the gift and loads
 * giftConfig, which buying needs. Purchases and claims change GameDataMgr first and then send
 * UPDATE_FORM_VIP, which this form itself listens to and answers by running OnShow and a redraw.
 * The diamond-shop slot that opened the form is not reached by that route here, so it is marked
 * dirty separately.
 */
using System.Globalization;
using Ashline.Game.Config;
using Ashline.Game.Core;
using Ashline.Game.Platform;
using Ashline.Game.State;
using Ashline.Game.UI;

namespace Ashline.Game.Shop;

/// <summary>
/// The VIP membership: its perks, its price and, once bought, the daily gift. Opens with the kind of opening (0 from
/// the base map, 1 from a diamond-shop slot) and, for kind 1, that slot, which is redrawn after a purchase or a claim.
/// </summary>
public sealed class FormVIP : Form
{
    /// <summary>
    /// The ID of the row that holds the membership's price and gift; the other rows are perks.
    /// </summary>
    const int MembershipRow = 2;

    public required Image imgIcon;
    public required Text txtDetails;
    public required Node goBtnBuy;
    public required Node goBtnGet;
    public required Node goBtnGetted;
    public required Text txtBuy;
    public required List<Image> imgVipIcon;
    public required List<Text> txtVipIcon;
    public required List<Image> imgGiftIcon;
    public required List<Text> txtGiftCount;
    public required Text txtCountDown;
    /// <summary>
    /// Null until the first OnReset finds the row, and OnClickBuy does nothing while it is.
    /// </summary>
    public VipConfigData? giftConfig;
    public int actionNum;

    /// <summary>The colour of a perk's bonus, for a rich-text tag; the layout may set one that suits its cards.</summary>
    public string perkColour = "#87d9ff";

    /// <summary>The diamond-shop slot that opened the screen, for kind 1.</summary>
    public DirtyNode? shopDiamondItemSlot;

    static GameDataMgr Data => GameDataMgr.Instance;

    public void OnClickBuy()
    {
        GameSoundMgr.Instance.PlaySound("sound_ui_click3");
        // An existing member can't start a second purchase.
        if (giftConfig is not { } gift || Data.IsVip)
            return;
        var text = "vip_" + gift.ID;
        SDKMgr.Event(EventId_New.pur_send, SubEventId.pur_send_vip, text);
        // Membership is granted only inside this callback. BuyVip comes before the event because
        // Reopen picks the buttons by IsVip, and before the save so that the save includes it.
        SDKMgr.Purchase(
            gift.goodsID,
            () =>
            {
                Data.BuyVip();
                FormMgr.Instance.SendUIEvent(GameEvent.UPDATE_FORM_VIP);
                Data.SaveGameData(true);
                SDKMgr.Event(EventId_New.pur_return, SubEventId.pur_return_vip, text);
                RedrawShopSlot();
                FormMgr.Instance.pushPopForm<FormGetTip>("get_vip", ResouceType.UI);
            }
        );
    }

    public void OnClickGet()
    {
        GameSoundMgr.Instance.PlaySound("sound_ui_click3");
        // Only the claim depends on membership; the event, the slot redraw and the closing follow
        // either way.
        if (Data.IsVip)
            Data.GetVipGift();
        FormMgr.Instance.SendUIEvent(GameEvent.UPDATE_FORM_VIP);
        RedrawShopSlot();
        OnClickClose();
        RedDotMgr.Instance.Notify(eRedDotType.Vip_Canget);
    }

    protected override void OnCreate() => Listen(GameEvent.UPDATE_FORM_VIP, Reopen);

    protected override void OnShow()
    {
        actionNum = ParamAt<int>(0);
        // The second parameter is read only for kind 1, and otherwise the slot is cleared so that
        // none is kept from an earlier opening.
        shopDiamondItemSlot = actionNum == 1 ? ParamAt<DirtyNode?>(1) : null;
        // Just one of the three shows: buy for a non-member, get while DailyDiamondBuy is true for
        // a member, and goBtnGetted once it is false.
        goBtnBuy.SetActive(!Data.IsVip);
        goBtnGet.SetActive(Data.IsVip && Data.DailyDiamondBuy);
        goBtnGetted.SetActive(Data.IsVip && !Data.DailyDiamondBuy);
    }

    // The perks and the gift are worded on every redraw, so that a change of language reaches them.
    protected override void OnReset()
    {
        ShowPerks();
        if ((giftConfig = ConfigDataManager.getVipConfigData(MembershipRow)) is { } gift)
            ShowGift(gift);
    }

    protected override void OnUpdate()
    {
        // The countdown to the next refresh matters only to a member whose gift is already taken.
        if (Data.IsVip && !Data.DailyDiamondBuy)
            txtCountDown.Value = ToolsMgr.getDeltaTimeStr(TimeHandler.Now, Data.GetRefreshDateTime());
    }

    void Reopen()
    {
        // OnShow sets the buttons and Dirty the texts, so both are needed to show a new state.
        OnShow();
        Dirty(true);
    }

    void RedrawShopSlot()
    {
        // The slot belongs to another screen and may be gone by the time a purchase returns, hence
        // the check.
        if (actionNum == 1 && shopDiamondItemSlot.Exists())
            shopDiamondItemSlot!.Dirty(true);
    }

    void ShowPerks()
    {
        var perks = ConfigDataManager.getAllVipConfigData().FindAll(row => row.ID != MembershipRow);
        // Perks beyond the icons in the layout are dropped. txtVipIcon shares the index, so it
        // must be at least as long as imgVipIcon.
        foreach (var (i, perk) in perks.Take(imgVipIcon.Count).Index())
        {
            imgVipIcon[i].Sprite = ResourceMgr.Instance.GetSpriteResource(
                perk.iconName.FirstOrDefault() ?? "",
                ResouceType.Icon
            );
            txtVipIcon[i].Value = Localization.Get(perk.name) + Bonus(perk.Times);
        }
    }

    /// <summary>
    /// Values from 1 up are written as amounts and smaller ones as percentages: 5 gives +5 and 0.25
    /// gives +25%. Zero or less adds nothing.
    /// </summary>
    string Bonus(double times) =>
        times switch
        {
            >= 1 => $"<color={perkColour}> +{Numbers.Text(times)}</color>",
            > 0 => $"<color={perkColour}> +{Numbers.Text(times * 100)}%</color>",
            _ => "",
        };

    void ShowGift(VipConfigData gift)
    {
        imgIcon.Sprite = ResourceMgr.Instance.GetSpriteResource(gift.iconName.FirstOrDefault() ?? "", ResouceType.Icon);
        // A gift's count is the third number of its row, and its icon is the entry of iconName at
        // the same position.
        foreach (var (j, row) in gift.reward.Take(imgGiftIcon.Count).Index())
        {
            imgGiftIcon[j].Sprite = ResourceMgr.Instance.GetSpriteResource(
                gift.iconName.ElementAtOrDefault(j) ?? "",
                ResouceType.Icon
            );
            txtGiftCount[j].Value = "x" + ToolsMgr.CountToKorM(row[2]);
        }
        // A missing gift or count reads as 0, so the text can be formatted with fewer than three
        // gifts.
        double Count(int j) => gift.reward.ElementAtOrDefault(j)?.ElementAtOrDefault(2) ?? 0;
        // The gift's name is a text key whose wording takes the three counts in order.
        txtDetails.Value = Localization.Format(
            gift.name,
            ToolsMgr.CountToKorM(Count(0)),
            ToolsMgr.CountToKorM(Count(1)),
            Count(2).ToString(CultureInfo.InvariantCulture)
        );
        txtBuy.Value = ToolsMgr.GetPriceText(gift.goodsID);
    }
}
