namespace Ashline.Art;

/// <summary>
/// The widgets that every screen is built from. Each call adds one to a parent, which is a node or any widget, at x
/// and y from the parent's middle with y up. A width or height left out is the parent's. Later ones draw on top.
/// </summary>
public static partial class Kit
{
    /// <summary>A sprite by its path under content/sprites, such as "Icon/gold".</summary>
    public static Sprite? Sprite(string path) => Resources.Load<Sprite>("Sprite/" + path);

    /// <summary>An empty rectangle, to hold things that are placed, shown or hidden together.</summary>
    public static Node Group(this SceneObject parent, float x = 0, float y = 0, float width = 0, float height = 0) =>
        parent.Child("Group", x, y, width, height);

    /// <summary>A group whose visible children stand side by side.</summary>
    public static Node Row(
        this SceneObject parent,
        float x = 0,
        float y = 0,
        float width = 0,
        float height = 0,
        float spacing = Theme.Gap,
        Alignment align = Alignment.Center
    ) =>
        parent
            .Child("Row", x, y, width, height)
            .Add(new HorizontalLayout { Spacing = spacing, Alignment = align })
            .Node;

    /// <summary>A group whose visible children stand one under another.</summary>
    public static Node Column(
        this SceneObject parent,
        float x = 0,
        float y = 0,
        float width = 0,
        float height = 0,
        float spacing = Theme.Gap,
        Alignment align = Alignment.Top
    ) =>
        parent
            .Child("Column", x, y, width, height)
            .Add(new VerticalLayout { Spacing = spacing, Alignment = align })
            .Node;

    /// <summary>A <see cref="Surface"/> that stops taps.</summary>
    public static Node Panel(
        this SceneObject parent,
        string surface,
        float x = 0,
        float y = 0,
        float width = 0,
        float height = 0
    ) => parent.Child("Panel", x, y, width, height).Add(new Image { Sprite = Sprite(surface) }).Node;

    /// <summary>A sprite spread over a rectangle, which taps pass through. With no path the form supplies one.</summary>
    public static Image Picture(
        this SceneObject parent,
        string? path = null,
        float x = 0,
        float y = 0,
        float width = 0,
        float height = 0
    ) =>
        parent
            .Child("Picture", x, y, width, height)
            .Add(new Image { Sprite = path is null ? null : Sprite(path), RaycastTarget = false });

    /// <summary>A picture fitted, in proportion, into a square.</summary>
    public static Image Icon(this SceneObject parent, string? path = null, float x = 0, float y = 0, float size = 96)
    {
        var icon = parent.Picture(path, x, y, size, size).Named("Icon");
        icon.KeepAspect = true;
        return icon;
    }

    static Node NodeOf(SceneObject widget) => widget as Node ?? ((Component)widget).Node;

    static Vector2 SizeOf(SceneObject widget) => NodeOf(widget).Rect.Size;

    static Node Child(this SceneObject parent, string name, float x = 0, float y = 0, float width = 0, float height = 0)
    {
        var (node, room) = (NodeOf(parent).AddChild(name), SizeOf(parent));
        node.Rect.Size = new Vector2(width > 0 ? width : room.X, height > 0 ? height : room.Y);
        return node.At(x, y);
    }

    /// <summary>Makes a node catch the pointer even when it shows nothing.</summary>
    static Node Solid(this Node node)
    {
        (node.Get<Graphic>() ?? node.Add(new Image { Alpha = 0 })).RaycastTarget = true;
        return node;
    }
}
