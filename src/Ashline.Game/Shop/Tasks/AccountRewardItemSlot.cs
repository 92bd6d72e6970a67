/*
 * Draws the reward for passing one mission group and handles taps on it. OnReset reads the row and
 * stores bCanGet and bGetted, and OnClickBtn later uses them to choose between claiming, going to
 * the mission and doing nothing. A claim is recorded in the game data first, then Collapse shrinks
 * the row and asks the tasks screen to redraw.
 */
using Ashline.Game.Config;
using Ashline.Game.Core;
using Ashline.Game.State;
using Ashline.Game.UI;

namespace Ashline.Game.Shop;

/// <summary>A main-line reward: the table row it shows.</summary>
public sealed class AccountRewardItemData(AccountConfigData config) : UIItemData
{
    public AccountConfigData mConfig = config;
}

/// <summary>A reward for passing a mission group, claimable once the group is behind the player.</summary>
public sealed class AccountRewardItemSlot : TaskRowSlot
{
    public required Node goCanget;
    public required Node goGetted;
    public required Node goLocked;
    public required Text txtRequire;
    public required Text txtProgress;
    public required Button btnBg;

    [NotCloned]
    public AccountRewardItemData? rewardData { get; private set; }
    public bool bCanGet;
    public bool bGetted;

    public void OnClickBtn()
    {
        if (rewardData is null || bGetted)
            return;
        if (bCanGet)
            OnClickGetReward();
        else
            OnClickGo();
    }

    public static void OnClickGo()
    {
        GameSoundMgr.Instance.PlaySound("sound_ui_click3");
        FormGotoMgr.Instance.AccountFormGoto();
    }

    public void OnClickGetReward()
    {
        // BeginClaim stands last because it has effects: it plays the sound and marks the row as
        // claimed, which must not happen to a row without data.
        if (rewardData is not { mConfig: var row } || !BeginClaim())
            return;
        Data.GetAccountReward(row);
        Collapse();
        RedDotMgr.Instance.Notify(eRedDotType.Task_Main_UnGetReward);
        Dirty(true);
    }

    protected override void OnReset()
    {
        base.OnReset();
        if ((rewardData = GetItemData<AccountRewardItemData>()) is not { mConfig: var row })
            return;
        var group = Data.FightingGroupID;
        ToolsMgr.SetRewardGrid(rewardGrid, row.reward);
        txtRequire.Value = Localization.Format("str_account_getrequire", row.requireMissionID);
        // The group being fought is not yet passed, hence the minus one. With a requirement of 5,
        // group 5 shows 4/5 and stays locked, group 6 shows 5/5 and can be claimed, and group 9
        // still shows 5/5.
        txtProgress.Value = $"{Math.Min(group - 1, row.requireMissionID)}/{row.requireMissionID}";
        ShowProgress(group - 1, row.requireMissionID);
        txtCanTitle.Value = txtRequire.Value;

        bCanGet = row.requireMissionID < group;
        bGetted = Data.IsAccountRewardGetted(row.accountID);
        // Claimable, taken and locked exclude one another, so exactly one of the three markers
        // below is on.
        var open = bCanGet && !bGetted;
        goCanget.SetActive(open);
        goGetted.SetActive(bGetted);
        goLocked.SetActive(!bCanGet && !bGetted);
        txtRequire.Node.SetActive(!open);
        rewardGrid.Node.SetActive(!bGetted);
        btnBg.Interactable = !bGetted;
        ShowBackground(open);
    }
}
