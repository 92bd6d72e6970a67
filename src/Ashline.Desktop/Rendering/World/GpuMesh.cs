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

    // One set of buffers for every mesh made, grown to the largest: a stage's pieces would otherwise each leave
    // their grown lists and slot table behind as garbage. Meshes are made on the drawing thread only.
    static Packed[] pieceVertices = [];
    static ushort[] pieceIndices = [];
    static int[] slotOf = [];

    static VertexStream<Packed> NextPiece(Mesh mesh, ref int next)
    {
        // At most the rest of the mesh, and below 65,535 corners: the last triangle may add three.
        if (pieceVertices.Length < Math.Min(mesh.Vertices.Length, ushort.MaxValue))
            pieceVertices = new Packed[Math.Min(mesh.Vertices.Length, ushort.MaxValue)];
        if (pieceIndices.Length < mesh.Indices.Length - next)
            pieceIndices = new ushort[mesh.Indices.Length - next];
        if (slotOf.Length < mesh.Vertices.Length)
            slotOf = new int[mesh.Vertices.Length];
        // A corner's slot in this piece, plus one; 0 while the piece has not taken it.
        var slots = slotOf.AsSpan(0, mesh.Vertices.Length);
        slots.Clear();
        var (vertexCount, indexCount) = (0, 0);
        for (; next < mesh.Indices.Length && vertexCount < ushort.MaxValue - 3; next += 3)
        {
            // Backwards, because the world is left-handed and GL takes anticlockwise triangles for the front.
            for (var corner = 2; corner >= 0; corner--)
            {
                var index = mesh.Indices[next + corner];
                if (slots[index] == 0)
                {
                    pieceVertices[vertexCount] = new Packed(mesh.Vertices[index]);
                    slots[index] = ++vertexCount;
                }
                pieceIndices[indexCount++] = (ushort)(slots[index] - 1);
            }
        }
        return new(pieceVertices.AsSpan(0, vertexCount), pieceIndices.AsSpan(0, indexCount), Fields);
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
