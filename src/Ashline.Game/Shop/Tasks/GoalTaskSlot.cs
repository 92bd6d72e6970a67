using Ashline.Game.UI;

namespace Ashline.Game.Shop;

/// <summary>A task row with a target to reach: claimed once reached, otherwise a way to go and do it.</summary>
public abstract class GoalTaskSlot : TaskRowSlot
{
    public required Text mTxtTaskDesc;
    public required Text mTxtProgress;
    public required Node btnGetReward;
    public required Node btnGo;
    public required Node goConfirm;
    public required Node goNotConfirm;

    public bool bReach;

    /// <summary>The card itself, which takes taps until the reward is taken.</summary>
    protected abstract Button Card { get; }

    public void OnClickBtn()
    {
        if (bReach)
            OnClickGetReward();
        else
            OnClickGoDoTask();
    }

    public abstract void OnClickGetReward();

    public abstract void OnClickGoDoTask();

    /// <summary>Writes the task, its progress and its reward, and which of claim, go and done shows.</summary>
    protected void Show(string desc, string progress, double value, double target, bool taken, double[][] reward)
    {
        mTxtTaskDesc.Value = desc;
        mTxtProgress.Value = progress;
        ShowProgress(value, target);
        txtCanTitle.Value = desc;
        goConfirm.SetActive(taken);
        goNotConfirm.SetActive(!taken);
        Card.Interactable = !taken;
        ShowBackground(bReach && !taken);
        ToolsMgr.SetRewardGrid(rewardGrid, reward);
        rewardGrid.Node.SetActive(!taken);
    }
}
