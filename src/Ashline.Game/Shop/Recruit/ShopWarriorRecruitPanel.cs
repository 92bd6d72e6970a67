/*
 * Shows the recruitment offer and keeps it current. OnReset takes prices and discount from the
 * record and the first good, while OnUpdate builds the carousel once the shop config is there,
 * steps it on a timer and refreshes the free-pull countdown. Taps and swipes on the ring meet in
 * OnGridSelect, and automatic steps go straight to UpdateWarriorModel. A pull goes through the
 * record and opens FormRecruitCard, which calls OnRecruitBtnClick on this panel for the next ten.
 */
using System.Globalization;
using Ashline.Game.Config;
using Ashline.Game.Core;
using Ashline.Game.Home;
using Ashline.Game.State;
using Ashline.Game.UI;

namespace Ashline.Game.Shop;

/// <summary>Hero recruitment: single and ten pulls, a free pull on a timer, and a carousel of what can come.</summary>
public sealed partial class ShopWarriorRecruitPanel : DirtyNode
{
    const float StepSeconds = 3;
    /// <summary>
    /// How far a discount may stray from 1 and still count as none.
    /// </summary>
    const float Exact = 1e-6f;

    public required UIItemGrid mGrid;
    public required Carousel carousel;
    public required Text mTxtRecruitName;
    public required Text mTxtRecruitKind;
    public required Node transModleRoot;
    public required Text mTxtRecruitQuality;
    public required Text mTxtACost;
    public required Text mTxtTenCost;
    public required Node goOneBtn;
    public required Node transFreeBtn;
    public required Node transCountDownRecruit;
    public required Text mTxtCountDownRecruit;
    public required Node objDiscount;
    public required Text txtDiscount;
    public required Image mImgBg;
    public required Node goOneTicket;
    public required Node goOneDiamond;
    public required Node goTenTicket;
    public required Node goTenDiamond;
    public required Node goAdsOne;
    public required Node goFreeOne;

    /// <summary>
    /// Seconds since the carousel last moved or a hero was picked.
    /// </summary>
    public float autoClickDuring;
    public int mOneCost;
    public int mTenSoct;
    /// <summary>
    /// True while the free button is already showing, which spares SetCountDownTime the same
    /// switches on later frames. A free pull clears it, so that the buttons are worked out again.
    /// </summary>
    public bool bIsFree;

    /// <summary>
    /// Filled by BuildCarousel and shared by the ring and the odds form; empty until the ring is
    /// built.
    /// </summary>
    readonly List<UIItemData> odds = [];
    bool built;
    readonly FrameGate gate = new();

    static GameDataMgr Data => GameDataMgr.Instance;

    static List<ShopItemData> Goods => Data.RecruitGoods;

    public void OnRecruitOddsBtnClick()
    {
        GameSoundMgr.Instance.PlaySound("sound_ui_click2");
        FormMgr.Instance.pushPopForm<FormRecruitOdds>(odds);
    }

    public void OnGridSelect(UIItemSlot? slot)
    {
        GameSoundMgr.Instance.PlaySound("sound_ui_click3");
        // A swiped item may carry no slot, and a slot no hero; then only the sound is played.
        if (slot?.GetItemData<WarriorRecruitSlotData>() is not { } data)
            return;
        UpdateWarriorModel(data.mConfig, data.mInfo);
        // Restarts the wait, so a picked hero stays for a full step before the ring moves on.
        autoClickDuring = 0;
        carousel.CenterOn(slot.Node);
    }

    public void UpdateWarriorModel(WarriorConfigData? hero, WarriorData info)
    {
        if (hero is null)
            return;
        transModleRoot.ShowHero(info);
        mTxtRecruitName.Value = Localization.Get(hero.warriorName);
        mTxtRecruitName.Color = ToolsMgr.GetQualityColor(hero.warriorQuality);
        mTxtRecruitKind.Value = Localization.Get(hero.title);
        mTxtRecruitQuality.Value = "";
        mImgBg.Sprite = ToolsMgr.getWarriorModleBg(hero.warriorQuality);
    }

