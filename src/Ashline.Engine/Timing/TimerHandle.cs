namespace Ashline.Engine;

/// <summary>A callback that waits in <see cref="Timers"/>.</summary>
public sealed class TimerHandle
{
    readonly SceneObject? owner;
    Action? action;

    internal TimerHandle(SceneObject? owner, Action action, float? period = null)
    {
        this.owner = owner;
        this.action = action;
        Period = period;
    }

    /// <summary>True until it has fired for the last time, is cancelled, or its owner is destroyed.</summary>
    public bool IsPending => action != null && owner is not { IsDestroyed: true };

    internal float? Period { get; }

    /// <summary>The frame in which it was last queued; it never fires in that one.</summary>
    internal long QueuedFrame { get; set; }

    public void Cancel() => action = null;

    internal void Fire()
    {
        if (!IsPending)
            return;
        var run = action;
        if (Period == null)
            action = null;
        Log.Guard(run);
    }
}
