namespace Ashline.Game.Shop;

/// <summary>A daily task: the table row it shows.</summary>
public sealed class DailyTaskItemData(DailyTaskConfigData config) : UIItemData
{
    public DailyTaskConfigData mConfig = config;
}

/// <summary>A daily task with its progress; it hands out its reward once the target is met.</summary>
public sealed class DailyTaskSlot : TaskRowSlot
{
    public required Text mTxtTaskDesc;
    public required Text mTxtProgress;
    public required Node btnGetReward;
    public required Node btnGo;
    public required Node goConfirm;
    public required Node goNotConfirm;
    public required Button btnBg;

    [NotCloned]
    public DailyTaskItemData? mTaskData { get; private set; }
    public bool bReach;

    public void OnClickBtn()
    {
        if (bReach)
            OnClickGetReward();
        else
            OnClickGoDoTask();
    }

    public void OnClickGetReward()
    {
        if (mTaskData is not { mConfig: var row } || !BeginClaim())
            return;
        Data.DoGetDailyTaskReward(row.ID);
        Collapse();
    }

    public void OnClickGoDoTask()
    {
        GameSoundMgr.Instance.PlaySound("sound_ui_click3");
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
        mTxtTaskDesc.Value = Localization.Format(row.taskDesc, row.taskTarget);
        bReach = progress >= row.taskTarget;
        mTxtProgress.Value =
            $"{Numbers.Text(bReach ? row.taskTarget : Math.Max(0, progress))}/{Numbers.Text(row.taskTarget)}";
        ShowProgress(progress, row.taskTarget);
        txtCanTitle.Value = mTxtTaskDesc.Value;

        btnGetReward.SetActive(bReach);
        btnGo.SetActive(!bReach && !taken);
        mTxtTaskDesc.Node.SetActive(!bReach);
        goConfirm.SetActive(taken);
        goNotConfirm.SetActive(!taken);
        btnBg.Interactable = !taken;
        ShowBackground(bReach && !taken);
        ToolsMgr.SetRewardGrid(rewardGrid, row.reward);
        rewardGrid.Node.SetActive(!taken);
    }
}
