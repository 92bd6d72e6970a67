namespace Ashline.Game.Shop;

/// <summary>An achievement: the row of the stage it shows.</summary>
public sealed class AchievementItemData(AchievementConfigData config) : UIItemData
{
    public AchievementConfigData mConfig = config;
}

/// <summary>The current stage of one kind of achievement. Claiming it brings on the next stage in the same row.</summary>
public sealed class AchievementSlot : TaskRowSlot
{
    public required Text mTxtTaskDesc;
    public required Text mTxtProgress;
    public required Node btnGetReward;
    public required Node btnGo;
    public required Node goConfirm;
    public required Node goNotConfirm;
    public required Button BtnBg;

    [NotCloned]
    public AchievementItemData? mTaskData { get; private set; }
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
        Data.DoGetAchievementReward(row.ID);
        var type = (AchievementTaskType)row.type;
        Collapse(closeGap: () =>
        {
            if (Data.GetCurAchievementConfigDataOfType(type) == row)
                return true;
            RedrawTasks();
            if (Data.GetCurAchievementConfigDataOfType(type) is { } next && Data.CanClaim(next))
                DoAnim(eSlotShowAnim.Move);
            return false;
        });
    }

    public void OnClickGoDoTask()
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
        mTxtTaskDesc.Value = Localization.Format(row.desc, ToolsMgr.CountToKorM(row.target));
        bReach = progress >= row.target;
        mTxtProgress.Value =
            $"{ToolsMgr.CountToKorM(Math.Min(progress, row.target))}/{ToolsMgr.CountToKorM(row.target)}";
        ShowProgress(progress, row.target);
        txtCanTitle.Value = mTxtTaskDesc.Value;

        btnGetReward.SetActive(bReach && !taken);
        btnGo.SetActive(!bReach);
        mTxtTaskDesc.Node.SetActive(!bReach || taken);
        goConfirm.SetActive(taken);
        goNotConfirm.SetActive(!taken);
        BtnBg.Interactable = !taken;
        ShowBackground(bReach && !taken);
        ToolsMgr.SetRewardGrid(rewardGrid, row.reward);
        rewardGrid.Node.SetActive(!taken);
    }
}
