/*
 * Turns a place into the steps that reach it. GotoForm first checks the feature behind the place
 * and stops if it is locked; otherwise it pushes a form, sends UI events to switch tab or scroll,
 * or changes the scene. Where a panel inside a screen is wanted, the screen is opened before the
 * event that names the panel. A place that matches no case, or whose guard fails, leaves the
 * player where they are.
 */
using Ashline.Game.Battle;
using Ashline.Game.Config;
using Ashline.Game.Core;
using Ashline.Game.Home;
using Ashline.Game.Modes;
using Ashline.Game.Shop;
using Ashline.Game.State;

namespace Ashline.Game.UI;

/// <summary>Takes the player to the screen where a goal can be pursued, or says why it is still closed.</summary>
public sealed partial class FormGotoMgr : Singleton<FormGotoMgr>
{
    /// <summary>
    /// Only -1 means that no group was asked for; a Building request with 0 is looked up as group
    /// 0.
    /// </summary>
    const int NoTarget = -1;

    static FormMgr Forms => FormMgr.Instance;
    static GameDataMgr Data => GameDataMgr.Instance;

    /// <param name="nTarget">A building's mission group, or an adventure's <see cref="eFuncUnlock"/>.</param>
    /// <param name="nSubPanelIndex">A shop's id, or a welfare panel's index.</param>
    public void GotoForm(FormGotoType formGotoType, int nTarget = NoTarget, int nSubPanelIndex = 0)
    {
        // Checked before the switch, so a locked feature sends no event and opens no form.
        if (FeatureBehind(formGotoType, nTarget) is { } feature && !Data.IsFuncUnlock(feature, true))
            return;
        switch (formGotoType)
        {
            case FormGotoType.Building when nTarget == NoTarget:
                OpenFirstBuilding();
                break;
            case FormGotoType.Building:
                // The argument is evaluated first, so the scroll event goes out before the open
                // event, and both carry the same marker.
                Forms.SendUIEvent(GameEvent.OPEN_MAIN_BUILDING_OR_BARRIOR, ScrollToGroup(nTarget));
                break;
            case FormGotoType.Fight:
                OpenBriefing();
                break;
            case FormGotoType.Warrior:
                SwitchTab(MainFormSwitchType.Warrior);
                break;
            case FormGotoType.Equip or FormGotoType.ArmorEnhance:
                SwitchTab(MainFormSwitchType.ArmorEnhance);
                break;
            case FormGotoType.Account:
                Forms.pushPopForm<FormAccountInfo>();
                break;
            case FormGotoType.Maze:
                SceneMgr.Instance.switchScene(SceneType.Maze, 1);
                break;
            // The diamond shop opens only while IsShowInpurchase holds; otherwise no case matches
            // and nothing happens. Other shops skip that test.
            case FormGotoType.Shop when nSubPanelIndex != (int)eShopType.DiamondShop || ToolsMgr.IsShowInpurchase():
                SwitchTab(MainFormSwitchType.Shop);
                // Sent after the tab switch, and also when the caller named no shop, in which case
                // it carries 0.
                Forms.SendUIEvent(GameEvent.SHOP_OPEN_SUBPANEL, nSubPanelIndex);
                break;
            case FormGotoType.Tech:
                Forms.pushPopForm<FormTech>();
                break;
            // Without a current reward config there is nothing to open, and the request ends here
            // silently.
            case FormGotoType.FactoryReward when Data.GetCurFactoryRewardConfig() is not null:
                Forms.pushPopForm<FormFactoryReward>();
                break;
            case FormGotoType.Dispatch:
                Forms.pushPopForm<FormDispatch>();
                break;
            case FormGotoType.Adventure:
                // The target has served its purpose in the unlock check; the form opens without
                // being told the mode.
                Forms.pushPopForm<FormAdventure>();
                break;
            case FormGotoType.Welfare:
                Forms.pushPopForm<FormWelfare>();
                Forms.SendUIEvent(GameEvent.WELFARE_OPEN_SUBPANEL, nSubPanelIndex);
                break;
            case FormGotoType.Vip:
                Forms.pushPopForm<FormVIP>(0);
                break;
        }
    }

    public void AccountFormGoto()
    {
        // Popped first, since a later pop would act on the briefing that GotoForm may just have
        // pushed.
        Forms.PopForm();
        GotoForm(FormGotoType.Fight);
    }

    /// <summary>
    /// Null means that the place has no unlock check, as for Building or Fight. For Adventure the
    /// target itself names the feature, so callers must pass an eFuncUnlock value as nTarget.
    /// </summary>
    static eFuncUnlock? FeatureBehind(FormGotoType place, int target) =>
        place switch
        {
            FormGotoType.Warrior => eFuncUnlock.FuncUnlock_Warrior,
            FormGotoType.Equip or FormGotoType.ArmorEnhance => eFuncUnlock.FuncUnlock_ArmorCompound,
            FormGotoType.Maze => eFuncUnlock.FuncUnlock_Maze,
            FormGotoType.Shop => eFuncUnlock.FuncUnlock_Shop,
            FormGotoType.Tech => eFuncUnlock.FuncUnlock_Tech,
            FormGotoType.FactoryReward => eFuncUnlock.FuncUnlock_Factory,
            FormGotoType.Dispatch => eFuncUnlock.FuncUnlock_Dispatch,
            FormGotoType.Adventure => (eFuncUnlock)target,
            FormGotoType.Welfare => eFuncUnlock.FuncUnlock_Welfare,
            _ => null,
        };

    static void SwitchTab(MainFormSwitchType tab) => Forms.SendUIEvent(GameEvent.OPEN_MAIN_SWITCHFORM, tab);

    /// <summary>
    /// Returns the marker it scrolled to, so that a caller can open the same spot without looking
    /// it up again.
    /// </summary>
    static (eMissionGroupType Type, int Index) ScrollToGroup(int groupID)
    {
        var marker = Data.GetIndexOfNormalOrBuilding(groupID);
        Forms.SendUIEvent(GameEvent.MAIN_SCROLLTOBUILDING_OR_BARRIER, marker);
        return marker;
    }

    static void OpenFirstBuilding()
    {
        // Find returns 0 when nothing matches, and the predicate rules out 0 as a match, so 0 can
        // only mean none: 0, 3, 5 gives 3, while an empty list gives 0 and nothing opens.
        var building = Data.GetAllUnlockedBuildingIndex().Find(index => index != 0);
        if (building == 0)
            return;
        Forms.SendUIEvent(GameEvent.MAIN_SCROLLTOBUILDING, building);
        Forms.pushPopForm<FormBuildingUp>(building);
    }

    static void OpenBriefing()
    {
        var group = Data.FightingGroupID;
        // A current group without a config row is taken as the end of the campaign. If 40 is the
        // last row, group 40 scrolls to 39 and opens its briefing; group 41 also scrolls to 39, by
        // 41 - 2, and opens none.
        var campaignOver = ConfigDataManager.getMissionGroupConfigData(group, false) is null;
        Forms.SendUIEvent(GameEvent.MAIN_SCROLLTOLVLSELECTION, campaignOver ? group - 2 : group - 1);
        if (!campaignOver)
            Forms.pushPopForm<FormFightingSelect>(group);
    }
}
