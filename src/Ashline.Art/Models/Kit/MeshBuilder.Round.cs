/*
 * Builds round shapes as stacks of vertex rings about the y axis, which AddGrid joins row by row
 * from the first vertex laid. The rings of one shape must therefore share a count of sides and
 * follow each other without other vertices between. Taper and Capsule only describe a profile and
 * hand it to Lathe, while balls, rings and hoses lay their own rows. Triangles that collapse at a
 * pole or a doubled ring are dropped by AddTriangle.
 */
namespace Ashline.Art;

// Shapes turned about an axis. With no count of sides given, bigger shapes get more.
public partial class MeshBuilder
{
    /// <summary>
    /// The cosine of about 63 degrees: where a profile turns more sharply than that, its shading
    /// breaks into a hard edge.
    /// </summary>
    const float CreaseCosine = 0.45f;

    public MeshBuilder Ball(Vector3 center, float diameter, Color color) => Ball(center, new Vector3(diameter), color);

    /// <summary>An ellipsoid; <paramref name="squareness"/> from 0 to 1 swells it towards a cushion.</summary>
    public MeshBuilder Ball(Vector3 center, Vector3 size, Color color, Vector3 angles = default, float squareness = 0)
    {
        // Asked for before the scope opens, because SidesFor also counts the placement's scale and
        // would otherwise apply the size twice.
        int sides = SidesFor((size.X + size.Y + size.Z) / 6);
        using (At(center, angles, size / 2))
            AddGlobe(sides, MathF.PI, squareness, color);
        return this;
    }

    /// <summary>The top of the ball with this centre and size, down to <paramref name="reach"/> degrees from its pole.</summary>
    public MeshBuilder Dome(
        Vector3 center,
        Vector3 size,
        Color color,
        Vector3 angles = default,
        float reach = 90,
        float squareness = 0
    )
    {
        int sides = SidesFor(Math.Max(size.X, size.Z) / 2);
        using (At(center, angles, size / 2))
            AddGlobe(sides, float.DegreesToRadians(reach), squareness, color);
        return this;
    }

    public MeshBuilder Cylinder(Vector3 from, Vector3 to, float radius, Color color, int sides = 0) =>
        Taper(from, to, radius, radius, color, sides);

    /// <summary>
    /// The tip repeats a point of the taper's profile, which Lathe drops.
    /// </summary>
    public MeshBuilder Cone(Vector3 from, Vector3 tip, float radius, Color color, int sides = 0) =>
        Taper(from, tip, radius, 0, color, sides);

    /// <summary>
    /// The two ends must differ, as the direction between them is normalised.
    /// </summary>
    public MeshBuilder Taper(Vector3 from, Vector3 to, float fromRadius, float toRadius, Color color, int sides = 0)
    {
        float length = Vector3.Distance(from, to);
        using (Along(from, to))
            return Lathe(
                Vector3.Zero,
                color,
                [new(0, 0), new(fromRadius, 0), new(toRadius, length), new(0, length)],
                sides
            );
    }

    public MeshBuilder Capsule(Vector3 from, Vector3 to, float radius, Color color) =>
        Capsule(from, to, radius, radius, color);

    public MeshBuilder Capsule(Vector3 from, Vector3 to, float fromRadius, float toRadius, Color color)
    {
        float length = Vector3.Distance(from, to);
        // Three points stand for each round end; 0.72 and 0.7 lie almost exactly on the circle.
        // With equal radii no corner turns more than about 46 degrees, so the whole capsule shades
        // smooth.
        Vector2[] profile =
        [
            new(0, -fromRadius),
            new(fromRadius * 0.72f, -fromRadius * 0.7f),
            new(fromRadius, 0),
            new(toRadius, length),
            new(toRadius * 0.72f, length + toRadius * 0.7f),
            new(0, length + toRadius),
        ];
        using (Along(from, to))
            return Lathe(Vector3.Zero, color, profile);
    }

