namespace Ashline.Game.Core;

/// <summary>Delays that can be dropped together while their owner lives on.</summary>
public sealed class TimerGroup(SceneObject owner)
{
    readonly List<TimerHandle> timers = [];

    public void After(float seconds, Action action)
    {
        timers.RemoveAll(static timer => !timer.IsPending);
        timers.Add(Timers.After(owner, seconds, action));
    }

    public void CancelAll()
    {
        foreach (var timer in timers)
            timer.Cancel();
        timers.Clear();
    }
}
