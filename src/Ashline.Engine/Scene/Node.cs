namespace Ashline.Engine;

/// <summary>
/// A named place in the scene tree that carries components. Sibling order is draw order and hit order.
/// A node that hangs in no scene is a template: it is never active, so none of its hooks run.
/// </summary>
public sealed partial class Node(string name = "Node") : SceneObject
{
    readonly List<Node> children = [];

    public string Name { get; set; } = name;

    /// <summary>The layer that cameras and physics queries filter by; see <see cref="Layers"/>.</summary>
    public int Layer { get; set; }

    public Node? Parent { get; private set; }
    public ListView<Node> Children => new(children);
    public bool ActiveSelf { get; private set; } = true;
    public bool ActiveInHierarchy { get; private set; }

    public int SiblingIndex
    {
        get => Parent?.children.IndexOf(this) ?? 0;
        set
        {
            Parent?.children.Remove(this);
            Parent?.children.Insert(Math.Clamp(value, 0, Parent.children.Count), this);
        }
    }

    /// <summary>The names from the root down, joined by "/".</summary>
    public string Path => Parent == null ? Name : $"{Parent.Path}/{Name}";

    internal bool IsSceneRoot { get; private set; }

    bool InScene => Parent?.InScene ?? IsSceneRoot;

    public Node AddChild(string name) => AddChild(new Node(name));

    /// <summary>Hangs a node under this one, keeping its local placement, and returns it.</summary>
    public Node AddChild(Node child)
    {
        child.SetParent(this);
        return child;
    }

    /// <summary>Moves this node to the end of another's children; with null, a live node becomes a root.</summary>
    public void SetParent(Node? parent, bool keepWorld = false)
    {
        if (parent == Parent)
            return;
        if (parent != null && parent.IsUnder(this))
            throw new InvalidOperationException($"{Path} cannot hang under itself");
        var (position, rotation, scale) = keepWorld ? (Position, Rotation, WorldScale) : default;
        var becomesRoot = parent == null && InScene;
        Detach();
        Parent = parent;
        parent?.children.Add(this);
        Moved();
        if (keepWorld)
            (Position, Rotation, LocalScale) = (position, rotation, Divide(scale, parent?.WorldScale ?? Vector3.One));
        if (becomesRoot)
            BecomeRoot();
        else
            RefreshActive();
    }

    public void SetAsFirstSibling() => SiblingIndex = 0;

    public void SetAsLastSibling() => SiblingIndex = int.MaxValue;

    public void SetActive(bool active)
    {
        if (active == ActiveSelf)
            return;
        ActiveSelf = active;
        RefreshActive();
    }

    public void SetLayerRecursively(int layer)
    {
        Layer = layer;
        foreach (var child in children)
            child.SetLayerRecursively(layer);
    }

    /// <summary>True for the ancestor itself and everything below it.</summary>
    public bool IsUnder(Node ancestor) => this == ancestor || (Parent?.IsUnder(ancestor) ?? false);

    /// <summary>The descendant at a path of names, active or not. A name may itself hold "/".</summary>
    public Node? Find(ReadOnlySpan<char> path)
    {
        foreach (var child in children)
            if (child.Match(path) is { } found)
                return found;
        return null;
    }

    /// <summary>The first descendant of a name at any depth, active or not.</summary>
    public Node? FindDeep(string name)
    {
        foreach (var child in children)
            if ((child.Name == name ? child : child.FindDeep(name)) is { } found)
                return found;
        return null;
    }

    /// <summary>A copy of this tree under a parent, or as a root of the scene. See <see cref="Cloner"/>.</summary>
    public Node Clone(Node? parent = null)
    {
        var copy = Cloner.Copy(this);
        return parent == null ? Scenes.Add(copy) : parent.AddChild(copy);
    }

    /// <summary>A copy that already stands at a world pose when its creation hooks run.</summary>
    public Node Clone(Vector3 position, Quaternion rotation, Node? parent = null)
    {
        var copy = Cloner.Copy(this);
        copy.SetActive(false);
        _ = parent == null ? Scenes.Add(copy) : parent.AddChild(copy);
        (copy.Position, copy.Rotation) = (position, rotation);
        copy.SetActive(ActiveSelf);
        return copy;
    }

    public override string ToString() => Path;

    /// <summary>Follows a path whose first name is this node's own.</summary>
    internal Node? Match(ReadOnlySpan<char> path)
    {
        if (!path.StartsWith(Name))
            return null;
        if (path.Length == Name.Length)
            return this;
        return path[Name.Length] == '/' ? Find(path[(Name.Length + 1)..]) : null;
    }

    internal void BecomeRoot()
    {
        Detach();
        IsSceneRoot = true;
        Scenes.RootList.Add(this);
        RefreshActive();
    }

    internal override void DestroyNow()
    {
        if (IsDestroyed)
            return;
        foreach (var component in components.ToArray())
            component.DestroyNow();
        foreach (var child in children.ToArray())
            child.DestroyNow();
        IsDestroyed = true;
        ActiveInHierarchy = false;
        Detach();
    }

    void Detach()
    {
        if (IsSceneRoot)
            Scenes.RootList.Remove(this);
        IsSceneRoot = false;
        Parent?.children.Remove(this);
        Parent = null;
    }
}