    public void SetCostTextColor()
    {
        // Uses the prices that OnReset stored, so those must be set first. Tickets count
        // separately for the two buttons: with 4 tickets the single pull shows a ticket and the
        // ten pull shows diamonds.
        mTxtACost.Value = "x" + mOneCost;
        mTxtTenCost.Value = "x" + mTenSoct;
        mTxtACost.Color = PriceColour.For(Data.Diamond >= mOneCost);
        mTxtTenCost.Color = PriceColour.For(Data.Diamond >= mTenSoct);
        var tickets = Data.RecruitTicket;
        goOneTicket.SetActive(tickets >= 1);
        goOneDiamond.SetActive(tickets < 1);
        goTenTicket.SetActive(tickets >= 10);
        goTenDiamond.SetActive(tickets < 10);
        // Without a discount the badge is left as OnReset set it, hidden.
        if (Goods is [var first, ..] && Math.Abs(first.GetConfigData().discount - 1) > Exact)
            objDiscount.SetActive(tickets < 10);
    }

    public void SetCountDownTime()
    {
        if (Data.curShopConfig is null)
            return;
        if (Data.RecruitShopCountDown > TimeHandler.Now)
        {
            mTxtCountDownRecruit.Value = ToolsMgr.getDeltaTimeStr(TimeHandler.Now, Data.RecruitShopCountDown);
            transCountDownRecruit.SetActive(true);
            transFreeBtn.SetActive(false);
            goOneBtn.SetActive(true);
            // Cleared while the time runs, so that the switch to the free button below happens
            // once when it ends.
            bIsFree = false;
            return;
        }
        if (bIsFree)
            return;
        transCountDownRecruit.SetActive(false);
        transFreeBtn.SetActive(true);
        goOneBtn.SetActive(false);
        bIsFree = true;
    }

    protected override void OnCreate()
    {
        mGrid._OnSelect = OnGridSelect;
        // A swipe counts as a tap on the hero it lands on, with the same sound, model and
        // restarted wait.
        carousel.Swiped += item => OnGridSelect(item.Get<UIItemSlot>());
    }

    protected override void OnReset()
    {
        // The ring is drawn once, when it is built; a redraw, as on a change of language, rewords its names.
        foreach (var slot in mGrid.getListSlot())
            slot.Dirty(true);
        if (Data.curShopConfig is null || Goods is not [var first, ..])
            return;
        var row = first.GetConfigData();
        mOneCost = Data.GetRecruitPrice(1);
        mTenSoct = Data.GetRecruitPrice(10);
        SetCostTextColor();
        var discounted = Math.Abs(row.discount - 1) > Exact;
        // Unlike SetCostTextColor, this also hides the badge when the discount is 1.
        objDiscount.SetActive(discounted && Data.RecruitTicket < 10);
        txtDiscount.Value = (row.discount * 100f).ToString("G7", CultureInfo.InvariantCulture) + "%";
        // Starts at the limit, so the next frame with any time in it steps the ring and shows a
        // hero.
        autoClickDuring = StepSeconds;
        ShowFreeMarks();
        // Forces SetCountDownTime to set the buttons again, even if the free one was showing
        // before.
        bIsFree = false;
        SetCountDownTime();
    }

    protected override void OnUpdate()
    {
        // The config may come after the panel, so this is tried on each frame until the ring is
        // built.
        if (!built && Data.curShopConfig is not null)
            BuildCarousel();
        autoClickDuring += Time.Delta;
        if (autoClickDuring > StepSeconds)
        {
            carousel.StepRight();
            autoClickDuring = 0;
            // Skips OnGridSelect, as an automatic step needs neither the click sound nor centring.
            if (carousel.Centered?.Get<UIItemSlot>()?.GetItemData<WarriorRecruitSlotData>() is { } data)
                UpdateWarriorModel(data.mConfig, data.mInfo);
        }
        SetCountDownTime();
    }

    void ShowFreeMarks()
    {
        // While IsFirstRecruit is false, OnFreeRecruitHero pulls without an advert, so the free
        // mark shows.
        var advert = !Data.IsVip && Data.IsFirstRecruit;
        goAdsOne.SetActive(advert);
        goFreeOne.SetActive(!advert);
    }
}
