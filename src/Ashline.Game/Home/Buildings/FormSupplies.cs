/*
 * Sells a package of gold and experience for an advert or for diamonds. OnShow fixes the package
 * in offer, and both payment paths hand that same value to GameDataMgr, which decides whether a
 * use is left and pays it out. After a success ShowDelivered lists what was paid and the form is
 * marked dirty, so OnReset draws the remaining uses and the new price. OnUpdate handles just the
 * advert cooldown.
 */
using Ashline.Game.Config;
using Ashline.Game.Core;
using Ashline.Game.Platform;
using Ashline.Game.State;
using Ashline.Game.UI;

namespace Ashline.Game.Home;

/// <summary>Minutes of the base's whole production, sold a few times a day for an advert or for diamonds.</summary>
public sealed class FormSupplies : Form
{
    /// <summary>
    /// Index into Settings of the minutes named in the description.
    /// </summary>
    const int MinutesEntry = 0;

    public required Text rewardDesc;
    public required Text goldNumText;
    public required Text expNumText;
    public required Button adBtn;
    public required Button diamondBtn;
    public required Button closeBtn;
    public required Text needDiamondText;
    public required Text remainTimeDesc;
    public required Node goMask1;
    public required Node goMask2;
    public required Node goAdCD;
    public required Text txtAdCDCountDown;
    public required Text txtAdCDCountDownVip;
    public required Node goTxtVip;
    public required Node goText;

    // The offer stands as it was shown: several crates in one opening pay the same.
    (double Gold, double Exp) offer;
    int needDiamond;

    static GameDataMgr Data => GameDataMgr.Instance;
    static int[] Settings => ConfigDataManager.GlobalData.suppliesParam;

    public void OnAdBtnClick()
    {
        GameSoundMgr.Instance.PlaySound("sound_ui_click3");
        // A tap with no uses left ends here, before a video could be shown for nothing.
        if (!Data.HasSuppliesLeft)
            return;
        ToolsMgr.ShowRewardVideo(Reward, SubEventId_AD.supplies, "");

        void Reward()
        {
            // The advert may end after the last use went another way.
            if (!Data.GrantSupplies(offer))
                return;
            ShowDelivered();
            Data.SaveGameData(true);
            Dirty(true);
        }
    }

    public void OnDiamondBtnClick()
    {
        GameSoundMgr.Instance.PlaySound("sound_ui_click3");
        // The offer shown is passed in, so the player gets the amounts on screen. A lack of
        // diamonds is explained with a tip; other refusals end quietly. The tips and the cost
        // event come after this switch, so they follow a success alone.
        switch (Data.BuySupplies(offer))
        {
            case eResultType.Fail_Lack_Diamond:
                FormMgr.Instance.ShowTipsMsg(Localization.Get("str_diamond_lack"), "#FFFFFF");
                return;
            case not eResultType.Success:
                return;
        }
        ShowDelivered();
        Dirty(true);
        SDKMgr.Event(EventId_New.cost, SubEventId.cost_diamond, "supplies");
    }

    protected override void OnShow() => offer = Data.GetSuppliesOffer();

    /// <summary>
    /// Redraws everything but the offer, which stays as OnShow took it. The price is asked for
    /// again each time, so a change after a purchase shows up.
    /// </summary>
    protected override void OnReset()
    {
        rewardDesc.Value = Localization.Format("str_supplies_desc", Settings[MinutesEntry]);
        var left = Data.HasSuppliesLeft;
        adBtn.Interactable = diamondBtn.Interactable = left;
        goMask1.SetActive(!left);
        goMask2.SetActive(!left);
        remainTimeDesc.Value = Localization.Format("str_supplies_time", Data.RemainSuppliesTime);
        goldNumText.Value = "x" + ToolsMgr.CountToKorM(offer.Gold);
        expNumText.Value = "x" + ToolsMgr.CountToKorM(offer.Exp);
        needDiamond = Data.GetSuppliesDiamondPrice();
        needDiamondText.Value = needDiamond.ToString();
        // Diamonds equal to the price count as enough.
        needDiamondText.Color = PriceColour.For(Data.Diamond >= needDiamond);
        txtAdCDCountDownVip.SetActive(Data.IsVip);
        goTxtVip.SetActive(Data.IsVip);
        txtAdCDCountDown.SetActive(!Data.IsVip);
        goText.SetActive(!Data.IsVip);
    }

    protected override void OnUpdate()
    {
        var now = TimeHandler.Now;
        // The cooldown end comes from CommonAdCanClickTime, which the factory reward form reads
        // too. The end moment itself still counts as cooling, and with no uses left the countdown
        // is hidden.
        var cooling = Data.HasSuppliesLeft && now <= Data.CommonAdCanClickTime;
        goAdCD.SetActive(cooling);
        if (cooling)
            txtAdCDCountDown.Value = txtAdCDCountDownVip.Value = ToolsMgr.getDeltaTimeStr(
                now,
                Data.CommonAdCanClickTime
            );
    }

    /// <summary>
    /// Lists the amounts from offer, the same value that was granted, so the tip matches what was
    /// paid.
    /// </summary>
    void ShowDelivered() =>
        ToolsMgr.ShowGetItemTips([
            (eRewardType.Item, ItemIds.Gold, offer.Gold),
            (eRewardType.Item, ItemIds.Exp, offer.Exp),
        ]);
}
