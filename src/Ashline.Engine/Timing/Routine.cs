namespace Ashline.Engine;

/// <summary>What a routine yields to say when it wants to go on.</summary>
public readonly record struct Wait(float Delay, bool AtEndOfFrame)
{
    public static Wait NextFrame => default;
    public static Wait EndOfFrame => new(0, true);

    /// <summary>Scaled seconds, and at least until the next frame.</summary>
    public static Wait Seconds(float seconds) => new(seconds, false);
}

/// <summary>A sequence of steps spread over frames. It stops when its owner's node is hidden.</summary>
public sealed class Routine
{
    readonly Component owner;
    readonly IEnumerator<Wait> steps;
    readonly int epoch;
    bool stopped;
    double due;
    long steppedFrame;

    internal Routine(Component owner, IEnumerable<Wait> steps)
    {
        this.owner = owner;
        this.steps = steps.GetEnumerator();
        epoch = owner.RoutineEpoch;
        stopped = !owner.Node.ActiveInHierarchy;
    }

    public bool IsRunning => !stopped && !owner.IsDestroyed && epoch == owner.RoutineEpoch;

    public void Stop() => stopped = true;

    internal bool IsDue(bool endOfFrame) =>
        steps.Current.AtEndOfFrame
            ? endOfFrame
            : !endOfFrame && steppedFrame < Time.Frame && due <= Time.Elapsed + Time.Slack;

    internal void Step()
    {
        if (!IsRunning)
            return;
        try
        {
            stopped |= !steps.MoveNext();
            (due, steppedFrame) = (Time.Elapsed + steps.Current.Delay, Time.Frame);
        }
        catch (Exception exception)
        {
            stopped = true;
            Log.Exception(exception);
        }
    }
}
