namespace Ashline.Game.Home;

/// <summary>The bar over the map with the current main task: a tap claims it when done, otherwise leads to it.</summary>
public sealed class MainTaskBar : Component
{
    public required Node goFlagGoing;
    public required Node goFlagConfirm;
    public required Node goHaveTask;
    public required Text txtTaskInfo;

    bool bCanClick = true;

    static MainTaskMgr Tasks => MainTaskMgr.Instance;

    public void UpdateView()
    {
        var task = Tasks.CurMainTask;
        goHaveTask.SetActive(task is not null);
        bCanClick = true;
        if (task is null)
            return;
        var (progress, target) = (ProgressOf(task), task.confirmProgress);
        var done = progress >= target;
        var shown = done
            ? $"  <color=#25EE32>{ToolsMgr.CountToKorM(target)}</color>"
            : $"  <color=#FF5043>{ToolsMgr.CountToKorM(progress)}</color>";
        var said = done ? Tasks.GetMainTaskDoneDesc(task) : Tasks.GetMainTaskDesc(task);
        txtTaskInfo.Value = said + shown + "/" + ToolsMgr.CountToKorM(target);
        if (done)
            goFlagConfirm.SetActive(false);
        goFlagGoing.SetActive(!done);
        goFlagConfirm.SetActive(done);
    }

    public void OnMainTaskClick()
    {
        if (!bCanClick)
            return;
        bCanClick = false;
        GameSoundMgr.Instance.PlaySound("sound_ui_click3");
        if (Tasks.CurMainTask is not { } task)
            return;
        if (goFlagConfirm.ActiveInHierarchy)
        {
            GameDataMgr.Instance.GetReward(task.reward);
            ToolsMgr.ShowGetItemTips(task.reward);
            GameDataMgr.Instance.DoConfirmMainTask();
            return;
        }
        FormGotoMgr.Instance.MainTaskFormGoto((MainTaskType)task.taskType, task.targetID[0]);
        bCanClick = true;
    }

    static double ProgressOf(MainTaskConfigData task) =>
        Tasks.GetTaskProgress((MainTaskType)task.taskType, task.targetID[0]);
}
