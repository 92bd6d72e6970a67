using Ashline.Game.Core;

namespace Ashline.Game.Battle;

/// <summary>Reuses the bullets and passing effects under one node, so that steady fire allocates next to nothing.</summary>
public sealed class EffectPool : Component
{
    readonly Dictionary<Node, Stack<PooledEffect>> idle = [];

    /// <summary>A shown copy of the template, which stays until <see cref="Release"/>.</summary>
    public static Node Spawn(Node template, Node parent, Vector3 position, Quaternion rotation) =>
        Take(template, parent, position, rotation).Node;

    /// <summary>Shows a copy of an effect for as long as its first child's particles last.</summary>
    public static Node? PlayOnce(Node? template, Node parent, Vector3 position, Quaternion rotation)
    {
        if (template is null)
            return null;
        var effect = Take(template, parent, position, rotation);
        effect.ReleaseAfter(template.EffectSeconds());
        return effect.Node;
    }

    /// <summary>Takes a copy out of the world; one that came from no pool is destroyed.</summary>
    public static void Release(Node? copy)
    {
        if (!copy.Exists() || !copy.ActiveSelf)
            return;
        copy.SetActive(false);
        if (copy.Get<PooledEffect>() is { } pooled)
            pooled.GoHome();
        else
            copy.Destroy();
    }

    /// <summary>Destroys every child of a node. They are hidden first, so that none acts in what is left of the frame.</summary>
    public static void Clear(Node parent)
    {
        parent.Get<EffectPool>()?.idle.Clear();
        foreach (var child in parent.Children)
            child.SetActive(false);
        parent.ClearChildren();
    }

    static PooledEffect Take(Node template, Node parent, Vector3 position, Quaternion rotation)
    {
        var idle = parent.GetOrAddComponent<EffectPool>().idle;
        if (!idle.TryGetValue(template, out var home))
            idle[template] = home = [];

        while (home.TryPop(out var copy))
        {
            if (!copy.Exists())
                continue;
            (copy.Node.Position, copy.Node.Rotation) = (position, rotation);
            copy.Node.SetActive(true);
            return copy;
        }
        return template.Clone(position, rotation, parent).Add(new PooledEffect(home));
    }
}
