namespace Ashline.Engine;

public sealed partial class Node
{
    // Hooks can show and hide other nodes, so nested refreshes share this list as a stack.
    static readonly List<Component> Refreshing = [];

    readonly List<Component> components = [];

    public ListView<Component> Components => new(components);

    public T Add<T>()
        where T : Component, new() => Add(new T());

    /// <summary>Attaches a component; on an active node its creation hook runs at once.</summary>
    public T Add<T>(T component)
        where T : Component
    {
        component.Node = this;
        components.Add(component);
        component.Refresh();
        return component;
    }

    public T? Get<T>()
        where T : class
    {
        foreach (var component in components)
            if (component is T found)
                return found;
        return null;
    }

    /// <summary>The first T on this node or below it. Hidden descendants are skipped unless asked for.</summary>
    public T? GetInChildren<T>(bool includeInactive = false)
        where T : class
    {
        if (Get<T>() is { } own)
            return own;
        foreach (var child in children)
            if ((includeInactive || child.ActiveSelf) && child.GetInChildren<T>(includeInactive) is { } found)
                return found;
        return null;
    }

    /// <summary>Every T on this node and below it, in tree order. Hidden descendants are skipped unless asked for.</summary>
    public List<T> GetAllInChildren<T>(bool includeInactive = false)
        where T : class
    {
        var found = new List<T>();
        Collect(found, includeInactive);
        return found;
    }

    /// <summary>The nearest T on this node or above it.</summary>
    public T? GetInParent<T>()
        where T : class => Get<T>() ?? Parent?.GetInParent<T>();

    internal void Forget(Component component) => components.Remove(component);

    void Collect<T>(List<T> found, bool includeInactive)
    {
        foreach (var component in components)
            if (component is T match)
                found.Add(match);
        foreach (var child in children)
            if (includeInactive || child.ActiveSelf)
                child.Collect(found, includeInactive);
    }

    /// <summary>Settles the flags of the whole subtree first, so that every hook sees a consistent tree.</summary>
    void RefreshActive()
    {
        var first = Refreshing.Count;
        SpreadActive();
        var end = Refreshing.Count;
        for (var i = first; i < end; i++)
            Refreshing[i].Refresh();
        Refreshing.RemoveRange(first, end - first);
    }

    void SpreadActive()
    {
        var active = ActiveSelf && !IsDestroyed && (Parent?.ActiveInHierarchy ?? IsSceneRoot);
        if (active == ActiveInHierarchy)
            return;
        ActiveInHierarchy = active;
        Refreshing.AddRange(components);
        foreach (var child in children)
            child.SpreadActive();
    }
}
