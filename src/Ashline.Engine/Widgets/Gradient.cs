namespace Ashline.Engine;

/// <summary>The way a <see cref="Gradient"/> runs; the slopes start at a top corner.</summary>
public enum GradientDirection
{
    TopToDown,
    DownToTop,
    LeftToRight,
    RightToLeft,
    LeftSlope,
    RightSlope,
}

/// <summary>Two colours blended over each character, or over the whole graphic, in place of its own colour.</summary>
public readonly record struct Gradient(
    Color From,
    Color To,
    GradientDirection Direction = GradientDirection.TopToDown,
    bool Whole = false
)
{
    /// <summary>The colour at a point of the box from <paramref name="min"/> to <paramref name="max"/>, y up.</summary>
    public Color At(Vector2 point, Vector2 min, Vector2 max)
    {
        var size = max - min;
        var (along, length) = Direction switch
        {
            GradientDirection.TopToDown => (max.Y - point.Y, size.Y),
            GradientDirection.DownToTop => (point.Y - min.Y, size.Y),
            GradientDirection.LeftToRight => (point.X - min.X, size.X),
            GradientDirection.RightToLeft => (max.X - point.X, size.X),
            GradientDirection.LeftSlope => (max.Y - point.Y + point.X - min.X, size.X + size.Y),
            _ => (max.Y - point.Y + max.X - point.X, size.X + size.Y),
        };
        return Color.Lerp(From, To, length > 0 ? along / length : 0);
    }
}
