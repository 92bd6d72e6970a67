namespace Ashline.Engine;

/// <summary>The axes of a view, for turning flat things towards it.</summary>
public readonly record struct ViewBasis(Vector3 Right, Vector3 Up, Vector3 Forward)
{
    public static ViewBasis Canvas => new(Vector3.UnitX, Vector3.UnitY, Vector3.UnitZ);

    /// <summary>Looking straight down, with far as up.</summary>
    public static ViewBasis Ground => new(Vector3.UnitX, Vector3.UnitZ, -Vector3.UnitY);

    public static ViewBasis Of(Node node) => new(node.Right, node.Up, node.Forward);

    /// <summary>The unit vector that runs across a ribbon of this direction, as seen in this view.</summary>
    public Vector3 Across(Vector3 direction)
    {
        var across = Vector3.Cross(direction, Forward);
        return across.LengthSquared() < 1e-10f ? Right : Vector3.Normalize(across);
    }

    /// <summary>The same view rolled anticlockwise.</summary>
    public ViewBasis Rolled(float degrees)
    {
        var (sin, cos) = MathF.SinCos(float.DegreesToRadians(degrees));
        return new ViewBasis(Right * cos + Up * sin, Up * cos - Right * sin, Forward);
    }
}
