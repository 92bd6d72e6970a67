/*
 * Uploads the quads of a CanvasBatch to one vertex buffer and draws them run by run, each with its
 * own texture and scissor. The constructor fixes the vertex layout and fills an index buffer that
 * serves every upload. Draw sets the GL state, hands the batch to DrawFrom in slices of
 * QuadsPerUpload, and then puts back the state that raylib's own drawing expects. It needs a live
 * GL context from construction to Dispose.
 */
using Raylib_cs;

namespace Ashline.Desktop;

/// <summary>The shader and the buffers that put a <see cref="CanvasBatch"/> on the screen.</summary>
sealed unsafe class CanvasPipeline : IDisposable
{
    /// <summary>As many as 16-bit indices can reach.</summary>
    const int QuadsPerUpload = 16384;
    const int GlFloat = 0x1406;

    /// <summary>
    /// Maps viewport pixels to clip space: in a view 800 wide, x = 200 becomes 200 / 800 * 2 - 1 =
    /// -0.5. Y needs no flip, as both count upwards.
    /// </summary>
    const string VertexSource = """
        #version 330
        layout(location = 0) in vec2 position;
        layout(location = 1) in vec3 uvGrey;
        layout(location = 2) in vec4 color;
        uniform vec2 viewSize;
        out vec3 fragUvGrey;
        out vec4 fragColor;
        void main()
        {
            fragUvGrey = uvGrey;
            fragColor = color;
            gl_Position = vec4(position / viewSize * 2.0 - 1.0, 0.0, 1.0);
        }
        """;

    /// <summary>
    /// The third texture coordinate is CanvasVertex.Look: 3 gives ink = 1 and leaves grey = 1, 2
    /// gives ink alone, 1 grey alone. Greying mixes only the premultiplied rgb, so coverage stays
    /// the same.
    /// </summary>
    const string FragmentSource = """
        #version 330
        in vec3 fragUvGrey;
        in vec4 fragColor;
        uniform sampler2D picture;
        out vec4 result;
        void main()
        {
            float ink = step(1.5, fragUvGrey.z);
            vec4 texel = texture(picture, fragUvGrey.xy);
            // An outline over its shadow in one colour: what blending the one over the other would leave.
            float layered = texel.r + texel.g - texel.r * texel.g * fragColor.a;
            vec4 color = mix(texel, vec4(layered), ink) * fragColor;
            float grey = fragUvGrey.z - 2.0 * ink;
            result = vec4(mix(color.rgb, vec3(dot(color.rgb, vec3(0.3, 0.59, 0.11))), grey), color.a);
        }
        """;

    readonly Shader shader = Raylib.LoadShaderFromMemory(VertexSource, FragmentSource);
    readonly uint vertexArray = Rlgl.LoadVertexArray();
    readonly uint vertexBuffer;
    readonly uint indexBuffer;
    readonly int viewSize;

    public CanvasPipeline()
    {
        viewSize = Raylib.GetShaderLocation(shader, "viewSize");
        Rlgl.EnableVertexArray(vertexArray);
        // Room for one full upload, left empty here; DrawFrom overwrites it for each slice.
        vertexBuffer = Rlgl.LoadVertexBuffer(null, QuadsPerUpload * 4 * sizeof(CanvasVertex), true);
        // The offsets follow the field order of CanvasVertex, with Uv and Look read together as
        // one vec3. A change to that struct must be matched here and in the vertex shader.
        Attribute(0, floats: 2, firstFloat: 0);
        Attribute(1, floats: 3, firstFloat: 2);
        Attribute(2, floats: 4, firstFloat: 5);

        // Two triangles for each quad: quad 1 gets 4, 5, 6, 4, 6, 7. The last quad ends at 16383 *
        // 4 + 3 = 65535, the largest ushort.
        ReadOnlySpan<int> corners = [0, 1, 2, 0, 2, 3];
        var indices = new ushort[QuadsPerUpload * corners.Length];
        for (int i = 0; i < indices.Length; i++)
            indices[i] = (ushort)(i / corners.Length * 4 + corners[i % corners.Length]);
        // Loaded while the vertex array is bound, which therefore remembers the index buffer; Draw
        // binds only the array.
        fixed (ushort* data = indices)
            indexBuffer = Rlgl.LoadVertexBufferElement(data, indices.Length * sizeof(ushort), false);
        Rlgl.DisableVertexArray();
    }

