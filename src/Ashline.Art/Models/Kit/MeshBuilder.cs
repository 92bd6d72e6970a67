using System.Runtime.InteropServices;

namespace Ashline.Art;

/// <summary>Gathers coloured, rounded shapes into one mesh. Sizes are full extents; angles are degrees.</summary>
public partial class MeshBuilder
{
    readonly List<Vertex> vertices = [];
    readonly List<int> indices = [];
    Brush brush = new(Matrix4x4.Identity, Matrix4x4.Identity, Bone: 0, Glow: 0);

    /// <summary>Scales how many sides round shapes get: below 1 for crowds and clutter, above for close-ups.</summary>
    public float Detail { get; set; } = 1;

    public int TriangleCount => indices.Count / 3;

    /// <summary>Moves, turns and scales the shapes added until the scope is disposed. Scopes nest.</summary>
    public Scope At(Vector3 position, Vector3 angles = default, Vector3? scale = null) =>
        Within(
            Matrix4x4.CreateScale(scale ?? Vector3.One)
                * Matrix4x4.CreateFromQuaternion(MathX.Euler(angles))
                * Matrix4x4.CreateTranslation(position)
        );

    /// <summary>Makes the shapes of the scope give their own light.</summary>
    public Scope Glowing(float glow = 1) => Use(brush with { Glow = glow });

    /// <summary>Ties the shapes of the scope to a bone, and places them in that bone's own space.</summary>
    public Scope OnBone(int bone, Vector3 origin = default, Vector3? scale = null)
    {
        Scope outer = Use(new Brush(Matrix4x4.Identity, Matrix4x4.Identity, bone, brush.Glow));
        At(origin, scale: scale);
        return outer;
    }

    /// <summary>Flips the shapes of the scope from right to left.</summary>
    public Scope Flipped() => Within(Matrix4x4.CreateScale(-1, 1, 1));

    /// <summary>Adds the shapes as given and once more flipped from right to left.</summary>
    public MeshBuilder Mirrored(Action shapes)
    {
        shapes();
        using (Flipped())
            shapes();
        return this;
    }

    /// <summary>Adds the shapes several times, evenly turned about the y axis.</summary>
    public MeshBuilder Around(int count, Action shapes)
    {
        for (int i = 0; i < count; i++)
        {
            using (At(Vector3.Zero, new Vector3(0, 360f * i / count, 0)))
                shapes();
        }
        return this;
    }

    public Mesh Build() => new([.. vertices], [.. indices]);

    /// <summary>What has been laid so far, without a copy; valid until more is added.</summary>
    internal ReadOnlySpan<Vertex> Laid => CollectionsMarshal.AsSpan(vertices);

    internal ReadOnlySpan<int> LaidIndices => CollectionsMarshal.AsSpan(indices);

    /// <summary>A flat, convex, one-sided face that looks along <paramref name="normal"/>.</summary>
    public MeshBuilder Face(Vector3 normal, Color color, params ReadOnlySpan<Vector3> corners)
    {
        int first = vertices.Count;
        foreach (Vector3 corner in corners)
            AddVertex(corner, normal, color);
        for (int i = 2; i < corners.Length; i++)
            AddTriangle(first, first + i - 1, first + i);
        return this;
    }

    /// <summary>A one-sided surface, given as a point and a normal for each (across, down) from 0 to 1.</summary>
    public MeshBuilder Sheet(int across, int down, Color color, Func<float, float, (Vector3, Vector3)> surface)
    {
        int first = vertices.Count;
        for (int row = 0; row <= down; row++)
        {
            for (int column = 0; column <= across; column++)
            {
                (Vector3 point, Vector3 normal) = surface((float)column / across, (float)row / down);
                AddVertex(point, normal, color);
            }
        }
        AddGrid(first, down + 1, across + 1, closed: false);
        return this;
    }

    Scope Within(Matrix4x4 local)
    {
        Matrix4x4 placement = local * brush.Placement;
        Matrix4x4.Invert(placement, out Matrix4x4 inverse);
        return Use(brush with { Placement = placement, Normals = Matrix4x4.Transpose(inverse) });
    }

    Scope Use(Brush next)
    {
        var scope = new Scope(this, brush);
        brush = next;
        return scope;
    }

    void AddVertex(Vector3 position, Vector3 normal, Color color)
    {
        normal = Vector3.Normalize(Vector3.TransformNormal(normal, brush.Normals));
        vertices.Add(new Vertex(Vector3.Transform(position, brush.Placement), normal, color, brush.Glow, brush.Bone));
    }

    // Winding follows the normals, so mirrored and inside-out placements need no care from the shapes.
    void AddTriangle(int a, int b, int c)
    {
        Vector3 origin = vertices[a].Position;
        Vector3 facing = Vector3.Cross(vertices[b].Position - origin, vertices[c].Position - origin);
        if (facing.LengthSquared() < 1e-12f)
            return;
        bool outward = Vector3.Dot(facing, vertices[a].Normal + vertices[b].Normal + vertices[c].Normal) > 0;
        indices.AddRange(a, outward ? b : c, outward ? c : b);
    }

    void AddGrid(int first, int rows, int columns, bool closed = true)
    {
        for (int row = 1; row < rows; row++)
        {
            for (int column = 0; column < (closed ? columns : columns - 1); column++)
            {
                int below = first + (row - 1) * columns;
                int next = (column + 1) % columns;
                AddTriangle(below + column, below + next, below + columns + next);
                AddTriangle(below + column, below + columns + next, below + columns + column);
            }
        }
    }

    internal readonly record struct Brush(Matrix4x4 Placement, Matrix4x4 Normals, int Bone, float Glow);

    /// <summary>Puts the builder's placement, bone and glow back when disposed.</summary>
    public readonly struct Scope : IDisposable
    {
        readonly MeshBuilder builder;
        readonly Brush previous;

        internal Scope(MeshBuilder builder, Brush previous) => (this.builder, this.previous) = (builder, previous);

        public void Dispose() => builder.brush = previous;
    }
}
