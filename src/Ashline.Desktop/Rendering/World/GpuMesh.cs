using System.Runtime.InteropServices;

namespace Ashline.Desktop;

/// <summary>A mesh on the GPU, in as many pieces as 16-bit indices need.</summary>
sealed class GpuMesh : IDisposable
{
    static readonly VertexField[] Fields =
    [
        VertexField.Floats(3),
        VertexField.Floats(3),
        VertexField.Octets(4, normalized: true),
        VertexField.Octets(2, normalized: false),
    ];

    readonly List<VertexStream<Packed>> pieces = [];

    public GpuMesh(Mesh mesh)
    {
        for (var next = 0; next < mesh.Indices.Length; )
            pieces.Add(NextPiece(mesh, ref next));
    }

    public void Draw()
    {
        foreach (var piece in pieces)
            piece.Draw(piece.IndexCount);
    }

    public void Dispose() => pieces.ForEach(piece => piece.Dispose());

    static VertexStream<Packed> NextPiece(Mesh mesh, ref int next)
    {
        var (vertices, indices, slots) = (new List<Packed>(), new List<ushort>(), new Dictionary<int, ushort>());
        for (; next < mesh.Indices.Length && vertices.Count < ushort.MaxValue - 3; next += 3)
        {
            // Backwards, because the world is left-handed and GL takes anticlockwise triangles for the front.
            for (var corner = 2; corner >= 0; corner--)
            {
                var index = mesh.Indices[next + corner];
                if (slots.TryAdd(index, (ushort)vertices.Count))
                    vertices.Add(new Packed(mesh.Vertices[index]));
                indices.Add(slots[index]);
            }
        }
        return new(CollectionsMarshal.AsSpan(vertices), CollectionsMarshal.AsSpan(indices), Fields);
    }

    [StructLayout(LayoutKind.Sequential)]
    readonly struct Packed(Vertex vertex)
    {
        readonly Vector3 position = vertex.Position;
        readonly Vector3 normal = vertex.Normal;
        readonly uint color = Octet(vertex.Color.R) | Octet(vertex.Color.G) << 8 | Octet(vertex.Color.B) << 16;
        readonly uint glowAndBone = Octet(vertex.Glow) | (uint)vertex.Bone << 8;

        static uint Octet(float share) => (uint)(MathX.Clamp01(share) * 255 + 0.5f);
    }
}
