namespace Ashline.Game.UI;

/// <summary>Small helpers for widgets.</summary>
public static class UIExtend
{
    public static void setGray(this Graphic graphic, bool isGray) =>
        graphic.Material = isGray ? GraphicMaterial.Grey : null;

    /// <summary>Shows or hides the node that a widget stands on.</summary>
    public static void SetActive(this Component widget, bool active) => widget.Node.SetActive(active);

    /// <summary>Shows so many nodes from the start of a list, and hides the rest.</summary>
    public static void ShowFirst(this IReadOnlyList<Node> nodes, int count)
    {
        for (var i = 0; i < nodes.Count; i++)
            nodes[i].SetActive(i < count);
    }

    /// <summary>The colour of an HTML colour text; transparent black when it is not one.</summary>
    public static Color ParseHtmlColor(string html) => Color.TryParse(html, out var color) ? color : Color.Clear;

    /// <summary>Grows a node from nothing, with a little overshoot.</summary>
    public static void PopIn(this Node node)
    {
        node.LocalScale = Vector3.Zero;
        node.TweenScale(1, 0.2f).Eased(Ease.OutBack);
    }
}
