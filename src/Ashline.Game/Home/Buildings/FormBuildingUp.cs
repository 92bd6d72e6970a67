/*
 * Shows one owned building and redraws it from GameDataMgr, holding only the building's index
 * between draws. OnShow takes that index from the opening parameter, and everything OnReset draws
 * depends on it. OnReset hands each seat to its GridNpc, then fills the income and price parts. A
 * purchase, a rewarded advert or an UPDATE_FORM_BUILDINGUP event marks the form dirty, so the
 * level, price and buttons are drawn again from the changed record. The task guide methods change
 * no data and merely bounce a node.
 */
using Ashline.Game.Core;
using Ashline.Game.State;
using Ashline.Game.UI;

namespace Ashline.Game.Home;

/// <summary>An owned building's level, income and seats, and the way to raise it. Opens with the building's index.</summary>
public sealed partial class FormBuildingUp : Form
{
    public required Text mTxtName;
    public required Text mTxtIncome;
    public required Text mTxtExpIncome;
    public required Text mTxtLvl;
    public required Node goGoldIncome;
    public required Node goExpIncome;
    public required Node goBtnLvlupAd;
    public required Image mImgBg;
    public required Text mTxtLvlUpCost;
    public required Text mTxtNpcTotalRate;
    public required LongPressButton btnLvlup;
    public required List<GridNpc> mListNpc;
    public required Node transLvlupGuide;
    public Node? golvlupEffPrefab;
    public Color clrLvlupCost_Enough = Color.White;
    public Color clrLvlupCost_NotEnough = Color.White;
    public required Node goNotEnoughMask_Lvlup;

    /// <summary>The caption and price of the upgrade button, and what it says instead at the level cap.</summary>
    public required Node[] goLvlupOffer;
    public required Node goLvlCapped;
    public required RedDotItem redDotItem;

    /// <summary>The picture's node, which bounces at each new level.</summary>
    public required Node animBuildingIcon;

    int nBuildingIndex;

    static GameDataMgr Data => GameDataMgr.Instance;

    public int BuildingIndex => nBuildingIndex;

    /// <summary>
    /// Closing also tells the main game form to update its buildings, since levels and seated
    /// heroes may have changed while this form was up.
    /// </summary>
    public override void OnClickClose()
    {
        base.OnClickClose();
        FormMgr.Instance.SendUIEvent(GameEvent.UPDATE_FORM_MAINGAME, eUpdataHomeType.BUILDING);
    }

    [TaskGuide(MainTaskType.BuildingLvlup, DailyTaskType.BuildingLvlup)]
    public void OnTaskGuideLvlup(int nBuildingIndex) => Nudge(transLvlupGuide);

    [TaskGuide(MainTaskType.HeroDispatch)]
    public void OnTaskGuideHeroDispatch(int nBuildingIndex)
    {
        // Seats are searched in list order and the first match wins. IsOpenAndEmpty reads the
        // nodes that GridNpc.Show has set, so the seats must have been drawn before; with no free
        // seat, nothing bounces.
        if (mListNpc.Find(seat => seat.IsOpenAndEmpty) is { } seat)
            Nudge(seat.Node);
    }

    protected override void OnCreate()
    {
        lvlUpEffPool = golvlupEffPrefab is null ? null : new GameObjectPool(golvlupEffPrefab);
        // Subscribed here because OnShow runs per showing: there, each showing would add another
        // handler and one press could buy several levels.
        btnLvlup.OnLongButtonClick += OnClickBuildingUp;
        Listen(GameEvent.UPDATE_FORM_BUILDINGUP, () => Dirty(true));
    }

    protected override void OnShow()
    {
        nBuildingIndex = ParamAt<int>(0);
        redDotItem.nTarget = nBuildingIndex;
        // A punch tween that was cut short can leave the picture off its normal size, so each
        // showing starts from one.
        animBuildingIcon.LocalScale = Vector3.One;
        RedDotMgr.Instance.Notify(eRedDotType.Building_CanLvlup);
    }

    protected override void OnReset()
    {
        // Without a star row there is no name or picture to draw, so the form is left as it
        // stands.
        if (Data.getBuildingStarInfo(nBuildingIndex) is not { } row)
            return;
        foreach (var (i, seat) in mListNpc.Index())
            seat.Show(nBuildingIndex, i, Data.GetNpcFromBuilding(nBuildingIndex, i));
        mTxtName.Value = Localization.Get(row.buildingName);
        mImgBg.Sprite = ResourceMgr.Instance.GetSpriteResource(row.showRes, ResouceType.Icon);
        DrawIncome();
        DrawPrice();
        // A rate of 0.256 is drawn as "25.6%".
        mTxtNpcTotalRate.Value = (100 * Data.GetNpcTotalAppointRate(nBuildingIndex)).ToString("f1") + "%";
        redDotItem.Refresh();
    }

    void DrawIncome()
    {
        var (gold, exp) = (
            Data.GetBuildingGoldIncomePerSecond(nBuildingIndex),
            Data.GetBuildingExpIncomePerSecond(nBuildingIndex)
        );
        goGoldIncome.SetActive(gold > 0);
        goExpIncome.SetActive(exp > 0);
        mTxtIncome.Value = ToolsMgr.PerSecond(gold);
        mTxtExpIncome.Value = ToolsMgr.PerSecond(exp);
        mTxtLvl.Value = $"{Data.GetBuildingLvl(nBuildingIndex)}/{Data.GetBuildingLvlMax()}";
    }

    void DrawPrice()
    {
        var price = Data.GetBuildingLvlupCost(nBuildingIndex, 1);
        mTxtLvlUpCost.Value = ToolsMgr.CountToKorM(price);
        // Gold equal to the price counts as enough: a price of 500 with 500 gold gets the enough
        // colour.
        mTxtLvlUpCost.Color = price > Data.Gold ? clrLvlupCost_NotEnough : clrLvlupCost_Enough;
        var result = Data.CanBuildingLvlup(nBuildingIndex, 1);
        // The mask follows any refusal, not just a lack of gold.
        goNotEnoughMask_Lvlup.SetActive(result != eResultType.Success);

        // At the cap no gold buys a level, so the button names the cap instead of a price.
        var capped = result == eResultType.Fail_TechMax_BuildingLvl;
        Array.ForEach(goLvlupOffer, part => part.SetActive(!capped));
        goLvlCapped.SetActive(capped);
        // The advert stands in for missing gold alone, so it is hidden when the level can be
        // bought, at the cap and on any other refusal.
        goBtnLvlupAd.SetActive(result == eResultType.Fail_Lack_Gold);
    }

    /// <summary>Draws the eye to what the task asks for.</summary>
    static void Nudge(Node target) => target.TweenPunchScale(new Vector3(0.2f, 0.2f, 0), 0.5f, 1).Looped(2);
}
