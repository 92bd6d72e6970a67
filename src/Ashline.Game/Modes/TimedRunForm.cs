using Ashline.Game.Core;
using Ashline.Game.Platform;
using Ashline.Game.State;
using Ashline.Game.UI;

namespace Ashline.Game.Modes;

/// <summary>The scene of a timed run, as its HUD sees it.</summary>
public interface ITimedRunScene
{
    eSceneType getStatus();

    void setStatus(eSceneType status);

    /// <summary>Takes the run's scene down on the way back to the base.</summary>
    void EndRun();
}

/// <summary>
/// The HUD of a run against the clock, the range's and the road's: it keeps what the run collects, starts and ends
/// the run, and leaves it. A run left before its end pays and counts nothing.
/// </summary>
public abstract class TimedRunForm : Form
{
    readonly List<DropResult> rewards = [];
    bool leaving;

    protected DateTime mEndTime;

    /// <summary>What the run has earned, to be granted at its end.</summary>
    public IReadOnlyList<DropResult> Rewards => rewards;

    protected List<DropResult> Collected => rewards;

    protected abstract ITimedRunScene? RunScene { get; }

    /// <summary>Leaves the run, once, through the loading screen.</summary>
    public override void OnClickClose()
    {
        if (leaving)
            return;
        leaving = true;
        if (RunScene is { } running && running.getStatus() == eSceneType.Doing)
            running.setStatus(eSceneType.End);
        ToolsMgr.ShowLoading(eLoadingType.SwitchScene_Main, _ => Leave());
    }

    /// <summary>Starts the clock. What an abandoned run collected is not carried into this one.</summary>
    protected void StartRun(double seconds)
    {
        if (RunScene is not { } scene)
            return;
        scene.setStatus(eSceneType.Doing);
        mEndTime = TimeHandler.Now.PlusSeconds(seconds);
        rewards.Clear();
        leaving = false;
        Dirty(true);
    }

    /// <summary>Ends a run that reached its end: grants what it collected, and counts it.</summary>
    protected void FinishRun(DailyTaskType task, StatisticsType statistic, SubEventId subEvent, string eventName)
    {
        RunScene?.setStatus(eSceneType.End);
        var data = GameDataMgr.Instance;
        ToolsMgr.ShowGetItemForm([.. rewards], needMerge: true, onClose: OnClickClose);
        rewards.Clear();
        Dirty(true);
        data.AddDailyTaskProgress(task);
        data.Statistics(statistic, 1, true);
        SDKMgr.Event(EventId_New.end_play, subEvent, eventName);
    }

    void Leave()
    {
        RunScene?.EndRun();
        SceneMgr.Instance.switchScene(SceneType.Main);
        base.OnClickClose();
    }
}
