using System.Collections.Concurrent;

namespace Ashline.Engine;

/// <summary>One frame of the game. The window steps it with real time, tests and tools with a manual clock.</summary>
public static class Loop
{
    const int DefaultFrameRate = 45;

    static readonly ConcurrentQueue<Action> Posted = [];
    static readonly Queue<Component> Unstarted = [];
    static readonly HookList FixedUpdates = new(Hook.FixedUpdate);
    static readonly HookList Updates = new(Hook.Update);
    static readonly HookList Animations = new(Hook.Animate);
    static readonly HookList LateUpdates = new(Hook.LateUpdate);
    static readonly HookList[] Lists = [FixedUpdates, Updates, Animations, LateUpdates];
    static double fixedBacklog;

    static Loop() =>
        Statics.OnReset(() =>
        {
            Posted.Clear();
            Unstarted.Clear();
            Array.ForEach(Lists, list => list.Clear());
            fixedBacklog = 0;
            TargetFrameRate = DefaultFrameRate;
        });

    /// <summary>Raised first in a frame. For the engine's own services: a subscription outlives a reset.</summary>
    public static event Action? InputPhase;

    /// <summary>Raised after the fixed updates of each fixed step. A subscription outlives a reset.</summary>
    public static event Action? FixedPhase;

    /// <summary>Raised after the late updates, when the frame's picture is settled. A subscription outlives a reset.</summary>
    public static event Action? LayoutPhase;

    public static int TargetFrameRate { get; set; } = DefaultFrameRate;

    /// <summary>Hands work to the main thread, which runs it at the start of the next frame. Safe from any thread.</summary>
    public static void Post(Action action) => Posted.Enqueue(action);

    public static void Step(double seconds)
    {
        Time.Advance(seconds);
        for (var waiting = Posted.Count; waiting > 0 && Posted.TryDequeue(out var action); waiting--)
            Log.Guard(action);
        Log.Guard(InputPhase);
        RunFixedSteps();
        Run(Updates);
        Timers.FireDue();
        Tweens.Advance();
        Routines.Resume(endOfFrame: false);
        Run(Animations);
        Run(LateUpdates);
        Log.Guard(LayoutPhase);
        Routines.Resume(endOfFrame: true);
        Timers.FireEndOfFrame();
        Scenes.DestroyDoomed();
    }

    internal static void Enlist(Component component)
    {
        if (!component.Started)
            Unstarted.Enqueue(component);
        foreach (var list in Lists)
            list.Offer(component);
    }

    static void RunFixedSteps()
    {
        for (fixedBacklog += Time.Delta; fixedBacklog + Time.Slack >= Time.FixedDelta; fixedBacklog -= Time.FixedDelta)
        {
            Run(FixedUpdates);
            Log.Guard(FixedPhase);
        }
    }

    static void Run(HookList list)
    {
        while (Unstarted.TryDequeue(out var component))
        {
            if (component.Started || !component.IsRunning)
                continue;
            component.Started = true;
            component.Run(Hook.Start);
        }
        list.Run();
    }
}
