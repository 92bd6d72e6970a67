using System.Runtime.InteropServices;
using Raylib_cs;

namespace Ashline.Desktop;

/// <summary>The shadows of scenery on the ground around the view, drawn again only when something has moved.</summary>
sealed unsafe class ShadowMap(MeshPainter meshes) : IDisposable
{
    const int Pixels = 2048;
    const float Width = 96;
    const float Step = 8;

    readonly WorldProgram program = new(WorldShaders.CasterVertex, WorldShaders.CasterFragment);

    // Two channels, red the caster's height and green its coverage. The depth buffer that keeps the highest caster
    // lives only while the map is drawn: it is as large again as the map.
    uint map;
    int drawnState;

    /// <summary>0 while nothing casts a shadow; that samples as black, which is none.</summary>
    public uint Texture => drawnState == 0 ? 0 : map;

    /// <summary>How often the map has been drawn, so that what shows it knows when it changed.</summary>
    public int Drawings { get; private set; }

    /// <summary>The least x and z of the ground covered, and one over its width.</summary>
    public static Vector4 AreaFor(in Lens lens)
    {
        var focus = lens.Eye + lens.Basis.Forward * Width * 0.45f;
        var corner = Vector2.Round(new Vector2(focus.X, focus.Z) / Step) * Step - new Vector2(Width / 2);
        return new Vector4(corner, 1 / Width, 0);
    }

    public void Update(Camera camera)
    {
        var take = Take.Of(camera);
        var state = StateOf(camera, HashCode.Combine(AreaFor(take.Lens), take.Lighting.ToSun));
        if (state != drawnState && state != 0)
            Draw(camera, take);
        drawnState = state;
    }

    public void Dispose()
    {
        if (map != 0)
            Rlgl.UnloadTexture(map);
        program.Dispose();
    }

    static MeshRenderer? CasterAt(int index, Camera camera) =>
        Renderer.Active[index] is MeshRenderer { CastsShadow: true, Mesh: not null, Bones: [] } caster
        && camera.Sees(caster.Node)
            ? caster
            : null;

    // A sum, because the renderers change places in their list.
    static int StateOf(Camera camera, int view)
    {
        var state = 0;
        for (var i = 0; i < Renderer.Active.Count; i++)
        {
            if (CasterAt(i, camera) is { } caster)
                state += HashCode.Combine(view, caster.Mesh, caster.Node.WorldMatrix);
        }
        return state;
    }

    void Draw(Camera camera, in Take take)
    {
        if (map == 0)
        {
            var texture = Film.Blank(Pixels, Pixels, PixelFormat.UncompressedGrayAlpha);
            Raylib.SetTextureFilter(texture, TextureFilter.Bilinear);
            Raylib.SetTextureWrap(texture, TextureWrap.Clamp);
            // The window library shows a two-channel picture as grey and alpha; the shaders read red and green.
            Rlgl.EnableTexture(texture.Id);
            glTexParameteri(GlTexture2D, GlTextureSwizzleG, GlGreen);
            glTexParameteri(GlTexture2D, GlTextureSwizzleB, GlBlue);
            glTexParameteri(GlTexture2D, GlTextureSwizzleA, GlAlpha);
            Rlgl.DisableTexture();
            map = texture.Id;
        }
        var framebuffer = Rlgl.LoadFramebuffer();
        Rlgl.FramebufferAttach(
            framebuffer,
            map,
            FramebufferAttachType.ColorChannel0,
            FramebufferAttachTextureType.Texture2D,
            0
        );
        Rlgl.FramebufferAttach(
            framebuffer,
            Rlgl.LoadTextureDepth(Pixels, Pixels, true),
            FramebufferAttachType.Depth,
            FramebufferAttachTextureType.Renderbuffer,
            0
        );
        Rlgl.EnableFramebuffer(framebuffer);
        Rlgl.Viewport(0, 0, Pixels, Pixels);
        Rlgl.EnableDepthMask();
        Rlgl.ClearColor(0, 0, 0, 0);
        Rlgl.ClearScreenBuffers();
        Drawings++;
        program.Use(take);
        Rlgl.DisableColorBlend();
        Rlgl.DisableBackfaceCulling();
        // The border stays clear, because all ground beyond the map repeats it.
        Rlgl.EnableScissorTest();
        Rlgl.Scissor(1, 1, Pixels - 2, Pixels - 2);
        for (var i = 0; i < Renderer.Active.Count; i++)
        {
            if (CasterAt(i, camera) is { } caster)
                meshes.DrawShape(caster, program);
        }
        Rlgl.DisableScissorTest();
        // Takes the depth buffer with it; what is drawn still reaches the map.
        Rlgl.UnloadFramebuffer(framebuffer);
    }

    const int GlTexture2D = 0x0DE1;
    const int GlTextureSwizzleG = 0x8E43;
    const int GlTextureSwizzleB = 0x8E44;
    const int GlTextureSwizzleA = 0x8E45;
    const int GlGreen = 0x1904;
    const int GlBlue = 0x1905;
    const int GlAlpha = 0x1906;

    [DllImport("libGL.so.1")]
    static extern void glTexParameteri(int target, int name, int value);
}
