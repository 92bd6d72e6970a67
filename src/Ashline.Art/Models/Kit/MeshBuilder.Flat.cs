/*
 * Lays boxes, prisms and discs out of flat faces. The public shapes open a scope for their centre
 * and angles, work out corners about the origin, and leave it to AddVertex to carry them into the
 * current placement. Corners need only run round a face in order, since AddTriangle sets the
 * winding from the normals.
 */
namespace Ashline.Art;

// Shapes with flat faces.
public partial class MeshBuilder
{
    static readonly Vector2[] Quadrants = [new(1, 1), new(1, -1), new(-1, -1), new(-1, 1)];

    /// <summary>A box of 12 triangles, or of 44 with its edges rounded off by <paramref name="bevel"/>.</summary>
    public MeshBuilder Box(Vector3 center, Vector3 size, Color color, float bevel = 0, Vector3 angles = default)
    {
        Vector3 half = size / 2;
        // At the full half extent the inner box would have no thickness left, and beyond it would
        // turn inside out.
        bevel = Math.Min(bevel, 0.95f * Math.Min(half.X, Math.Min(half.Y, half.Z)));
        using Scope _ = At(center, angles);
        for (int axis = 0; axis < 3; axis++)
        {
            AddBoxSide(axis, 1, half, bevel, color);
            AddBoxSide(axis, -1, half, bevel, color);
        }
        if (bevel > 0)
            AddBevels(half - new Vector3(bevel), bevel, color);
        return this;
    }

    /// <summary>An outline in x and y, given thickness along z. It must be visible whole from its first point.</summary>
    public MeshBuilder Prism(Vector3 center, Vector2[] outline, float depth, Color color, Vector3 angles = default)
    {
        using Scope _ = At(center, angles);
        float z = depth / 2;
        Face(Vector3.UnitZ, color, [.. outline.Select(point => new Vector3(point, z))]);
        Face(-Vector3.UnitZ, color, [.. outline.Select(point => new Vector3(point, -z))]);
        var edges = outline.Zip([.. outline.Skip(1), outline[0]]).ToList();
        // The sign of the outline's area is 1 for anticlockwise and -1 for clockwise, so the edge
        // normals point outwards either way round.
        float turn = Math.Sign(edges.Sum(edge => edge.First.X * edge.Second.Y - edge.First.Y * edge.Second.X));
        // A repeated point makes an edge of no length, whose normal could not be normalised.
        foreach ((Vector2 a, Vector2 b) in edges.Where(edge => edge.First != edge.Second))
            Face(new Vector3(b.Y - a.Y, a.X - b.X, 0) * turn, color, new(a, z), new(b, z), new(b, -z), new(a, -z));
        return this;
    }

    /// <summary>A flat, one-sided oval that looks along +z until turned.</summary>
    public MeshBuilder Disc(Vector3 center, Vector2 size, Color color, Vector3 angles = default, int sides = 0)
    {
        var corners = new Vector3[sides > 0 ? sides : SidesFor(Math.Max(size.X, size.Y) / 2) + 2];
        for (int i = 0; i < corners.Length; i++)
        {
            (float x, float y) = MathF.SinCos(MathF.Tau * i / corners.Length);
            corners[i] = new Vector3(x * size.X / 2, y * size.Y / 2, 0);
        }
        using (At(center, angles))
            return Face(Vector3.UnitZ, color, corners);
    }

    void AddBoxSide(int axis, float sign, Vector3 half, float bevel, Color color)
    {
        Vector3 normal = OnAxes(axis, sign, Vector2.Zero);
        Vector3 inner = half - new Vector3(bevel);
        // With a half extent of 1 and a bevel of 0.2, the side stays at 1 along its axis but
        // reaches only 0.8 across, which leaves room for the bevels.
        Face(normal, color, [.. Quadrants.Select(corner => OnAxes(axis, sign, corner) * inner + normal * bevel)]);
    }

    // Each corner has one vertex on each of its three faces; the bevels share their normals and so shade round.
    void AddBevels(Vector3 inner, float bevel, Color color)
    {
        int first = vertices.Count;
        for (int corner = 0; corner < 8; corner++)
        {
            // The bits of the number choose the signs of x, y and z: corner 5 is (1, -1, 1).
            var signs = new Vector3((corner & 1) * 2 - 1, (corner & 2) - 1, (corner & 4) / 2 - 1);
            for (int axis = 0; axis < 3; axis++)
            {
                Vector3 normal = OnAxes(axis, signs[axis], Vector2.Zero);
                AddVertex(signs * inner + normal * bevel, normal, color);
            }
            int here = first + corner * 3;
            AddTriangle(here, here + 1, here + 2);
            for (int axis = 0; axis < 3; axis++)
            {
                // An edge is drawn from its plus end only, when the vertices of its minus end
                // already exist for AddTriangle to read.
                if ((corner & (1 << axis)) == 0)
                    continue;
                // Clearing the axis bit gives the neighbour's number, and corners take three
                // vertices each: along z that is 4 corners or 12 vertices back.
                int there = here - (3 << axis);
                (int u, int v) = ((axis + 1) % 3, (axis + 2) % 3);
                AddTriangle(here + u, here + v, there + v);
                AddTriangle(here + u, there + v, there + u);
            }
        }
    }

    static Vector3 OnAxes(int axis, float along, Vector2 across) =>
        axis switch
        {
            0 => new(along, across.X, across.Y),
            1 => new(across.X, along, across.Y),
            _ => new(across.X, across.Y, along),
        };
}
