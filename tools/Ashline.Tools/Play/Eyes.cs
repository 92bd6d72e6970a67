namespace Ashline.Tools;

/// <summary>What a player can see and reach: the buttons on the screen that a finger at their middle would press.</summary>
sealed class Eyes(GameHarness game)
{
    public static Form? Top => FormMgr.Instance.GetTopForm();

    /// <summary>The tutorial step on screen, if a chain is running and shows one.</summary>
    public static FormGuide? Guide =>
        FormMgr.Instance.Guide is { Node.ActiveInHierarchy: true, mGuideConfig: not null } guide ? guide : null;

    /// <summary>The buttons that a tap would press now, front ones last.</summary>
    public List<Button> Buttons()
    {
        if (Scenes.Find(GameScene.UIRoot) is not { } root)
            return [];
        return
        [
            .. root.GetAllInChildren<Button>()
                .Where(button => button.Enabled && button.Interactable && game.CanTap(button.Node)),
        ];
    }

    /// <summary>The first reachable button whose name is one of these, in the order given.</summary>
    public Button? Find(params string[] names)
    {
        var buttons = Buttons();
        foreach (var name in names)
            if (buttons.Find(button => button.Name == name) is { } found)
                return found;
        return null;
    }

    /// <summary>A reachable button under a node, by name.</summary>
    public Button? FindUnder(Node node, string name) =>
        Buttons().Find(button => button.Name == name && button.Node.IsUnder(node));

    public string Describe() =>
        $"{Top?.GetType().Name ?? "no screen"}{(Top is { Node.ActiveInHierarchy: false } ? " (hidden)" : "")} [{string.Join(", ", Buttons().Select(button => button.Name).Distinct())}]"
        + (
            Pointer.Raycast(new Vector2(Screen.Width / 2f, Screen.Height / 2f)) is { } middle
                ? $", the middle shows {middle.Path}"
                : ""
        );
}
