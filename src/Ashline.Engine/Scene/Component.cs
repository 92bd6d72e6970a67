namespace Ashline.Engine;

/// <summary>A piece of behaviour or looks on a node. The engine calls its hooks while the node is active.</summary>
public abstract class Component : SceneObject
{
    bool enabled = true;
    bool created;

    public Node Node { get; internal set; } = null!;

    public string Name => Node.Name;

    public bool Enabled
    {
        get => enabled;
        set
        {
            enabled = value;
            if (Node != null)
                Refresh();
        }
    }

    /// <summary>Enabled, on a node that is active in the hierarchy.</summary>
    public bool IsRunning { get; private set; }

    internal bool Started { get; set; }

    /// <summary>The frame loop's lists that hold this component.</summary>
    internal Hook Listed { get; set; }

    /// <summary>Rises whenever the routines begun so far must stop.</summary>
    internal int RoutineEpoch { get; private set; }

    /// <summary>Runs the steps up to their first wait now, and the rest in later frames until the node is hidden.</summary>
    public Routine StartRoutine(IEnumerable<Wait> steps) => Routines.Start(this, steps);

    public void StopRoutines() => RoutineEpoch++;

    /// <summary>Runs once, as soon as the node is first active in a scene.</summary>
    protected virtual void OnCreate() { }

    protected virtual void OnEnable() { }

    /// <summary>Runs once, before the first update.</summary>
    protected virtual void OnStart() { }

    protected virtual void OnFixedUpdate() { }

    protected virtual void OnUpdate() { }

    protected virtual void OnAnimate() { }

    protected virtual void OnLateUpdate() { }

    protected virtual void OnDisable() { }

    protected virtual void OnDestroy() { }

    protected virtual void OnApplicationPause(bool paused) { }

    /// <summary>Calls the hooks that the node's present state is owed. Any of them may change that state again.</summary>
    internal void Refresh()
    {
        if (IsDestroyed)
            return;
        if (Node.ActiveInHierarchy && !created)
        {
            created = true;
            Run(Hook.Create);
        }
        if (!Node.ActiveInHierarchy)
            StopRoutines();
        SetRunning(enabled && Node.ActiveInHierarchy && !IsDestroyed);
    }

    internal override void DestroyNow()
    {
        if (IsDestroyed)
            return;
        SetRunning(false);
        if (created)
            Run(Hook.Destroy);
        IsDestroyed = true;
        Node.Forget(this);
    }

    internal void Run(Hook hook)
    {
        try
        {
            Call(hook);
        }
        catch (Exception exception)
        {
            Log.Exception(exception);
        }
    }

    void SetRunning(bool running)
    {
        if (running == IsRunning)
            return;
        IsRunning = running;
        if (running)
            Loop.Enlist(this);
        Run(running ? Hook.Enable : Hook.Disable);
    }

    void Call(Hook hook)
    {
        // csharpier-ignore
        switch (hook)
        {
            case Hook.Create: OnCreate(); break;
            case Hook.Enable: OnEnable(); break;
            case Hook.Start: OnStart(); break;
            case Hook.FixedUpdate: OnFixedUpdate(); break;
            case Hook.Update: OnUpdate(); break;
            case Hook.Animate: OnAnimate(); break;
            case Hook.LateUpdate: OnLateUpdate(); break;
            case Hook.Disable: OnDisable(); break;
            case Hook.Destroy: OnDestroy(); break;
            case Hook.Pause or Hook.Resume: OnApplicationPause(hook == Hook.Pause); break;
        }
    }
}
