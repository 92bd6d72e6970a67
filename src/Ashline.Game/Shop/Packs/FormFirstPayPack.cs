/*
 * Sells the first-purchase pack and hands out the packs that a purchase has earned. OnShow takes
 * the pack's row from the form's parameter and fills in what depends on it alone; OnReset then
 * handles the claim button and the texts that follow the language. OnClickBuy works on that one
 * row, while OnClickGet ignores it and gathers the claimable packs from the game data.
 */
using Ashline.Game.Config;
using Ashline.Game.Core;
using Ashline.Game.Platform;
using Ashline.Game.State;
using Ashline.Game.UI;

namespace Ashline.Game.Shop;

/// <summary>The pack for a first purchase. Opens with its row.</summary>
public sealed class FormFirstPayPack : Form
{
    public required UIItemGrid rewardGrid;
    public required Text txtPrice;
    public required Image imgBanner;
    public required Image imgTitle;
    public required Text txtDiscount;
    public Text? txtGetWarriorName;
    public Text? txtGetWarriorQuality;
    public Node? goGet;
    public Node? goGotoPay;
    public GiftPackConfigData? config;

    static GameDataMgr Data => GameDataMgr.Instance;

    public void OnClickBuy()
    {
        GameSoundMgr.Instance.PlaySound("sound_ui_click3");
        // Needs a row with a real store good; a missing row or a goodsID of zero or less ends the
        // tap without a tip.
        if (config is not { goodsID: > 0 } row)
            return;
        if (!Data.CanBuyGiftPack(row.ID))
        {
            ToolsMgr.ShowTipsByKey("str_pack_unavailable");
            return;
        }
        // Shared by the send and return events, so a completed purchase can be matched to its
        // attempt.
        var text = "FirstPayNum" + row.ID;
        SDKMgr.Event(EventId_New.pur_send, SubEventId.pur_send_firstpay, text);
        Data.PurchaseGiftPack(
            row.ID,
            row.goodsID,
            () =>
            {
                // Runs when the purchase is delivered. The form closes itself before the main
                // screen is told to refresh its buttons.
                FormMgr.Instance.SendUIEvent(GameEvent.UPDATE_FORM_ACTIVITY);
                SDKMgr.Event(EventId_New.pur_return, SubEventId.pur_return_firstpay, text);
                OnClickClose();
                FormMgr.Instance.SendUIEvent(GameEvent.UPDATE_FORM_MAINGAME, eUpdataHomeType.BUTTONS);
            }
        );
    }

    /// <summary>Hands over every first-purchase pack that a purchase has earned, in one popup.</summary>
    public void OnClickGet()
    {
        GameSoundMgr.Instance.PlaySound("sound_ui_click3");
        if (!Data.CangetFirstPayPack())
            return;
        // The check above says whether there is anything to claim; this picks out which packs.
        // Their ids go to BuyGiftPack in one call, so the rewards come together.
        var ids = Data.GetAllFirstPayPackData()
            .Where(pack => Data.CangetFirstPayPackByConfig(pack.nPackId))
            .Select(pack => pack.nPackId)
            .ToList();
        // A refusal leaves the red dot and the claim button as they were.
        if (!Data.BuyGiftPack(ids))
            return;
        RedDotMgr.Instance.Notify(eRedDotType.FirstPay_Canget);
        Dirty(true);
    }

    public static void OnClickGoPay()
    {
        GameSoundMgr.Instance.PlaySound("sound_ui_click2");
        // This form is popped before the jump, so the shop doesn't open on top of it.
        FormMgr.Instance.PopForm();
        FormGotoMgr.Instance.GotoForm(FormGotoType.Shop, -1, 1);
    }

    protected override void OnShow()
    {
        // Opened without a row, the form keeps config null; OnReset then skips the discount and
        // OnClickBuy does nothing.
        if ((config = ParamAt<GiftPackConfigData?>(0)) is not { } row)
            return;
        ToolsMgr.SetRewardGrid(rewardGrid, row.reward);
        txtPrice.Value = ToolsMgr.GetPriceText(row.goodsID);
        imgBanner.Sprite = ResourceMgr.Instance.GetSpriteResource(row.bannerName, ResouceType.UI);
    }

    // The claim is earned by a purchase anywhere in the game; until then its button is shown but dimmed.
    protected override void OnReset()
    {
        // Clickable when a claim has been earned and the packs aren't all taken yet.
        if (goGet?.Get<Button>() is { } claim)
            claim.Interactable = Data.CangetFirstPayPack() && !Data.IsFirstPayPacksSellout();
        // The title picture and the discount are worded here, so that a change of language reaches them.
        Data.SetLanguageImage(imgTitle);
        if (config is { } row)
            txtDiscount.Value = Localization.Format("str_firstpaypack_discount", row.price);
    }
}
