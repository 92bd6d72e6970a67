namespace Ashline.Game.Core;

/// <summary>Delayed callbacks and named timers, all on scaled time.</summary>
public sealed partial class TimerManager : VantelSingleton<TimerManager>
{
    readonly OrderedDictionary<string, Timer> timer_list = [];
    readonly List<string> remove_list = [];
    readonly List<Timer> pass = [];

    public int NamedTimerCount => timer_list.Count;

    /// <summary>Runs the action once, in a later frame. It cannot be cancelled.</summary>
    public void CreateVantelTimer(float seconds, Callback action) => Timers.After(this, seconds, action.Invoke);

    /// <summary>The new timer; null when the name is in use.</summary>
    public Timer? CreateTimer(string name, float delayTime, float frequenTime, Timer.TimerHandler callBack) =>
        Add(name, delayTime, frequenTime, new Timer { Handler = callBack });

    public Timer? CreateTimer(
        string name,
        float delayTime,
        float frequenTime,
        Timer.TimerArgsHandler callBack,
        params object[] args
    ) => Add(name, delayTime, frequenTime, new Timer { ArgsHandler = callBack, Args = args });

    public void PauseTimer(string name, bool bIsPause)
    {
        if (timer_list.TryGetValue(name, out var timer))
            timer.IsPause = bIsPause;
        else
            Debuger.Log($"没有名字为 {name} 的timer");
    }

    /// <summary>Removes the timer at the end of this frame; its name stays taken until then.</summary>
    public void AddToRemove(string removeName) => remove_list.Add(removeName);

    public void ReleaseTimerManager() => remove_list.AddRange(timer_list.Keys);

    public void DestroyTimer(string timerName)
    {
        if (timer_list.Remove(timerName, out var timer))
            timer.CleanUp();
    }

    protected override void OnUpdate()
    {
        // Callbacks may make timers, which wait for the next frame.
        pass.Clear();
        foreach (var (_, timer) in timer_list)
            pass.Add(timer);
        foreach (var timer in pass)
            Advance(timer);
    }

    protected override void OnLateUpdate()
    {
        foreach (var name in remove_list)
            DestroyTimer(name);
        remove_list.Clear();
    }

    Timer? Add(string name, float delayTime, float frequency, Timer timer)
    {
        (timer.TimerName, timer.DelayTime, timer.Frequency) = (name, delayTime, frequency);
        timer.LastTickTime = (float)Time.Elapsed;
        if (timer_list.TryAdd(name, timer))
            return timer;
        Debuger.LogWarning("创建的timer名字重复，需要换个名字～～～");
        return null;
    }

    void Advance(Timer timer)
    {
        if (!timer.IsPause)
            timer.CurrentTime += Time.Delta;
        var repeats = timer.Frequency > 0;
        if (timer.CurrentTime < (repeats && timer.DelayTime <= 0 ? timer.Frequency : timer.DelayTime))
            return;
        // Settled before the call, so that a callback that fails does not fire again in every frame.
        (timer.CurrentTime, timer.DelayTime) = (0, 0);
        if (!repeats)
            AddToRemove(timer.TimerName);
        timer.Notify();
    }
}
