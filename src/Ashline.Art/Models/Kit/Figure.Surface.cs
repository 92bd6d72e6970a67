using static Ashline.Art.Clay;

namespace Ashline.Art;

// Painting on the head or the torso. A place on either is (yaw, pitch) in degrees: yaw 0 is the front, 90 the right
// side, 180 the back; pitch 90 is the top. A higher layer covers a lower one.
sealed partial class Figure
{
    float Step => 25 / Detail;

    /// <summary>The ball itself, in the space of the head or the torso.</summary>
    public void Fill(Color color) => Ball(Vector3.Zero, new Vector3(2), color, squareness: squareness);

    public void Band(Color color, float bottom, float top, int layer = 1) =>
        Patch(color, -180, 180, bottom, top, layer);

    public void Patch(Color color, float fromYaw, float toYaw, float bottom, float top, int layer = 1) =>
        Sheet(
            Steps(toYaw - fromYaw),
            Steps(top - bottom),
            color,
            (u, v) => SurfaceAt(new(float.Lerp(fromYaw, toYaw, u), float.Lerp(bottom, top, v)), Lift(layer))
        );

    public void Spot(Color color, Vector2 center, Vector2 size, int layer = 1)
    {
        int sides = Math.Max(5, (int)((5 + (size.X + size.Y) / 14) * Detail));
        Vector2 Rim(int i) => center + size / 2 * V(Math.Sin(Math.Tau * i / sides), Math.Cos(Math.Tau * i / sides));
        Shape(color, layer, [.. Enumerable.Range(0, sides).Select(Rim)]);
    }

    /// <summary>A polygon, which must be visible whole from its own middle.</summary>
    public void Shape(Color color, int layer, params Vector2[] outline)
    {
        Vector2 middle = outline.Aggregate(Vector2.Add) / outline.Length;
        int rings = Steps(outline.Max(corner => Vector2.Distance(corner, middle)) * 1.2f);
        Vector2 Corner(float u) => outline[(int)MathF.Round(u * outline.Length) % outline.Length];
        Sheet(outline.Length, rings, color, (u, v) => SurfaceAt(Vector2.Lerp(middle, Corner(u), v), Lift(layer)));
    }

    /// <summary>A line of even width through the points: a brow, a strap, a crack.</summary>
    public void Line(Color color, float width, int layer, params Vector2[] points)
    {
        int pieces = Steps(points.Zip(points.Skip(1), Vector2.Distance).Max() * 1.3f);
        int last = (points.Length - 1) * pieces;
        Vector2 Along(int i) => Between(points, (float)Math.Clamp(i, 0, last) / last);
        Sheet(
            last,
            1,
            color,
            (u, v) =>
            {
                int i = (int)MathF.Round(u * last);
                Vector2 heading = Vector2.Normalize(Along(i + 1) - Along(i - 1));
                return SurfaceAt(Along(i) + V(-heading.Y, heading.X) * (v - 0.5f) * width, Lift(layer));
            }
        );
    }

    /// <summary>A thick shell from the top down to a hairline, given as pitches from the front round to the back.</summary>
    public void Shell(Color color, float thickness, params float[] hairline)
    {
        Vector2[] edge = [.. hairline.Select((pitch, i) => V(180.0 * i / (hairline.Length - 1), pitch))];
        int columns = (edge.Length - 1) * Steps(edge[1].X * 0.9f);
        float lowest = hairline.Min();
        (Vector3, Vector3) Point(float u, float v, float lift)
        {
            Vector2 end = Between(edge, u);
            return SurfaceAt(new(end.X, Math.Max(end.Y, float.Lerp(90, lowest, v))), lift);
        }
        Mirrored(() =>
        {
            Sheet(columns, Steps(90 - lowest), color, (u, v) => Point(u, v, thickness));
            Sheet(columns, 1, color.Shade(0.7f), (u, v) => Lip(Point(u, 1, float.Lerp(thickness, -0.05f, v))));
        });

        static (Vector3, Vector3) Lip((Vector3 Point, Vector3 Normal) rim) =>
            (rim.Point, V(0, -1, 0.6) + rim.Normal * 0.2f);
    }

    /// <summary>Lets paint lie on a shell of this thickness.</summary>
    public Scope Over(float thickness) => At(Vector3.Zero, scale: new Vector3(1 + thickness));

    /// <summary>A roll over the top from front to back. A pitch past 90 goes on down the back.</summary>
    public void Crest(Color color, float radius, float lift, float fromPitch, float toPitch)
    {
        int steps = Steps(toPitch - fromPitch);
        Vector3 Point(int i) => SurfaceAt(new(0, float.Lerp(fromPitch, toPitch, (float)i / steps)), lift).Point;
        Tube(radius, radius, color, [.. Enumerable.Range(0, steps + 1).Select(Point)]);
    }

    /// <summary>A space standing on the surface, with +z pointing out of it.</summary>
    public Scope StuckAt(float yaw, float pitch, float lift = 0) =>
        At(SurfaceAt(new(yaw, pitch), lift).Point, V(-pitch, yaw, 0));

    /// <summary>A curved spike out of the surface: a lock of hair, an icicle, a horn.</summary>
    public void Tuft(Color color, float yaw, float pitch, float length, float radius, float curl = 0)
    {
        using (StuckAt(yaw, pitch))
            Tube(radius, 0.02f, color, V(0, 0, -0.05), V(0, curl * 0.3, length * 0.55), V(0, curl, length));
    }

    /// <summary>Cloth hanging between two (radius, height) rings, open at the front by <paramref name="gap"/> degrees.</summary>
    public void Drape(Color color, Vector2 top, Vector2 hem, float gap = 0, float tatter = 0)
    {
        int columns = Steps((360 - gap) / 2) * 2;
        Vector2 slope = Vector2.Normalize(V(top.Y - hem.Y, hem.X - top.X));
        (Vector3, Vector3) Point(float u, float v, float outward)
        {
            (float x, float z) = MathF.SinCos(float.DegreesToRadians(gap / 2 + (360 - gap) * u));
            bool isNotch = (int)MathF.Round(u * columns) % 2 == 1;
            Vector2 ring = Vector2.Lerp(top, hem, isNotch ? v * (1 - tatter) : v);
            return (V(x * ring.X, ring.Y, z * ring.X), V(x * slope.X, slope.Y, z * slope.X) * outward);
        }
        Sheet(columns, 1, color, (u, v) => Point(u, v, 1));
        Sheet(columns, 1, color.Shade(0.6f), (u, v) => Point(u, v, -1));
    }

    int Steps(float degrees) => Math.Max(1, (int)MathF.Ceiling(degrees / Step));

    // Coarse paint cuts corners, so it needs more room to stay clear of what lies below.
    float Lift(int layer) =>
        squareness == HeadSquareness
            ? (0.011f * layer + 0.008f) / Detail
            : (0.028f * layer + 0.028f) / Math.Min(Detail, 1.6f);

    (Vector3 Point, Vector3 Normal) SurfaceAt(Vector2 place, float lift)
    {
        Vector3 direction = Vector3.Transform(Vector3.UnitZ, MathX.Euler(-place.Y, place.X, 0));
        Vector3 point = Swell(direction, squareness);
        return (point * (1 + lift), SwellNormal(point, squareness));
    }

    static Vector2 Between(Vector2[] points, float share)
    {
        float place = share * (points.Length - 1);
        int before = Math.Min((int)place, points.Length - 2);
        return Vector2.Lerp(points[before], points[before + 1], place - before);
    }
}