    /// <summary>
    /// The viewport's Y counts from the top, GL's from the bottom: on a screen 720 high, Y = 20
    /// with height 600 gives bottom = 100.
    /// </summary>
    public void Draw(CanvasBatch batch, Viewport viewport) =>
        Draw(
            batch,
            viewport.X,
            Raylib.GetScreenHeight() - viewport.Y - viewport.Height,
            viewport.Width,
            viewport.Height
        );

    /// <summary>
    /// Draws into the bound target, the viewport's lower left corner at (<paramref name="left"/>,
    /// <paramref name="bottom"/>) of it.
    /// </summary>
    public void Draw(CanvasBatch batch, int left, int bottom, int width, int height)
    {
        // Flushes what raylib has queued, so that it lands beneath the interface and under its own
        // state rather than the state set below.
        Rlgl.DrawRenderBatchActive();
        Rlgl.Viewport(left, bottom, width, height);
        Rlgl.DisableDepthTest();
        Rlgl.DisableBackfaceCulling();
        Rlgl.EnableColorBlend();
        Rlgl.SetBlendMode(BlendMode.AlphaPremultiply);
        Rlgl.EnableScissorTest();
        Raylib.SetShaderValue(shader, viewSize, new Vector2(width, height), ShaderUniformDataType.Vec2);
        Rlgl.EnableShader(shader.Id);
        Rlgl.EnableVertexArray(vertexArray);
        Rlgl.ActiveTextureSlot(0);

        for (int first = 0; first < batch.Vertices.Length / 4; first += QuadsPerUpload)
            DrawFrom(batch, first, left, bottom);

        Rlgl.DisableVertexArray();
        Rlgl.DisableTexture();
        Rlgl.DisableShader();
        Rlgl.DisableScissorTest();
        Rlgl.SetBlendMode(BlendMode.Alpha);
        Rlgl.EnableBackfaceCulling();
        Rlgl.Viewport(0, 0, Raylib.GetScreenWidth(), Raylib.GetScreenHeight());
    }

    public void Dispose()
    {
        Rlgl.UnloadVertexArray(vertexArray);
        Rlgl.UnloadVertexBuffer(vertexBuffer);
        Rlgl.UnloadVertexBuffer(indexBuffer);
        Raylib.UnloadShader(shader);
    }

    static void Attribute(uint index, int floats, int firstFloat)
    {
        Rlgl.SetVertexAttribute(index, floats, GlFloat, false, sizeof(CanvasVertex), firstFloat * sizeof(float));
        Rlgl.EnableVertexAttribute(index);
    }

    void DrawFrom(CanvasBatch batch, int first, int left, int bottom)
    {
        int quads = Math.Min(QuadsPerUpload, batch.Vertices.Length / 4 - first);
        // The slice moves to the start of the buffer, so the same indices from 0 fit each upload.
        fixed (CanvasVertex* data = batch.Vertices[(first * 4)..])
            Rlgl.UpdateVertexBuffer(vertexBuffer, data, quads * 4 * sizeof(CanvasVertex), 0);

        foreach (var run in batch.Runs)
        {
            // Cuts the run to this slice. A run of 10 quads from 16380 draws 4 in the first slice
            // (16380 to 16384) and 6 in the second (0 to 6); a run wholly outside gives start >=
            // end.
            int start = Math.Max(run.FirstQuad - first, 0);
            int end = Math.Min(run.FirstQuad + run.Quads - first, quads);
            if (start >= end)
                continue;
            // Scissor boxes are measured from the target's corner, not the viewport's, so left and
            // bottom are added.
            Rlgl.Scissor(left + (int)run.Clip.X, bottom + (int)run.Clip.Y, (int)run.Clip.Width, (int)run.Clip.Height);
            Rlgl.EnableTexture(run.Texture);
            Rlgl.DrawVertexArrayElements(start * 6, (end - start) * 6, null);
        }
    }
}
