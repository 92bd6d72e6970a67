/*
 * Shows the current stage of one achievement type and claims its reward. After a claim the game
 * data is asked again for the type's current row: a different answer is redrawn in place, while
 * the same one lets the list close the gap. OnReset sets bReach, which the inherited OnClickBtn
 * uses to choose between claiming and going to the task.
 */
using Ashline.Game.Config;
using Ashline.Game.Core;
using Ashline.Game.State;
using Ashline.Game.UI;

namespace Ashline.Game.Shop;

/// <summary>An achievement: the row of the stage it shows.</summary>
public sealed class AchievementItemData(AchievementConfigData config) : UIItemData
{
    public AchievementConfigData mConfig = config;
}

/// <summary>The current stage of one kind of achievement. Claiming it brings on the next stage in the same row.</summary>
public sealed class AchievementSlot : GoalTaskSlot
{
    public required Button BtnBg;

    [NotCloned]
    public AchievementItemData? mTaskData { get; private set; }
    protected override Button Card => BtnBg;

    public override void OnClickGetReward()
    {
        if (mTaskData is not { mConfig: var row } || !BeginClaim())
            return;
        Data.DoGetAchievementReward(row.ID);
        var type = (AchievementTaskType)row.type;
        // The callback runs after the shrink, when a redraw may already have replaced mTaskData,
        // so it works from the captured row and type.
        Collapse(closeGap: () =>
        {
            // No other stage took this one's place, so true lets Collapse slide the rows below up.
            if (Data.GetCurAchievementConfigDataOfType(type) == row)
                return true;
            RedrawTasks();
            // Asked after the redraw, so the move plays only if the new stage can itself be
            // claimed at once.
            if (Data.GetCurAchievementConfigDataOfType(type) is { } next && Data.CanClaim(next))
                DoAnim(eSlotShowAnim.Move);
            return false;
        });
    }

    public override void OnClickGoDoTask()
    {
        GameSoundMgr.Instance.PlaySound("sound_ui_click3");
        if (mTaskData is not { mConfig: var row } || bClaimed)
            return;
        FormMgr.Instance.PopForm();
        FormGotoMgr.Instance.AchievementFormGoto((AchievementTaskType)row.type);
    }

    protected override void OnReset()
    {
        base.OnReset();
        if ((mTaskData = GetItemData<AchievementItemData>()) is not { mConfig: var row })
            return;
        var progress = Data.GetAchievementProgress(row.ID);
        var taken = Data.IsAchievementRewardGetted(row.ID);
        // Must be set before Show, which reads bReach to pick the background.
        bReach = progress >= row.target;
        var shown = $"{ToolsMgr.CountToKorM(Math.Min(progress, row.target))}/{ToolsMgr.CountToKorM(row.target)}";
        var desc = Localization.Format(row.desc, ToolsMgr.CountToKorM(row.target));
        Show(desc, shown, progress, row.target, taken, row.reward);
        btnGetReward.SetActive(bReach && !taken);
        btnGo.SetActive(!bReach);
        // Hidden only while the reward waits to be claimed; Show has put the same text in
        // txtCanTitle.
        mTxtTaskDesc.Node.SetActive(!bReach || taken);
    }
}