    /// <summary>A ring lying flat, until turned by <paramref name="angles"/>.</summary>
    public MeshBuilder Torus(Vector3 center, float radius, float thickness, Color color, Vector3 angles = default)
    {
        int sides = SidesFor(radius + thickness);
        int steps = Math.Max(4, SidesFor(thickness / 2) - 1);
        int first = vertices.Count;
        using Scope _ = At(center, angles);
        // The last ring lies on the first, because AddGrid closes the columns but not the rows.
        for (int step = 0; step <= steps; step++)
        {
            (float sin, float cos) = MathF.SinCos(MathF.Tau * step / steps);
            AddRing(new(radius + cos * thickness / 2, sin * thickness / 2), new(cos, sin), sides, color);
        }
        AddGrid(first, steps + 1, sides);
        return this;
    }

    /// <summary>Turns a profile of (radius, height) points, listed from the bottom up, about the y axis.</summary>
    public MeshBuilder Lathe(Vector3 origin, Color color, Vector2[] profile, int sides = 0)
    {
        if (sides == 0)
            sides = SidesFor(profile.Max(point => point.X));
        // Equal neighbours would make an edge without a direction. At least two points must
        // remain.
        profile = [.. profile.Where((point, i) => i == 0 || point != profile[i - 1])];
        int first = vertices.Count;
        using Scope _ = At(origin);
        for (int i = 0; i < profile.Length; i++)
        {
            Vector2 before = EdgeNormal(profile, Math.Max(i - 1, 0));
            Vector2 after = EdgeNormal(profile, Math.Min(i, profile.Length - 2));
            // The end points compare one edge with itself and so are never creased. A creased
            // point gets two rings in the same place, one for each normal.
            bool creased = Vector2.Dot(before, after) < CreaseCosine;
            AddRing(profile[i], creased ? before : before + after, sides, color);
            if (creased)
                AddRing(profile[i], after, sides, color);
        }
        // Creases add rings, so the rows are counted from the vertices: a cylinder has 4 points
        // but 6 rings.
        AddGrid(first, (vertices.Count - first) / sides, sides);
        return this;
    }

    /// <summary>A hose through the points, narrowing evenly: a horn, a tail or a cable.</summary>
    public MeshBuilder Tube(float fromRadius, float toRadius, Color color, params Vector3[] points)
    {
        int sides = SidesFor(Math.Max(fromRadius, toRadius));
        int first = vertices.Count;
        Quaternion frame = Quaternion.Identity;
        for (int i = 0; i < points.Length; i++)
        {
            // Inner points look from the neighbour before to the one after, which sets their ring
            // midway through the bend.
            Vector3 heading = points[Math.Min(i + 1, points.Length - 1)] - points[Math.Max(i - 1, 0)];
            // Turning the last frame by the shortest swing, instead of starting afresh, keeps the
            // rings from twisting against each other.
            frame = Swing(Vector3.Transform(Vector3.UnitY, frame), Vector3.Normalize(heading)) * frame;
            // Needs two points or more, since a single one would divide zero by zero.
            float radius = float.Lerp(fromRadius, toRadius, i / (points.Length - 1f));
            using Scope _ = Within(Matrix4x4.CreateFromQuaternion(frame) * Matrix4x4.CreateTranslation(points[i]));
            // A ring of radius 0, half a radius beyond the end, closes the hose with a blunt
            // point; the two caps are the extra rows given to AddGrid.
            if (i == 0)
                AddRing(new(0, -radius / 2), -Vector2.UnitY, sides, color);
            AddRing(new(radius, 0), Vector2.UnitX, sides, color);
            if (i == points.Length - 1)
                AddRing(new(0, radius / 2), Vector2.UnitY, sides, color);
        }
        AddGrid(first, points.Length + 2, sides);
        return this;
    }

    int SidesFor(float radius)
    {
        // The cube root of the volume's scale is the mean scale along an axis. At a Detail of 1, a
        // scaled radius of 1 gives 3 + 11 = 14 sides.
        float scale = MathF.Cbrt(Math.Abs(brush.Placement.GetDeterminant()));
        return Math.Clamp((int)MathF.Round((3 + 11 * MathF.Sqrt(radius * scale)) * Detail), 4, 32);
    }

