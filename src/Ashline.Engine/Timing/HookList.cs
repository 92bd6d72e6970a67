using System.Reflection;

namespace Ashline.Engine;

/// <summary>The running components that override one per-frame hook, in the order in which they were enabled.</summary>
sealed class HookList(Hook hook)
{
    readonly List<Component> components = [];
    readonly Dictionary<Type, bool> overriders = [];

    public void Offer(Component component)
    {
        if ((component.Listed & hook) != 0 || !Overrides(component.GetType()))
            return;
        component.Listed |= hook;
        components.Add(component);
    }

    /// <summary>Calls the hook on each, and drops those that have stopped. Late joiners wait for the next pass.</summary>
    public void Run()
    {
        var count = components.Count;
        var kept = 0;
        for (var i = 0; i < count; i++)
        {
            var component = components[i];
            if (!component.IsRunning)
            {
                component.Listed &= ~hook;
                continue;
            }
            components[kept++] = component;
            if (component.Started)
                component.Run(hook);
        }
        components.RemoveRange(kept, count - kept);
    }

    public void Clear() => components.Clear();

    bool Overrides(Type type)
    {
        if (overriders.TryGetValue(type, out var overrides))
            return overrides;
        var method = type.GetMethod($"On{hook}", BindingFlags.Instance | BindingFlags.NonPublic, Type.EmptyTypes);
        return overriders[type] = method?.DeclaringType != typeof(Component);
    }
}
