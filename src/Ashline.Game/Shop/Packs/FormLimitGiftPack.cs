/*
 * Presents one limited pack in a popup, sells it, and on closing shrinks the panel into the
 * welfare button of the main screen. OnShow restores the panel and stores the row; OnReset fills
 * in the texts and rewards from it. A tap on close goes through OnClickCloseThis, which starts the
 * flight or, if the button can't be found, closes at once. A completed purchase pops the form
 * without the flight.
 */
using Ashline.Game.Config;
using Ashline.Game.Core;
using Ashline.Game.Home;
using Ashline.Game.Platform;
using Ashline.Game.State;
using Ashline.Game.UI;

namespace Ashline.Game.Shop;

/// <summary>A limited pack that has just come on sale. Opens with its row; closing it flies it into the welfare button.</summary>
public sealed class FormLimitGiftPack : Form
{
    /// <summary>
    /// Shared by the move and the scale, so the panel arrives just as it shrinks to nothing.
    /// </summary>
    const float FlySeconds = 0.4f;

    public required Text txtTitle;
    public required Text txtLimitTimes;
    public required List<Text> txtDetails;
    public required Text txtDiamondCount;
    public required List<SimpleItemSlot> simpleItemSlots;
    public required Text txtPrice;
    public required Image ImgBg;
    public required Image ImgBanner;

    /// <summary>The dark backdrop, which fades as the panel flies away.</summary>
    public required Image imgBackdrop;
    public GiftPackConfigData? config;

    /// <summary>
    /// True from the start of the flight until the next OnShow, so further taps on close can't
    /// start a second set of tweens.
    /// </summary>
    bool flying;

    /// <summary>
    /// Maps a row's bannerName to the wider popup picture; a new limited banner needs an entry here
    /// to get its own.
    /// </summary>
    static readonly Dictionary<string, string> PopupBanners = new()
    {
        ["banner_1"] = "xianshi_tankuang_1",
        ["banner_1_2"] = "xianshi_tankuang_3",
        ["banner_1_3"] = "xianshi_tankuang_2",
    };

    public void OnClickBuy()
    {
        GameSoundMgr.Instance.PlaySound("sound_ui_click3");
        if (config is not { } row)
            return;
        if (!GameDataMgr.Instance.CanBuyGiftPack(row.ID))
        {
            ToolsMgr.ShowTipsByKey("str_pack_unavailable");
            return;
        }
        // Reported after the availability check, so a refused tap doesn't count as an attempt.
        SDKMgr.Event(EventId_New.pur_send, SubEventId.pur_send_limitpack, "packID_" + row.ID);
        GameDataMgr.Instance.PurchaseGiftPack(
            row.ID,
            row.goodsID,
            () =>
            {
                FormMgr.Instance.SendUIEvent(GameEvent.UPDATE_FORM_ACTIVITY);
                SDKMgr.Event(EventId_New.pur_return, SubEventId.pur_return_limitpack, "packID" + row.ID);
                FormMgr.Instance.PopForm(GetType());
            }
        );
    }

    /// <summary>Flies the panel into the base map's welfare button, which bounces as it lands.</summary>
    public void OnClickCloseThis()
    {
        if (flying)
            return;
        var button = FormMgr.Instance.GetFormFromStack<FormMainGame>()?.Node.FindDeep("btnWelfare");
        if (button is null || goPanelBg is null)
        {
            // Calls the base version on purpose: this class's OnClickClose leads back here and
            // would recurse without end.
            base.OnClickClose();
            return;
        }
        flying = true;
        GameSoundMgr.Instance.PlaySound("sound_ui_click1");
        // The backdrop is gone halfway through the 0.4-second flight.
        imgBackdrop.TweenFade(0, 0.2f);
        goPanelBg.TweenMove(button.Position, FlySeconds);
        goPanelBg
            .TweenScale(0, FlySeconds)
            .OnComplete(() =>
            {
                button.TweenPunchScale(new Vector3(0.5f, 0.3f, 0), 0.5f);
                // Closing waits for the scale tween, since closing earlier would cut the flight
                // short.
                CloseSelf();
            });
    }

    /// <summary>The close button and a tap beside the panel both send the pack to the welfare button.</summary>
    public override void OnClickClose() => OnClickCloseThis();

    protected override void OnShow()
    {
        // Undoes what an earlier flight left behind: a clear backdrop and a panel moved away and
        // scaled to zero.
        flying = false;
        imgBackdrop.Alpha = 1;
        if (goPanelBg is not null)
        {
            goPanelBg.LocalPosition = Vector3.Zero;
            goPanelBg.LocalScale = Vector3.One;
        }
        Node.LocalScale = Vector3.One;
        config = ParamAt<GiftPackConfigData?>(0);
    }

    // Worded on every redraw, so that a change of language reaches the pack's texts.
    protected override void OnReset()
    {
        if (config is not { } row)
            return;
        txtTitle.Value = Localization.Get(row.name);
        txtLimitTimes.Value = Localization.Format("str_limit_times", row.maxBuyTimes);
        ImgBanner.Sprite = ResourceMgr.Instance.GetSpriteResource(
            PopupBanners.GetValueOrDefault(row.bannerName, ""),
            ResouceType.UI
        );
        // With five slots and three rewards, slots 0 to 2 are filled and 3 and 4 hidden. Rewards
        // beyond the last slot aren't shown.
        foreach (var (i, slot) in simpleItemSlots.Index())
        {
            var shown = i < row.reward.Length;
            slot.Node.SetActive(shown);
            // There may be fewer detail texts than slots, so a missing one is skipped.
            txtDetails.ElementAtOrDefault(i)?.Node.SetActive(shown);
            if (shown)
                ShowReward(i, row.reward[i]);
        }
        txtPrice.Value = ToolsMgr.GetPriceText(row.goodsID);
        txtDiamondCount.Value = Numbers.Text((double)row.price);
    }

    void ShowReward(int i, double[] reward)
    {
        // A reward is read as type, id and count, so the array needs at least three numbers.
        var (type, id, count) = ((eRewardType)reward[0], (int)reward[1], reward[2]);
        simpleItemSlots[i].SetSlot(type, id, count);
        if (txtDetails.ElementAtOrDefault(i) is not { } detail)
            return;
        var name = ToolsMgr.GetRewardName((int)type, id);
        // An item in the first slot gets the localized sentence. An item further on, or armour in
        // any slot, reads like "name x3". Other types keep the text the label already has.
        detail.Value = (type, i) switch
        {
            (eRewardType.Item, 0) => Localization.Format("str_limit_ditails", name, Numbers.Text(count)),
            (eRewardType.Item or eRewardType.Armor, _) => name + " x" + Numbers.Text(count),
            _ => detail.Value,
        };
    }
}
