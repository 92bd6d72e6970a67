namespace Ashline.Engine;

/// <summary>Where content sits in a rectangle.</summary>
public enum Alignment
{
    TopLeft,
    Top,
    TopRight,
    Left,
    Center,
    Right,
    BottomLeft,
    Bottom,
    BottomRight,
}

/// <summary>Turns an <see cref="Alignment"/> into numbers.</summary>
public static class AlignmentExtensions
{
    /// <summary>The share of the spare room that lies to the left of the content (x) and above it (y).</summary>
    public static Vector2 SpareBefore(this Alignment alignment) =>
        new((int)alignment % 3 / 2f, (int)alignment / 3 / 2f);
}
