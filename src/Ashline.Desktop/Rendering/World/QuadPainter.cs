/*
 * Collects quads as corners in one array and draws them together while they share a texture and
 * fit. After Begin has set the take, renderers and shadows alike end in the private Add, which
 * flushes the pending batch when the texture changes or the array is full. Quads are drawn in the
 * order they were added, so a caller must call Flush before drawing anything else that belongs on
 * top, and once at the end.
 */
using System.Runtime.InteropServices;
using Raylib_cs;
using Color = Ashline.Engine.Color;

namespace Ashline.Desktop;

/// <summary>Batches particles, sprites, ribbons and round shadows into few draw calls.</summary>
sealed class QuadPainter : IDisposable
{
    const int Capacity = 1024;
    const int ShadowPixels = 64;

    static readonly Color ShadowColor = new(0.09f, 0.05f, 0.18f, 0.42f);

    readonly WorldProgram program = new(WorldShaders.QuadVertex, WorldShaders.QuadFragment);
    readonly Corner[] corners = new Corner[Capacity * 4];
    readonly List<Quad> quads = [];
    readonly VertexStream<Corner> stream;
    readonly Texture2D roundShadow = MakeRoundShadow();
    uint texture;
    int count;

    public QuadPainter()
    {
        ushort[] quad = [0, 1, 2, 0, 2, 3];
        // Two triangles for each quad: entry 7 belongs to quad 1 and gives 4 + 1 = 5. The highest
        // index, 4095, fits 16 bits.
        var indices = Enumerable.Range(0, Capacity * 6).Select(i => (ushort)(i / 6 * 4 + quad[i % 6])).ToArray();
        stream = new(corners, indices, [VertexField.Floats(4), VertexField.Floats(2), VertexField.Floats(4)]);
    }

    public void Begin(in Take take) => program.Use(take);

    public void Add(QuadRenderer renderer, in ViewBasis view)
    {
        quads.Clear();
        renderer.AddQuads(quads, view);
        if (quads.Count == 0)
            return;

        var region = RegionOf(renderer.Material.MainTexture);
        foreach (ref readonly var quad in CollectionsMarshal.AsSpan(quads))
            Add(quad, region, renderer.Material.Additive);
    }

    public void AddShadow(MeshRenderer caster, in Take take)
    {
        var matrix = caster.Node.WorldMatrix;
        var radius = caster.ShadowRadius * matrix.X.AsVector3().Length() * 1.15f;
        // In a studio the ground is at the caster's own height, so the check below keeps its
        // shadow; elsewhere it is at 0, and a caster sunk deeper than the radius casts none.
        var ground = take.IsStudio ? matrix.Translation.Y : 0;
        if (matrix.Translation.Y < ground - radius)
            return;

        // Slides away from the sun by 0.35 of the radius before being flattened onto the ground.
        var center = (matrix.Translation - take.Lighting.ToSun * radius * 0.35f) with { Y = ground };
        var color = ShadowColor.WithAlpha(ShadowColor.A * caster.Material.Opacity);
        var quad = Quad.Around(center, Vector3.UnitX * radius, Vector3.UnitZ * radius, color, radius * 0.3f);
        Add(quad, new TextureRegion(roundShadow.Id, 0, 0, 1, 1), additive: false);
    }

    public void Flush()
    {
        if (count == 0)
            return;

        TextureStore.Upload();
        program.Use();
        // Quads may face either way; culling returns afterwards for the meshes.
        Rlgl.DisableBackfaceCulling();
        Rlgl.EnableTexture(texture);
        stream.Update(corners.AsSpan(0, count * 4));
        stream.Draw(count * 6);
        Rlgl.EnableBackfaceCulling();
        count = 0;
    }

    public void Dispose()
    {
        Raylib.UnloadTexture(roundShadow);
        stream.Dispose();
        program.Dispose();
    }

    static unsafe Texture2D MakeRoundShadow()
    {
        var pixels = new uint[ShadowPixels * ShadowPixels];
        for (var i = 0; i < pixels.Length; i++)
        {
            var offset = new Vector2(i % ShadowPixels + 0.5f, i / ShadowPixels + 0.5f) * 2 / ShadowPixels - Vector2.One;
            // Full out to about 0.71 of the radius, then fading to 0 at the rim: at 0.9, 0.1 * 3.5
            // * 255 gives 89. The multiplication copies that byte into all four channels.
            pixels[i] = (uint)(MathX.Clamp01((1 - offset.Length()) * 3.5f) * 255) * 0x01010101;
        }
        fixed (uint* first = pixels)
        {
            var id = Rlgl.LoadTexture(first, ShadowPixels, ShadowPixels, PixelFormat.UncompressedR8G8B8A8, 1);
            var shadow = new Texture2D { Id = id, Mipmaps = 1 };
            Raylib.SetTextureFilter(shadow, TextureFilter.Bilinear);
            return shadow;
        }
    }

    static TextureRegion RegionOf(Texture? picture) =>
        picture is null ? TextureStore.White : TextureStore.Region(picture, (int)picture.Width, (int)picture.Height);

    void Add(in Quad quad, in TextureRegion region, bool additive)
    {
        // Must come before the texture is replaced, since Flush draws the pending quads with the
        // old one.
        if (region.Id != texture || count == Capacity)
            Flush();

        texture = region.Id;
        var (r, g, b, a) = quad.Color;
        // Colour is multiplied by alpha here and an additive quad sends alpha 0, so both kinds
        // share a batch: (1, 0.5, 0) at 0.5 becomes (0.5, 0.25, 0) with alpha 0.5 or 0.
        var color = new Vector4(r * a, g * a, b * a, additive ? 0 : a);
        var first = count++ * 4;
        corners[first] = new(new(quad.A, quad.Lift), new(region.U0, region.V1), color);
        corners[first + 1] = new(new(quad.B, quad.Lift), new(region.U0, region.V0), color);
        corners[first + 2] = new(new(quad.C, quad.Lift), new(region.U1, region.V0), color);
        corners[first + 3] = new(new(quad.D, quad.Lift), new(region.U1, region.V1), color);
    }

    readonly record struct Corner(Vector4 PositionAndLift, Vector2 Uv, Vector4 Color);
}
