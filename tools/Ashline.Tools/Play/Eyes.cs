namespace Ashline.Tools;

/// <summary>What a player can see and reach: the buttons on the screen that a finger at their middle would press.</summary>
static class Eyes
{
    public static Form? Top => FormMgr.Instance.GetTopForm();

    /// <summary>The tutorial step on screen, if a chain is running and shows one.</summary>
    public static FormGuide? Guide =>
        FormMgr.Instance.Guide is { Node.ActiveInHierarchy: true, mGuideConfig: not null } guide ? guide : null;

    /// <summary>The buttons that a tap would press now, front ones last.</summary>
    public static List<Button> Buttons()
    {
        if (Scenes.Find(GameScene.UIRoot) is not { } root)
            return [];
        return
        [
            .. root.GetAllInChildren<Button>()
                .Where(button => button.Enabled && button.Interactable && CanReach(button.Node)),
        ];
    }

    /// <summary>Spots over a node, from its middle out, where a finger may find it uncovered.</summary>
    static readonly Vector2[] Spots =
    [
        new(0.5f, 0.5f),
        new(0.5f, 0.1f),
        new(0.5f, 0.9f),
        new(0.1f, 0.5f),
        new(0.9f, 0.5f),
        new(0.1f, 0.1f),
        new(0.9f, 0.9f),
    ];

    /// <summary>A point at which a tap would press the node: its middle, or another part when that is covered.</summary>
    public static Vector2? Reach(Node node)
    {
        if (!node.ActiveInHierarchy)
            return null;
        if (GameHarness.CanTap(node))
            return Canvas.ScreenCentre(node);
        var (bounds, toScreen) = (node.Rect.Bounds, Canvas.LocalToScreen(node));
        var screen = new RectF(0, 0, Screen.Width, Screen.Height);
        foreach (var spot in Spots.Skip(1))
        {
            var point = Vector2.Transform(bounds.Min + bounds.Size * spot, toScreen);
            if (screen.Contains(point) && Pointer.Raycast(point) is { } hit && Presses(hit, node, point))
                return point;
        }
        return null;
    }

    public static bool CanReach(Node node) => Reach(node) is not null;

    static bool Presses(Node hit, Node node, Vector2 point) =>
        hit.IsUnder(node) || (Pointer.ClickTarget(point) is { } target && node.IsUnder(target));

    /// <summary>The first reachable button whose name is one of these, in the order given.</summary>
    public static Button? Find(params string[] names)
    {
        var buttons = Buttons();
        foreach (var name in names)
            if (buttons.Find(button => button.Name == name) is { } found)
                return found;
        return null;
    }

    /// <summary>A reachable button under a node, by name.</summary>
    public static Button? FindUnder(Node node, string name) =>
        Buttons().Find(button => button.Name == name && button.Node.IsUnder(node));

    public static string Describe() =>
        $"{Top?.GetType().Name ?? "no screen"}{(Top is { Node.ActiveInHierarchy: false } ? " (hidden)" : "")} [{string.Join(", ", Buttons().Select(button => button.Name).Distinct())}]"
        + (
            Pointer.Raycast(new Vector2(Screen.Width / 2f, Screen.Height / 2f)) is { } middle
                ? $", the middle shows {middle.Path}"
                : ""
        );
}
