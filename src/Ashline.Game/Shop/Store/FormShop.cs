using Ashline.Game.Config;
using Ashline.Game.Core;
using Ashline.Game.Home;
using Ashline.Game.State;
using Ashline.Game.UI;

namespace Ashline.Game.Shop;

/// <summary>The shop: a strip of tabs above one of four panels, and the counters of what the player owns.</summary>
public sealed partial class FormShop : Form
{
    public required UIItemGrid shopTabGrid;
    public required ShopGoldPanel mGoldPanel;
    public required ShopDiamondPanel mDiamondPanel;
    public required ShopWarriorRecruitPanel mWarriorRecruitPanel;
    public required ShopEquipRecruitPanel mEquipRecruitPanel;

    /// <summary>The recruitment tab's bar, with tickets and diamonds.</summary>
    public required Node goTopPanel;

    /// <summary>The other tabs' bar, with diamonds, gold and experience.</summary>
    public required Node goTopPanel1;
    public required DropIn tweenTopPanel;
    public required DropIn tweenTopPanel1;
    public required Text mTxtOwnTicket;
    public required Text mTxtOwnDiamond;
    public required Text mTxtOwnGold1;
    public required Text mTxtOwnExp1;
    public required Text mTxtOwnDiamond1;

    /// <summary>The icons of the gold, experience and diamond counters, where rewards fly to.</summary>
    public required List<Node> listFlyItemTarget;

    /// <summary>Shown only when the shop is opened over the base map rather than as a tab.</summary>
    public required Node goClose;

    public readonly List<ShopIconData> mShopDataList = [];
    public int mStartShopID = -1;

    static GameDataMgr Data => GameDataMgr.Instance;

    public static void OnClickDiamondAdd()
    {
        GameSoundMgr.Instance.PlaySound("sound_ui_click3");
        FormGotoMgr.Instance.GotoForm(FormGotoType.Shop, -1, (int)eShopType.DiamondShop);
    }

    public static void OnClickGoldAdd()
    {
        GameSoundMgr.Instance.PlaySound("sound_ui_click3");
        if (Data.IsFuncUnlock(eFuncUnlock.FuncUnlock_Supplies, true))
            FormMgr.Instance.pushPopForm<FormSupplies>();
    }

    public static void OnClickExpAdd() => OnClickGoldAdd();

    public static void OnClickTicketAdd()
    {
        GameSoundMgr.Instance.PlaySound("sound_ui_click3");
        FormGotoMgr.Instance.GotoForm(FormGotoType.Vip);
    }

    /// <summary>Shows the bar of the recruitment tab (false) or the other tabs' bar (true).</summary>
    public void MoveTop(bool other)
    {
        var bar = other ? goTopPanel1 : goTopPanel;

        // Only a bar that was hidden drops in: a purchase redraws the screen and should not shake it.
        var arriving = !bar.ActiveSelf;
        goTopPanel1.SetActive(other);
        goTopPanel.SetActive(!other);
        if (arriving)
            (other ? tweenTopPanel1 : tweenTopPanel).Restart();
    }

    protected override void OnCreate()
    {
        Listen(GameEvent.UPDATE_MAIN_GOLD, ShowGold);
        Listen(GameEvent.UPDATE_MAIN_EXP, ShowExp);
        Listen(GameEvent.UPDATE_MAIN_DIAMOND, ShowDiamond);
        Listen(GameEvent.UPDATE_MAIN_TICKET, ShowTicket);
        Listen(GameEvent.MAIN_GETITEMFLY, FlyItem);
        if (!GameDataMgr.mIsInit)
            GameDataMgr.OnInitCompleteMsg += InitShopIcon;
    }

    protected override void OnDestroy() => GameDataMgr.OnInitCompleteMsg -= InitShopIcon;

    protected override void OnShow()
    {
        if (Data.IsOtherShopOpen())
            Data.curShopConfig = ConfigDataManager.getShopConfigData((int)eShopType.GoldShop);
        ShowTicket();
        ShowDiamond();
        ShowGold();
        ShowExp();
    }

    protected override void OnReset()
    {
        goClose.SetActive(isPopForm);

        // A shop made after the record was ready heard no signal, and builds its tabs here.
        if (mShopDataList.Count == 0 || (mShopDataList.Count <= 1 && Data.IsOtherShopOpen()))
            InitShopIcon();
        shopTabGrid.RefreshSlots(mShopDataList.Count);
        if (Data.curShopConfig is not { } shop)
            return;
        ShowPanel(shop.ID);
        MoveTop(shop.ID != (int)eShopType.WarriorRecruitShop);
    }

    void ShowPanel(int shopID)
    {
        DirtyNode[] panels = [mGoldPanel, mDiamondPanel, mWarriorRecruitPanel, mEquipRecruitPanel];
        var shown = (eShopType)shopID switch
        {
            eShopType.GoldShop => mGoldPanel,
            eShopType.DiamondShop => mDiamondPanel,
            eShopType.WarriorRecruitShop => mWarriorRecruitPanel,
            eShopType.PropShop => (DirtyNode)mEquipRecruitPanel,
            _ => null,
        };
        foreach (var panel in panels)
            panel.SetActive(panel == shown);
        shown?.Dirty(true);
    }

    // The shop covers the main frame's counters, so currencies bought here fly to its own.
    void FlyItem(object?[] args)
    {
        var index = (int)(eItemFlyTarget)args[1]! - (int)eItemFlyTarget.Main_TopGold;
        if (
            Node.ActiveInHierarchy
            && args[2] is Texture icon
            && listFlyItemTarget.ElementAtOrDefault(index) is { ActiveInHierarchy: true } target
        )
            ToolsMgr.ItemFly((Vector3)args[0]!, target, Node, icon, (double)args[3]!);
    }

    void ShowTicket() => mTxtOwnTicket.Value = ToolsMgr.CountToKorM(Data.RecruitTicket);

    void ShowDiamond() => mTxtOwnDiamond.Value = mTxtOwnDiamond1.Value = ToolsMgr.CountToKorM(Data.Diamond);

    void ShowGold() => mTxtOwnGold1.Value = ToolsMgr.CountToKorM(Data.Gold);

    void ShowExp() => mTxtOwnExp1.Value = ToolsMgr.CountToKorM(Data.Exp);
}
