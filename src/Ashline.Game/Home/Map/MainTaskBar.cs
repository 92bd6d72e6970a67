/*
 * Shows the current main task with its progress and answers taps on it. UpdateView compares
 * progress with the target, words the task as an order or as done, and sets the two flags.
 * OnMainTaskClick goes by the confirm flag that UpdateView last drew: it claims the reward if the
 * flag is on, and otherwise leads the player to the task's place. One field blocks further taps
 * after a claim until the next UpdateView.
 */
using Ashline.Game.Config;
using Ashline.Game.Core;
using Ashline.Game.State;
using Ashline.Game.UI;

namespace Ashline.Game.Home;

/// <summary>The bar over the map with the current main task: a tap claims it when done, otherwise leads to it.</summary>
public sealed class MainTaskBar : Component
{
    public required Node goFlagGoing;
    public required Node goFlagConfirm;
    public required Node goHaveTask;
    public required Text txtTaskInfo;

    /// <summary>
    /// Cleared by a tap and set again by UpdateView, or at once when the tap only led somewhere.
    /// </summary>
    bool bCanClick = true;

    static MainTaskMgr Tasks => MainTaskMgr.Instance;

    public void UpdateView()
    {
        var task = Tasks.CurMainTask;
        goHaveTask.SetActive(task is not null);
        // Set before the null check, so the bar takes taps again even after a redraw without a
        // task.
        bCanClick = true;
        if (task is null)
            return;
        var (progress, target) = (ProgressOf(task), task.confirmProgress);
        var done = progress >= target;
        // Done shows the target itself, so progress of 7 out of 5 reads 5/5 in green, while 3 out
        // of 5 reads 3/5 with the 3 in red.
        var shown = done
            ? $"  <color=#25EE32>{ToolsMgr.CountToKorM(target)}</color>"
            : $"  <color=#FF5043>{ToolsMgr.CountToKorM(progress)}</color>";
        var said = done ? GetMainTaskDoneDesc(task) : GetMainTaskDesc(task);
        txtTaskInfo.Value = said + shown + "/" + ToolsMgr.CountToKorM(target);
        // Switching the flag off before it goes on again makes each redraw of a done task a fresh
        // activation, even if the flag was already showing.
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
        // A claim returns with taps still blocked, so a quick second tap can't claim again before
        // the bar is redrawn.
        if (goFlagConfirm.ActiveInHierarchy)
        {
            GameDataMgr.Instance.ClaimMainTask();
            return;
        }
        // Only the first target ID is used, here and in the wording and progress, so a task's
        // config needs at least one entry.
        FormGotoMgr.Instance.MainTaskFormGoto((MainTaskType)task.taskType, task.targetID[0]);
        bCanClick = true;
    }

    /// <summary>The task as the bar words it, without its progress.</summary>
    public static string GetMainTaskDesc(MainTaskConfigData task) => Describe(task, done: false);

    /// <summary>The task told as done, so that a finished one no longer reads as an order to do it.</summary>
    public static string GetMainTaskDoneDesc(MainTaskConfigData task) => Describe(task, done: true);

    static string Describe(MainTaskConfigData task, bool done)
    {
        // What the target means depends on the task type: a building index, a mission group ID, a
        // hero ID or a tech type.
        int target = task.targetID[0];
        string goal = Numbers.Text(task.confirmProgress);
        string shortGoal = ToolsMgr.CountToKorM(task.confirmProgress);
        // Both wordings get the same arguments, so an order string and its report string must
        // agree on their placeholders.
        string Say(string order, string report, params object?[] args) =>
            Localization.Format(done ? report : order, args);
        // A task type not listed here gives an empty text, and the bar then shows the numbers
        // alone. The mission case lowers a leading "The" only in the order, where the name follows
        // a verb; the report keeps the name as it is.
        return (MainTaskType)task.taskType switch
        {
            MainTaskType.BuildingLvlup => Say(
                "str_maintask_desc01",
                "str_maintask_done01",
                ToolsMgr.GetBuildingName(target),
                goal
            ),
            MainTaskType.BuildingPure => Say(
                "str_maintask_desc03",
                "str_maintask_done03",
                ToolsMgr.GetBuildingName(target)
            ),
            MainTaskType.MissionPass => Say(
                "str_maintask_desc04",
                "str_maintask_done04",
                done ? ToolsMgr.GetMissionGroupName(target) : MidSentence(ToolsMgr.GetMissionGroupName(target))
            ),
            MainTaskType.HeroDispatch => Say(
                "str_maintask_desc11",
                "str_maintask_done11",
                ToolsMgr.GetBuildingName(target)
            ),
            MainTaskType.WarriorLvlup => Say("str_maintask_desc06", "str_maintask_done06", goal),
            MainTaskType.TargetWarriorLvlup => Say(
                "str_maintask_desc01",
                "str_maintask_done01",
                HeroName(target),
                goal
            ),
            MainTaskType.WarriorTotalFighting => Say("str_maintask_desc07", "str_maintask_done07", shortGoal),
            MainTaskType.ArmorCompound => Say("str_maintask_desc16", "str_maintask_done16", shortGoal),
            MainTaskType.TechLvlup_Target => Say(
                "str_maintask_desc17",
                "str_maintask_done17",
                TechName((eTechType)target),
                goal
            ),
            MainTaskType.TechLvlup_Any => Say("str_maintask_desc18", "str_maintask_done18", goal),
            _ => "",
        };
    }

    // A place named with its article, "The Water Tower", drops the capital when it follows a verb.
    static string MidSentence(string place) =>
        place.StartsWith("The ", StringComparison.Ordinal) ? "the " + place[4..] : place;

    /// <summary>
    /// Hero names come from the reward names, looked up under the Warrior reward type.
    /// </summary>
    static string HeroName(int warriorID) => ToolsMgr.GetRewardName((int)eRewardType.Warrior, warriorID);

    /// <summary>
    /// A tech type without a current config row gives an empty name rather than failing.
    /// </summary>
    static string TechName(eTechType type) =>
        GameDataMgr.Instance.GetCurTechConfigByType(type) is { } row ? Localization.Get(row.name) : "";

    static double ProgressOf(MainTaskConfigData task) =>
        Tasks.GetTaskProgress((MainTaskType)task.taskType, task.targetID[0]);
}
