/*
 * Runs the frame's life cycle and keeps its two top bars current. OnCreate records the tab layout
 * and subscribes to the events that refresh counters, switch tabs and start flying icons; OnShow
 * enters the main scene and shows the child screens; OnReset redraws the bars without animation.
 * The selected tab decides which top bar is visible. The click handlers open popups or jump to a
 * page of the shop.
 */
using Ashline.Game.Core;
using Ashline.Game.State;
using Ashline.Game.UI;

namespace Ashline.Game.Home;

/// <summary>The main frame: the two top bars, and five screens side by side above a tab bar.</summary>
public sealed partial class FormMain : Form
{
    /// <summary>
    /// Both numbers are sub-panels handed to the shop through GotoShop.
    /// </summary>
    const int ShopDiamondPanel = 1;
    const int ShopMarketPanel = 4;

    public required Node goTopPanel_Main;
    public required Node goTopPanel;
    public required DropIn tweenTopPanel_Main;
    public required DropIn tweenTopPanel;
    public required Image mHeadIcon;
    public required Text mTxtPlayerName;
    public required Text mTxtFighting;
    public required Text mTxtGoldPerSec;
    public required Text mTxtOwnGold;
    public required Text mTxtOwnExp;
    public required Text mTxtOwnDiamond;
    public required Text mTxtOwnGold_Main;
    public required Text mTxtOwnExp_Main;
    public required Text mTxtOwnDiamond_Main;
    public required Button mBtnGM;

    static GameDataMgr Data => GameDataMgr.Instance;

    public static void OnClickHeadIcon() => Open<FormAccountInfo>();

    public static void OnClickGM() => Open<FormGM>();

    public static void OnClickDiamondAdd() => GotoShop(ShopDiamondPanel);

    public static void OnClickTicketAdd() => GotoShop(ShopMarketPanel);

    public static void OnClickExpAdd() => OnClickGoldAdd();

    public static void OnClickGoldAdd()
    {
        GameSoundMgr.Instance.PlaySound("sound_ui_click3");
        // The click sound comes before this check, so a refused click is heard as well.
        if (Data.IsFuncUnlock(eFuncUnlock.FuncUnlock_Supplies, true))
            FormMgr.Instance.pushPopForm<FormSupplies>();
    }

    protected override void OnCreate()
    {
        // Must happen before updateBottomPanel first moves the tabs, or the moved layout would be
        // recorded as the template's.
        RecordTabLayout();
        Listen(GameEvent.UPDATE_MAIN_TOP, updateTopPanel);
        Listen(GameEvent.UPDATE_MAIN_GOLD, UpdateGold);
        Listen(GameEvent.UPDATE_MAIN_EXP, UpdateExp);
        Listen(GameEvent.UPDATE_MAIN_DIAMOND, UpdateDiamond);
        Listen(GameEvent.OPEN_MAIN_SWITCHFORM, args => SwitchChildForm((MainFormSwitchType)args[0]!));
        Listen(GameEvent.MAIN_GETITEMFLY, FlyItem);
        Listen(GameEvent.MAIN_FUNCUNLOCK_ICONFLY, FlyUnlockIcon);
    }

    /// <summary>
    /// Paired with OnDisable: a handler left on this static event would keep the form alive and
    /// redraw it while disabled.
    /// </summary>
    protected override void OnEnable() => Localization.Changed += updateTopPanel;

    protected override void OnDisable() => Localization.Changed -= updateTopPanel;

    protected override void OnShow()
    {
        SceneMgr.Instance.switchScene(SceneType.Main);
        // The position in the list is compared with the tab's enum value, so the list must keep
        // the order of MainFormSwitchType.
        foreach (var (index, child) in mListChildForm.Index())
        {
            if (index == (int)mSelectFormType)
                ShowAfresh(child);
            else
                child.Show(false);
        }
    }

    protected override void OnReset()
    {
        mBtnGM.SetActive(SceneMgr.GameSetting.bGMTestBtn);
        imgFuncUnlockIcon.SetActive(false);
        updateTopPanel();
        // Zero duration puts the tabs in place immediately, which suits a redraw where no tab was
        // clicked.
        updateBottomPanel(0);
    }

    static void Open<T>()
        where T : Form
    {
        GameSoundMgr.Instance.PlaySound("sound_ui_click2");
        FormMgr.Instance.pushPopForm<T>();
    }

    static void GotoShop(int subPanel)
    {
        GameSoundMgr.Instance.PlaySound("sound_ui_click3");
        FormGotoMgr.Instance.GotoForm(FormGotoType.Shop, -1, subPanel);
    }

    void updateTopPanel()
    {
        mHeadIcon.Sprite = ToolsMgr.GetAccountHeadSprite();
        mTxtPlayerName.Value = Localization.Get("str_account_defaultname");
        mTxtFighting.Value = ToolsMgr.CountToKorM(Data.TotalWarriorFighting);
        mTxtGoldPerSec.Value = "+" + ToolsMgr.PerSecond(Data.TotalIncomePerSecond);
        UpdateGold();
        UpdateExp();
        UpdateDiamond();
        // The base map has a bar of its own, the shop has none, and the remaining tabs share the
        // second one.
        goTopPanel_Main.SetActive(mSelectFormType is MainFormSwitchType.Fight);
        goTopPanel.SetActive(mSelectFormType is not (MainFormSwitchType.Fight or MainFormSwitchType.Shop));
    }

    /// <summary>
    /// Like the two methods below, writes the counter in both bars, so the hidden one is up to date
    /// when it appears.
    /// </summary>
    void UpdateGold() => mTxtOwnGold_Main.Value = mTxtOwnGold.Value = ToolsMgr.CountToKorM(Data.Gold);

    void UpdateExp() => mTxtOwnExp_Main.Value = mTxtOwnExp.Value = ToolsMgr.CountToKorM(Data.Exp);

    void UpdateDiamond() => mTxtOwnDiamond_Main.Value = mTxtOwnDiamond.Value = ToolsMgr.CountToKorM(Data.Diamond);
}
