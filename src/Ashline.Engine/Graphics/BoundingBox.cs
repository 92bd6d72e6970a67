namespace Ashline.Engine;

/// <summary>A box along the axes.</summary>
public readonly record struct BoundingBox(Vector3 Min, Vector3 Max)
{
    public Vector3 Center => (Min + Max) / 2;
    public Vector3 Size => Max - Min;

    /// <summary>The smallest box that holds the points; a point at the origin when there are none.</summary>
    public static BoundingBox Around(IEnumerable<Vector3> points)
    {
        BoundingBox? box = null;
        foreach (var point in points)
            box = box?.Including(new BoundingBox(point, point)) ?? new BoundingBox(point, point);
        return box ?? default;
    }

    public BoundingBox Including(BoundingBox other) => new(Vector3.Min(Min, other.Min), Vector3.Max(Max, other.Max));

    public BoundingBox Grown(float margin) => new(Min - new Vector3(margin), Max + new Vector3(margin));

    /// <summary>The box around this one once it is moved, turned and scaled.</summary>
    public BoundingBox Transformed(in Matrix4x4 matrix)
    {
        var half = Size / 2;
        var center = Vector3.Transform(Center, matrix);
        var reach =
            Vector3.Abs(matrix.X.AsVector3()) * half.X
            + Vector3.Abs(matrix.Y.AsVector3()) * half.Y
            + Vector3.Abs(matrix.Z.AsVector3()) * half.Z;
        return new BoundingBox(center - reach, center + reach);
    }

    /// <summary>False only when the whole box lies outside one side of the view.</summary>
    public bool MayBeSeenThrough(in Matrix4x4 viewProjection)
    {
        var columns = Matrix4x4.Transpose(viewProjection);
        return Reaches(columns.W + columns.X)
            && Reaches(columns.W - columns.X)
            && Reaches(columns.W + columns.Y)
            && Reaches(columns.W - columns.Y)
            && Reaches(columns.W - columns.Z);
    }

    bool Reaches(Vector4 plane)
    {
        var normal = plane.AsVector3();
        return Vector3.Dot(normal, Center) + plane.W + Vector3.Dot(Vector3.Abs(normal), Size / 2) >= 0;
    }
}
