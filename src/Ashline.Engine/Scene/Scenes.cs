namespace Ashline.Engine;

/// <summary>The live world: its root nodes, and the numbered scenes loaded into it.</summary>
public static class Scenes
{
    internal static readonly List<Node> RootList = [];
    static readonly Dictionary<int, Node> Loaded = [];
    static readonly HashSet<Node> Kept = [];
    static readonly Queue<SceneObject> Doomed = [];

    public static ListView<Node> Roots => new(RootList);

    /// <summary>The resource path of the scene at a position of the build's list.</summary>
    public static string PathOf(int position) => $"Scene/{position}";

    /// <summary>Brings a tree to life as a root of the world.</summary>
    public static Node Add(Node root)
    {
        root.BecomeRoot();
        return root;
    }

    /// <summary>Lets a root outlive <see cref="Load"/>.</summary>
    public static void KeepAcrossLoads(Node root) => Kept.Add(root);

    /// <summary>Replaces the world with a scene of the build list, before the next frame.</summary>
    public static void Load(int position) =>
        Loop.Post(() =>
        {
            foreach (var root in RootList.Except(Kept).ToList())
                root.DestroyNow();
            LoadAdditive(position);
        });

    /// <summary>Adds a scene to the world and returns its root; null when there is no such scene.</summary>
    public static Node? LoadAdditive(int position) =>
        Resources.Build(PathOf(position)) is { } root ? LoadAdditive(position, root) : null;

    /// <summary>Adds a scene that was built ahead, outside the world, in place of the one at its position.</summary>
    public static Node LoadAdditive(int position, Node built)
    {
        Unload(position);
        return Add(Loaded[position] = built);
    }

    /// <summary>Destroys a loaded scene at the end of the frame.</summary>
    public static void Unload(int position)
    {
        if (Loaded.Remove(position, out var root))
            root.Destroy();
    }

    /// <summary>The first node, active or not, at which a name or a path of names begins.</summary>
    public static Node? Find(string path)
    {
        foreach (var root in RootList)
            if (Search(root, path) is { } found)
                return found;
        return null;
    }

    /// <summary>The first T on an active node.</summary>
    public static T? FindComponent<T>()
        where T : class
    {
        foreach (var root in RootList)
            if (root.ActiveSelf && root.GetInChildren<T>() is { } found)
                return found;
        return null;
    }

    /// <summary>Every T on an active node.</summary>
    public static List<T> FindComponents<T>()
        where T : class => [.. RootList.Where(root => root.ActiveSelf).SelectMany(root => root.GetAllInChildren<T>())];

    /// <summary>Every node of the world, active or not, in tree order.</summary>
    public static IEnumerable<Node> AllNodes() => RootList.SelectMany(SelfAndDescendants);

    internal static void DestroyLater(SceneObject thing) => Doomed.Enqueue(thing);

    internal static void DestroyDoomed()
    {
        while (Doomed.TryDequeue(out var thing))
            thing.DestroyNow();
    }

    internal static void DestroyAll()
    {
        while (RootList.Count > 0)
            RootList[^1].DestroyNow();
        Doomed.Clear();
        Loaded.Clear();
        Kept.Clear();
    }

    static IEnumerable<Node> SelfAndDescendants(Node node) =>
        node.Children.SelectMany(SelfAndDescendants).Prepend(node);

    static Node? Search(Node node, string path)
    {
        if (node.Match(path) is { } match)
            return match;
        foreach (var child in node.Children)
            if (Search(child, path) is { } found)
                return found;
        return null;
    }
}
