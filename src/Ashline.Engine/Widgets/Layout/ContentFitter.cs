namespace Ashline.Engine;

/// <summary>Sizes its node to what the layout group or the graphic on it needs.</summary>
public sealed class ContentFitter : Component
{
    public bool FitWidth { get; set; }
    public bool FitHeight { get; set; }

    public void Fit()
    {
        if (!Enabled)
            return;
        // The width goes first, because wrapped text gets taller as it narrows.
        if (FitWidth)
            Node.Rect.Size = Node.Rect.Size with { X = Wanted().X };
        if (FitHeight)
            Node.Rect.Size = Node.Rect.Size with { Y = Wanted().Y };
    }

    protected override void OnLateUpdate() => Fit();

    Vector2 Wanted() => Node.Get<LayoutGroup>()?.PreferredSize ?? Node.Get<Graphic>()?.PreferredSize ?? Node.Rect.Size;
}
