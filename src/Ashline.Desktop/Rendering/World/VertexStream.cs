/*
 * Holds vertices of one unmanaged type and their 16-bit indices in GPU buffers, tied together by
 * one vertex array, so that drawing only has to bind that array. The constructor uploads both and
 * describes the vertex layout from the given fields, Update replaces vertex data in place, and
 * Draw issues the indices with whatever program is then in use. A GL context must exist before
 * construction.
 */
using Raylib_cs;

namespace Ashline.Desktop;

/// <summary>A vertex array on the GPU with its vertex and index buffers.</summary>
sealed unsafe class VertexStream<T> : IDisposable
    where T : unmanaged
{
    readonly uint array = Rlgl.LoadVertexArray();
    readonly uint vertexBuffer;
    readonly uint indexBuffer;

    public VertexStream(ReadOnlySpan<T> vertices, ReadOnlySpan<ushort> indices, ReadOnlySpan<VertexField> fields)
    {
        IndexCount = indices.Length;
        Rlgl.EnableVertexArray(array);
        fixed (T* first = vertices)
            vertexBuffer = Rlgl.LoadVertexBuffer(first, vertices.Length * sizeof(T), false);
        // A field's place in the list is its shader location, and offsets add up the sizes before
        // it: Floats(3) then Octets(4) start at bytes 0 and 12.
        for (int slot = 0, offset = 0; slot < fields.Length; offset += fields[slot++].Bytes)
        {
            var field = fields[slot];
            Rlgl.SetVertexAttribute((uint)slot, field.Count, field.GlType, field.Normalized, sizeof(T), offset);
            Rlgl.EnableVertexAttribute((uint)slot);
        }
        // Loaded while the vertex array is bound, because the array records its index buffer.
        fixed (ushort* first = indices)
            indexBuffer = Rlgl.LoadVertexBufferElement(first, indices.Length * sizeof(ushort), false);
        Rlgl.DisableVertexArray();
    }

    public int IndexCount { get; }

    /// <summary>
    /// Writes from the start of the buffer, whose size the constructor fixed, so the span may be
    /// shorter but not longer.
    /// </summary>
    public void Update(ReadOnlySpan<T> vertices)
    {
        fixed (T* first = vertices)
            Rlgl.UpdateVertexBuffer(vertexBuffer, first, vertices.Length * sizeof(T), 0);
    }

    public void Draw(int indexCount)
    {
        FrameLoad.Count(indexCount);
        Rlgl.EnableVertexArray(array);
        Rlgl.DrawVertexArrayElements(0, indexCount, null);
    }

    public void Dispose()
    {
        Rlgl.UnloadVertexArray(array);
        Rlgl.UnloadVertexBuffer(vertexBuffer);
        Rlgl.UnloadVertexBuffer(indexBuffer);
    }
}

/// <summary>One attribute of a vertex, in the order of the shader's locations.</summary>
readonly record struct VertexField(int Count, int GlType, int Bytes, bool Normalized)
{
    const int GlFloat = 0x1406;
    const int GlUnsignedByte = 0x1401;

    public static VertexField Floats(int count) => new(count, GlFloat, count * sizeof(float), false);

    public static VertexField Octets(int count, bool normalized) => new(count, GlUnsignedByte, count, normalized);
}
