/*
 * Shows one daily task and claims its reward or leads the player to it. OnReset compares the
 * progress with the target and stores bReach, which the inherited OnClickBtn uses to choose
 * between the two. A claim is recorded first, then Collapse shrinks the row, slides up those below
 * and requests a redraw.
 */
using Ashline.Game.Config;
using Ashline.Game.Core;
using Ashline.Game.State;
using Ashline.Game.UI;

namespace Ashline.Game.Shop;

/// <summary>A daily task: the table row it shows.</summary>
public sealed class DailyTaskItemData(DailyTaskConfigData config) : UIItemData
{
    public DailyTaskConfigData mConfig = config;
}

/// <summary>A daily task with its progress; it hands out its reward once the target is met.</summary>
public sealed class DailyTaskSlot : GoalTaskSlot
{
    public required Button btnBg;

    [NotCloned]
    public DailyTaskItemData? mTaskData { get; private set; }
    protected override Button Card => btnBg;

    public override void OnClickGetReward()
    {
        if (mTaskData is not { mConfig: var row } || !BeginClaim())
            return;
        Data.DoGetDailyTaskReward(row.ID);
        Collapse();
    }

    public override void OnClickGoDoTask()
    {
        GameSoundMgr.Instance.PlaySound("sound_ui_click3");
        // A claimed row stays on screen while it shrinks, and bClaimed keeps a tap from leaving
        // the screen in that time.
        if (mTaskData is not { mConfig: var row } || bClaimed)
            return;
        FormMgr.Instance.PopForm();
        FormGotoMgr.Instance.DailyTaskGoto((DailyTaskType)row.taskType);
    }

    protected override void OnReset()
    {
        base.OnReset();
        if ((mTaskData = GetItemData<DailyTaskItemData>()) is not { mConfig: var row })
            return;
        var progress = Data.GetDailyTaskProgress(row.ID);
        var taken = Data.IsDailyTaskRewardGetted(row.ID);
        // Must be set before Show, which reads bReach to pick the background.
        bReach = progress >= row.taskTarget;
        // Keeps the text between zero and the target: with a target of 5, progress 7 shows 5/5 and
        // -1 shows 0/5.
        var shown = bReach ? row.taskTarget : Math.Max(0, progress);
        var desc = Localization.Format(row.taskDesc, row.taskTarget);
        Show(
            desc,
            $"{Numbers.Text(shown)}/{Numbers.Text(row.taskTarget)}",
            progress,
            row.taskTarget,
            taken,
            row.reward
        );
        btnGetReward.SetActive(bReach);
        btnGo.SetActive(!bReach && !taken);
        mTxtTaskDesc.Node.SetActive(!bReach);
    }
}