    void AddGlobe(int sides, float reach, float squareness, Color color)
    {
        // A full ball of 14 sides gets 8 steps from pole to pole, and a dome of 90 degrees gets 4.
        // A dome stays open below.
        int steps = Math.Max(2, (int)MathF.Round(sides * 0.6f * reach / MathF.PI));
        int first = vertices.Count;
        for (int step = 0; step <= steps; step++)
        {
            (float radius, float y) = MathF.SinCos(reach * step / steps);
            for (int side = 0; side < sides; side++)
            {
                (float x, float z) = MathF.SinCos(MathF.Tau * (side + 0.5f) / sides);
                var direction = new Vector3(x * radius, y, z * radius);
                Vector3 point = Swell(direction, squareness);
                AddVertex(point, SwellNormal(point, squareness), color);
            }
        }
        AddGrid(first, steps + 1, sides);
    }

    /// <summary>Where a direction from the centre meets a ball of radius 1 and the given squareness.</summary>
    protected static Vector3 Swell(Vector3 direction, float squareness)
    {
        // The surface is where |x|^p + |y|^p + |z|^p = 1. At p = 2 that is a ball; at p = 5 the
        // diagonal (0.71, 0.71, 0) moves out to (0.87, 0.87, 0).
        float power = 2 + 3 * squareness;
        return direction / MathF.Pow(Vector3.Sum(Power(Vector3.Abs(direction), power)), 1 / power);
    }

    /// <summary>
    /// The slope of Swell's surface, whose power is one lower. Its length is left for AddVertex to
    /// normalise.
    /// </summary>
    protected static Vector3 SwellNormal(Vector3 point, float squareness) =>
        Vector3.CopySign(Power(Vector3.Abs(point), 1 + 3 * squareness), point);

    /// <summary>
    /// Takes no negative parts, as their fractional powers are not numbers; callers pass absolute
    /// values.
    /// </summary>
    static Vector3 Power(Vector3 v, float power) =>
        new(MathF.Pow(v.X, power), MathF.Pow(v.Y, power), MathF.Pow(v.Z, power));

    void AddRing(Vector2 point, Vector2 normal, int sides, Color color)
    {
        // The half step turns a ring of 4 sides so that its flats, not its corners, face along x
        // and z.
        for (int side = 0; side < sides; side++)
        {
            (float x, float z) = MathF.SinCos(MathF.Tau * (side + 0.5f) / sides);
            AddVertex(new(x * point.X, point.Y, z * point.X), new(x * normal.X, normal.Y, z * normal.X), color);
        }
    }

    static Vector2 EdgeNormal(Vector2[] profile, int edge)
    {
        // The normal lies to the right of the edge, which is outwards only for a profile listed
        // from the bottom up: (1, 0) to (1, 1) gives (1, 0).
        Vector2 along = profile[edge + 1] - profile[edge];
        return Vector2.Normalize(new Vector2(along.Y, -along.X));
    }

    Scope Along(Vector3 from, Vector3 to) =>
        Within(
            Matrix4x4.CreateFromQuaternion(Swing(Vector3.UnitY, Vector3.Normalize(to - from)))
                * Matrix4x4.CreateTranslation(from)
        );

    /// <summary>The shortest rotation that takes one unit direction to another.</summary>
    static Quaternion Swing(Vector3 from, Vector3 to)
    {
        // The cross product with 1 + cosine is a multiple of the wanted quaternion, so normalising
        // is enough. For opposite directions it shrinks to zero.
        float w = 1 + Vector3.Dot(from, to);
        if (w > 1e-5f)
            return Quaternion.Normalize(new Quaternion(Vector3.Cross(from, to), w));
        // Opposite directions need a half turn about any axis square to them; x steps in where z
        // would be nearly parallel.
        Vector3 across = Vector3.Cross(from, Math.Abs(from.Z) < 0.9f ? Vector3.UnitZ : Vector3.UnitX);
        return new Quaternion(Vector3.Normalize(across), 0);
    }
}
