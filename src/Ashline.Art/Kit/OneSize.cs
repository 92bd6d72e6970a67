namespace Ashline.Art;

/// <summary>
/// Gives every shown label of one name under its node the size that the longest of them fits at, so that the names in
/// a list read as one row of type rather than each shrunk by its own length. With <see cref="CountsHidden"/> a label
/// hidden inside a shown row counts too, such as a tab's name on the face it shows when chosen.
/// </summary>
public sealed class OneSize : Component
{
    /// <summary>The name of the labels that share a size.</summary>
    public required string Label { get; set; }

    /// <summary>The size that they are drawn at when all fit.</summary>
    public required float Size { get; set; }

    /// <summary>Whether the labels under a hidden face of a shown row count; a hidden row never does.</summary>
    public bool CountsHidden { get; set; }

    readonly List<Text> texts = [];
    readonly List<(string Value, float Width)> drawn = [];

    protected override void OnLateUpdate()
    {
        texts.Clear();
        Collect(Node);
        if (!Changed())
            return;
        var size = Size;
        foreach (var text in texts)
        {
            text.FontSize = Size;
            size = MathF.Min(size, text.Layout.FontSize);
        }
        foreach (var text in texts)
            text.FontSize = size;
    }

    void Collect(Node node)
    {
        foreach (var child in node.Children)
        {
            // A row that a list keeps hidden may hold the words of an earlier entry.
            if (!child.ActiveSelf && (!CountsHidden || child.Get<UIItemSlot>() is not null))
                continue;
            if (child.Name == Label && child.Get<Text>() is { } text)
                texts.Add(text);
            Collect(child);
        }
    }

    /// <summary>Whether the labels shown, their words or their widths differ from last time.</summary>
    bool Changed()
    {
        var changed = drawn.Count != texts.Count;
        for (var i = 0; !changed && i < texts.Count; i++)
            changed =
                !string.Equals(drawn[i].Value, texts[i].Value, StringComparison.Ordinal)
                || drawn[i].Width != texts[i].Node.Rect.Width;
        if (!changed)
            return false;
        drawn.Clear();
        foreach (var text in texts)
            drawn.Add((text.Value, text.Node.Rect.Width));
        return true;
    }
}
