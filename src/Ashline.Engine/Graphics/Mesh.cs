namespace Ashline.Engine;

/// <summary>A corner of a mesh. <paramref name="Glow"/> is the share of its colour that ignores light.</summary>
public readonly record struct Vertex(Vector3 Position, Vector3 Normal, Color Color, float Glow = 0, int Bone = 0);

/// <summary>Coloured triangles that never change. Cross(b - a, c - a) points out of a triangle's visible side.</summary>
public sealed class Mesh
{
    readonly Vertex[] vertices;
    readonly int[] indices;

    public Mesh(Vertex[] vertices, int[] indices)
    {
        if (indices.Length % 3 != 0 || Array.Exists(indices, index => (uint)index >= vertices.Length))
            throw new ArgumentException("A mesh needs three indices of its own vertices a triangle.", nameof(indices));

        this.vertices = vertices;
        this.indices = indices;
        Bounds = BoundingBox.Around(vertices.Select(vertex => vertex.Position));
    }

    public ReadOnlySpan<Vertex> Vertices => vertices;
    public ReadOnlySpan<int> Indices => indices;
    public BoundingBox Bounds { get; }
}
