namespace Ashline.Engine;

/// <summary>Room kept free inside the edges of a rectangle.</summary>
public readonly record struct Padding(float Left, float Top, float Right, float Bottom)
{
    public Padding(float all)
        : this(all, all, all, all) { }

    public Vector2 Total => new(Left + Right, Top + Bottom);
}

/// <summary>Places the active children of its node, at the end of every frame or when asked.</summary>
public abstract class LayoutGroup : Component
{
    public Padding Padding { get; set; }

    /// <summary>Where the children sit when they do not fill the rectangle.</summary>
    public Alignment Alignment { get; set; } = Alignment.Center;

    /// <summary>The size that just holds the children and the padding.</summary>
    public Vector2 PreferredSize => Measure() + Padding.Total;

    /// <summary>The rectangle's size without the padding.</summary>
    protected Vector2 Room => Node.Rect.Size - Padding.Total;

    /// <summary>Places the children now, for code that reads their positions straight after changing them.</summary>
    public void Arrange()
    {
        Node.Get<ContentFitter>()?.Fit();
        Place(Measure());
    }

    protected override void OnLateUpdate() => Arrange();

    protected abstract Vector2 Measure();

    protected abstract void Place(Vector2 block);

    /// <summary>Puts the top left of a child's box this far right of and below the padded corner.</summary>
    protected void Put(Node child, Vector2 offset, Vector2 size)
    {
        var (own, pivot) = (Node.Rect, child.Rect.Pivot);
        float x = -own.Pivot.X * own.Size.X + Padding.Left + offset.X + pivot.X * size.X;
        float y = (1 - own.Pivot.Y) * own.Size.Y - Padding.Top - offset.Y - (1 - pivot.Y) * size.Y;
        var position = new Vector3(x, y, 0);
        if (child.LocalPosition != position)
            child.LocalPosition = position;
    }
}
