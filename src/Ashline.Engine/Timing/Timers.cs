namespace Ashline.Engine;

/// <summary>
/// Callbacks on scaled time. They keep counting while their owner is hidden and die when it is destroyed;
/// a null owner means the whole run. Equal times fire in the order made.
/// </summary>
public static class Timers
{
    static readonly PriorityQueue<TimerHandle, (double Due, long Order)> Waiting = new();
    static readonly List<(TimerHandle Timer, (double Due, long Order) Place)> Due = [];
    static readonly Queue<TimerHandle> AtEndOfFrame = [];
    static long made;

    static Timers() =>
        Statics.OnReset(() =>
        {
            Waiting.Clear();
            AtEndOfFrame.Clear();
        });

    /// <summary>How many timers can still fire.</summary>
    public static int Count => Waiting.UnorderedItems.Count(item => item.Element.IsPending);

    /// <summary>Fires once, and never in the frame in which it was made.</summary>
    public static TimerHandle After(SceneObject? owner, float seconds, Action action) =>
        Queue(new TimerHandle(owner, action), (Time.Elapsed + Math.Max(seconds, 0), made++));

    /// <summary>Fires after each period, at most once a frame, until cancelled.</summary>
    public static TimerHandle Every(SceneObject? owner, float seconds, Action action) =>
        Queue(new TimerHandle(owner, action, seconds), (Time.Elapsed + seconds, made++));

    public static TimerHandle NextFrame(SceneObject? owner, Action action) => After(owner, 0, action);

    public static TimerHandle EndOfFrame(SceneObject? owner, Action action)
    {
        var timer = new TimerHandle(owner, action);
        AtEndOfFrame.Enqueue(timer);
        return timer;
    }

    internal static void FireDue()
    {
        while (Waiting.TryPeek(out _, out var place) && place.Due <= Time.Elapsed + Time.Slack)
            Due.Add((Waiting.Dequeue(), place));
        foreach (var (timer, place) in Due)
        {
            if (timer.QueuedFrame == Time.Frame)
            {
                Waiting.Enqueue(timer, place);
                continue;
            }
            timer.Fire();
            if (timer is { IsPending: true, Period: { } period })
                Queue(timer, (Math.Max(place.Due + period, Time.Elapsed + 2 * Time.Slack), place.Order));
        }
        Due.Clear();
    }

    internal static void FireEndOfFrame()
    {
        for (var waiting = AtEndOfFrame.Count; waiting > 0; waiting--)
            AtEndOfFrame.Dequeue().Fire();
    }

    static TimerHandle Queue(TimerHandle timer, (double Due, long Order) place)
    {
        timer.QueuedFrame = Time.Frame;
        Waiting.Enqueue(timer, place);
        return timer;
    }
}
