/*
 * Runs the airdrop panel, from the advert button to the progress bar and the wait. OnUpdate calls
 * Build once the shop configuration is there, turns the carousel and refreshes the countdown each
 * frame. OnReset redraws the progress from Data.RecruitEquipCount. A click on the button shows an
 * advert, and OnAdvertWatched then grants the supply drop or opens the crate. The first two goods
 * of the prop shop are the crate and the supply drop, in that order.
 */
using Ashline.Game.Core;
using Ashline.Game.Platform;
using Ashline.Game.State;
using Ashline.Game.UI;

namespace Ashline.Game.Shop;

/// <summary>Airdrops: each advert brings a small supply drop, and every fifth a crate.</summary>
public sealed partial class ShopEquipRecruitPanel : DirtyNode
{
    const float StepSeconds = 3;
    const float CrateOpenSeconds = 2;
    static readonly Vector3 MarkerStart = new(-1165, 0, 1);
    static readonly Vector3 vEachDistance = new(86.3f, 0, 0);

    public required UIItemGrid mGrid;
    public required Carousel carousel;
    public required Image eachImg1;
    public required Text eachNum1;
    public required Text txtAdsProgress;
    public required Slider mSliderAds;
    public required Text mTxtCountDownAdsProp;
    public required Button mAdsBtn;
    public required Node goMask;
    public required Node mObjLookTxt;
    public required Node goEff;

    /// <summary>Closed, about to open, open.</summary>
    public required List<Node> goBaoxiangImg;
    public required Node mObjLookTxtVip;
    public required Text mTxtCountDownAdsPropVip;

    public int mLookNum;
    public float autoClickDuring;
    public bool isVip;

    /// <summary>Where the marker sits per step of the bar; the layout sets it to its own pitch.</summary>
    public Vector3 markerStart = MarkerStart;
    public Vector3 markerStep = vEachDistance * 2;

    /// <summary>
    /// Typed by the base class because FormPropOdds reads its parameter as List&lt;UIItemData&gt;,
    /// and a list of a derived type would not match.
    /// </summary>
    readonly List<UIItemData> odds = [];
    bool built;
    /// <summary>
    /// True from the moment the crate opens until its reward is granted, which keeps a second
    /// advert from starting in between.
    /// </summary>
    bool opening;

    static GameDataMgr Data => GameDataMgr.Instance;

    /// <summary>
    /// Looked up on each use, and empty when the shop has no goods, so callers check the count or
    /// match a pattern first.
    /// </summary>
    static List<ShopItemData> Goods => Data.DictShoptypeItemdata.GetValueOrDefault((int)eShopType.PropShop) ?? [];

    public void OnPropOddsBtnClick()
    {
        GameSoundMgr.Instance.PlaySound("sound_ui_click2");
        FormMgr.Instance.pushPopForm<FormPropOdds>(odds);
    }

    public void OnWatchAdsBtnClick()
    {
        GameSoundMgr.Instance.PlaySound("sound_ui_click3");
        // Both goods must exist before the advert starts, since OnAdvertWatched gives nothing
        // without them.
        if (opening || Data.PropShopCountDown > TimeHandler.Now || Goods.Count < 2)
            return;
        ToolsMgr.ShowRewardVideo(OnAdvertWatched, SubEventId_AD.itemrecruit);
    }

    protected override void OnReset()
    {
        foreach (var picture in goBaoxiangImg)
            picture.SetActive(false);
        var bar = (int)mSliderAds.Max;
        // The count keeps growing, and the remainder is the position in the current round: with a
        // bar of 5, a count of 9 gives 4 and a count of 10 gives 0. A bar of 0 uses the plain
        // count, which avoids dividing by zero.
        var progress = bar > 0 ? Data.RecruitEquipCount % bar : Data.RecruitEquipCount;
        // Index 99 lies beyond the list, so ElementAtOrDefault returns null and no picture is
        // shown.
        goBaoxiangImg
            .ElementAtOrDefault(
                progress < 4 ? 0
                : progress == 4 ? 1
                : progress == 5 ? 2
                : 99
            )
            ?.SetActive(true);
        mSliderAds.Value = progress;
        txtAdsProgress.Value = $"{progress}/{Numbers.Text(mSliderAds.Max)}";
        goEff.SetActive(progress > 0);
        // With the default layout, progress 2 puts the marker at x = -1165 + 2 * 172.6 = -819.8.
        if (progress > 0 && progress < bar)
            goEff.LocalPosition = markerStart + progress * markerStep;
        isVip = Data.IsVip;
        mTxtCountDownAdsPropVip.SetActive(isVip);
        mObjLookTxtVip.SetActive(isVip);
        mTxtCountDownAdsProp.SetActive(!isVip);
        mObjLookTxt.SetActive(!isVip);
    }

    protected override void OnUpdate()
    {
        if (!built && Data.curShopConfig is not null)
            Build();
        autoClickDuring += Time.Delta;
        if (autoClickDuring > StepSeconds)
        {
            carousel.StepRight();
            autoClickDuring = 0;
        }
        if (Data.curShopConfig is not null)
            ShowWait();
    }

    void ShowWait()
    {
        var waiting = Data.PropShopCountDown > TimeHandler.Now;
        mAdsBtn.Interactable = !waiting;
        goMask.SetActive(waiting);
        // Picks the pair of texts that OnReset left in use for this kind of player. While waiting
        // the countdown shows, otherwise the label.
        var (text, label) = isVip ? (mTxtCountDownAdsPropVip, mObjLookTxtVip) : (mTxtCountDownAdsProp, mObjLookTxt);
        text.SetActive(waiting);
        label.SetActive(!waiting);
        if (waiting)
            mTxtCountDownAdsProp.Value = mTxtCountDownAdsPropVip.Value = ToolsMgr.getDeltaTimeStr(
                TimeHandler.Now,
                Data.PropShopCountDown
            );
    }

    void Build()
    {
        // Set before the goods are checked, so Build runs only once per panel.
        built = true;
        if (Goods is not [var crate, var supply, ..])
            return;
        odds.Clear();
        odds.AddRange(OddsOf(crate.GetConfigData().itemId));
        mGrid.DataProvider = odds;
        carousel.Refill();
        // Starts the timer at its limit, so the carousel takes its first step as soon as any time
        // is added instead of after 3 seconds.
        autoClickDuring = StepSeconds;
        var first = OddsOf(supply.GetConfigData().itemId).FirstOrDefault();
        eachNum1.Value = "x" + ToolsMgr.CountToKorM(first?.count ?? 0);
        if (first is not null)
        {
            ToolsMgr.GetRewardInfo((int)first.rewardType, first.nID, out var icon, out _);
            eachImg1.Sprite = icon;
        }
        // The price of the crate row serves as the length of the bar. It is set before Dirty
        // because OnReset divides the count by it.
        mSliderAds.Max = (int)crate.GetConfigData().diamondPrice;
        Dirty(true);
    }

    /// <summary>
    /// An unknown drop group gives an empty sequence. Rows are made only as they are read, so the
    /// supply drop's FirstOrDefault builds just one.
    /// </summary>
    static IEnumerable<PropOddsSlotData> OddsOf(int dropGroup) =>
        (Data.getAllDropItemListByID(dropGroup) ?? []).Select(PropOddsSlotData.Of);
}
