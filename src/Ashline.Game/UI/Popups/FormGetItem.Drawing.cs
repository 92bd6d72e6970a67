/*
 * Draws the current reward offer: a lone maze buff or a grid of rewards, with or without the offer
 * to double them by advert. OnReset reads everything from the offer, so a redraw after doubling
 * shows the new state. It also holds back closing for a moment, through a timer that each redraw
 * replaces.
 */
using Ashline.Game.Core;
using Ashline.Game.Modes;
using Ashline.Game.State;

namespace Ashline.Game.UI;

public sealed partial class FormGetItem
{
    const int PerRow = 5;
    const float TargetRewardSeconds = 1.2f;
    const float AdvertOfferSeconds = 2;

    public required Node mBGNoAds;
    public required Node mBGAds;
    public required Button btnAds;
    public required Node mTxtBtnAds;
    public required Node mTxtBtnNoAds;
    public required Node mItemPanel;
    public required UIItemGrid grid;
    public required ScrollView scrollRect;
    public required Node mBufPanel;
    public required MazeBuffSlot mBufSlot;
    public required Button BtnClose;
    public required Node goCloseTxt;
    public required Text TxtTitle;

    /// <summary>
    /// The height of one row, measured once at creation, because SetRows overwrites the panel's
    /// height and a later reading would multiply it again.
    /// </summary>
    float mItemPanelHeight;
    TimerHandle? closeDelay;

    protected override void OnCreate() => mItemPanelHeight = mItemPanel.Rect.Height;

    protected override void OnReset()
    {
        // Closing clears the offer, so a redraw after that has nothing to show.
        if (offer is null)
            return;
        mBGNoAds.SetActive(!offer.CanDouble);
        mBGAds.SetActive(offer.CanDouble);
        mTxtBtnNoAds.SetActive(GameDataMgr.Instance.IsVip);
        mTxtBtnAds.SetActive(!GameDataMgr.Instance.IsVip);
        TxtTitle.Value = Localization.Get(offer.bIsTargetReward ? "str_targetReward" : "str_get_reward");
        // A target reward is tested first, so it waits 1.2 seconds even if it can be doubled. Once
        // doubled, an ordinary offer waits 0 and can be closed at once.
        AllowCloseAfter(
            offer.bIsTargetReward ? TargetRewardSeconds
            : offer.CanDouble ? AdvertOfferSeconds
            : 0
        );
        GameSoundMgr.Instance.PlaySound("sound_ui_reward");

        var buff = offer.Buff;
        mBufPanel.SetActive(buff is not null);
        mItemPanel.SetActive(buff is null);
        if (buff is null)
            DrawEntries(offer.Entries());
        else
            DrawBuff(buff);
    }

    void AllowCloseAfter(float seconds)
    {
        // A timer left from an earlier draw would allow closing too soon: after a redraw 1.5
        // seconds into a 2 second wait, only 0.5 would remain.
        closeDelay?.Cancel();
        AllowClose(seconds == 0);
        if (seconds > 0)
            closeDelay = Timers.After(this, seconds, () => AllowClose(true));
    }

    /// <summary>
    /// Governs taps outside the button too, as OnClickAnywhere checks BtnClose.Enabled.
    /// </summary>
    void AllowClose(bool allow)
    {
        BtnClose.Enabled = allow;
        goCloseTxt.SetActive(allow);
    }

    // The band around the rewards follows the hidden grid's height, which must not keep that of a longer list before.
    void DrawBuff(MazeBuffData buff)
    {
        SetRows(1);
        mBufSlot.SetSlot(buff);
    }

    void SetRows(int rows) => mItemPanel.Rect.Size = mItemPanel.Rect.Size with { Y = mItemPanelHeight * rows };

    void DrawEntries(List<UIItemData> entries)
    {
        // Rounds up to whole rows of five: 5 entries give 9 / 5 = 1 row, 6 give 10 / 5 = 2, and
        // none gives 0.
        SetRows((entries.Count + PerRow - 1) / PerRow);
        grid.DataProvider = entries;
        Timers.NextFrame(this, () => scrollRect.VerticalPosition = 1);
    }
}
