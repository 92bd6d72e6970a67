namespace Ashline.Engine;

/// <summary>The root of the interface: the virtual screen, centred on the world origin, 100 canvas units to a world unit.</summary>
public sealed class Canvas : Component
{
    public const float UnitsPerWorldUnit = 100;

    /// <summary>Half the height that an orthographic camera must see to frame the canvas.</summary>
    public const float CameraHalfHeight = Screen.Height / UnitsPerWorldUnit / 2;

    static readonly List<Canvas> active = [];

    static Canvas() => Statics.OnReset(active.Clear);

    /// <summary>The canvases on screen, back to front.</summary>
    public static IReadOnlyList<Canvas> Active => active;

    /// <summary>
    /// Stands at its node's place in the main camera's view, facing the screen and behind the interface, like a
    /// monster's health bar. It keeps the size and scale that it is given and takes no pointer.
    /// </summary>
    public bool InWorld { get; set; }

    /// <summary>Makes the node "UIRoot" with a canvas on it, ready to be added to a scene.</summary>
    public static Node CreateRoot()
    {
        var root = new Node("UIRoot");
        root.Add<Canvas>().Frame();
        return root;
    }

    public static Vector2 WorldToScreen(Vector3 world) =>
        new Vector2(world.X, world.Y) * UnitsPerWorldUnit + Screen.Center;

    public static Vector3 ScreenToWorld(Vector2 screen) => new((screen - Screen.Center) / UnitsPerWorldUnit, 0);

    /// <summary>A screen point in a node's own space; not a number when the node is scaled to nothing.</summary>
    public static Vector2 ScreenToLocal(Node node, Vector2 screen)
    {
        Matrix3x2.Invert(LocalToScreen(node), out var inverse);
        return Vector2.Transform(screen, inverse);
    }

    public static Matrix3x2 LocalToScreen(Node node)
    {
        var m = node.WorldMatrix;
        var flat = new Matrix3x2(m.M11, m.M12, m.M21, m.M22, m.M41, m.M42) * UnitsPerWorldUnit;
        flat.Translation += Screen.Center;
        return flat;
    }

    /// <summary>The middle of a node's rectangle on the screen.</summary>
    public static Vector2 ScreenCentre(Node node) => Vector2.Transform(node.Rect.Bounds.Center, LocalToScreen(node));

    public static bool Contains(Node node, Vector2 screen, float margin = 0)
    {
        var size = node.Rect.Size;
        var point = ScreenToLocal(node, screen) + node.Rect.Pivot * size;
        return point.X >= -margin && point.Y >= -margin && point.X <= size.X + margin && point.Y <= size.Y + margin;
    }

    protected override void OnCreate() => Frame();

    protected override void OnEnable() => active.Add(this);

    protected override void OnDisable() => active.Remove(this);

    void Frame()
    {
        if (InWorld)
            return;
        Node.Rect.SizeDelta = Screen.Size;
        Node.LocalScale = new Vector3(1 / UnitsPerWorldUnit);
    }
}
