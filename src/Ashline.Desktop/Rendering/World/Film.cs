using Raylib_cs;
using Color = Ashline.Engine.Color;

namespace Ashline.Desktop;

/// <summary>An offscreen picture, with a depth buffer unless it only ever takes flat pictures.</summary>
sealed class Film : IDisposable
{
    readonly RenderTexture2D target;

    public Film(Vector2 size, bool depth = true)
    {
        target = depth ? Raylib.LoadRenderTexture((int)size.X, (int)size.Y) : WithoutDepth((int)size.X, (int)size.Y);
        Raylib.SetTextureFilter(target.Texture, TextureFilter.Bilinear);
        Raylib.SetTextureWrap(target.Texture, TextureWrap.Clamp);
    }

    public Texture2D Texture => target.Texture;
    public Vector2 Size => new(Texture.Width, Texture.Height);
    public uint Framebuffer => target.Id;

    /// <summary>The whole picture, whose rows GL stores from the bottom up.</summary>
    public TextureRegion Region => new(Texture.Id, 0, 1, 1, 0);

    /// <summary>Lets what is drawn next cover all that the film in use already shows.</summary>
    public static void ClearDepth()
    {
        Rlgl.ColorMask(false, false, false, false);
        Rlgl.ClearScreenBuffers();
        Rlgl.ColorMask(true, true, true, true);
    }

    /// <summary>Clears it and makes it the target of what is drawn next.</summary>
    public void Begin(Color background = default)
    {
        Bind();
        var octets = background.ToVector() * 255;
        Rlgl.ClearColor((byte)octets.X, (byte)octets.Y, (byte)octets.Z, (byte)octets.W);
        Rlgl.ClearScreenBuffers();
    }

    /// <summary>Makes it the target of what is drawn next, as it is.</summary>
    public void Bind()
    {
        Rlgl.EnableFramebuffer(target.Id);
        Rlgl.Viewport(0, 0, Texture.Width, Texture.Height);
        Rlgl.EnableDepthMask();
    }

    /// <summary>
    /// Ends the film and hands over its picture, which the caller is then to unload. Mipmaps keep it smooth when it is
    /// shown much smaller.
    /// </summary>
    public Texture2D Develop()
    {
        var texture = Texture;
        Raylib.GenTextureMipmaps(ref texture);
        Raylib.SetTextureFilter(texture, TextureFilter.Trilinear);
        // The framebuffer holds on to the picture as it was before its mipmaps, a second copy on software GL.
        Rlgl.UnloadFramebuffer(target.Id);
        return texture;
    }

    public void Dispose() => Raylib.UnloadRenderTexture(target);

    /// <summary>A picture of one level in the given format, its pixels not yet drawn.</summary>
    public static unsafe Texture2D Blank(int width, int height, PixelFormat format) =>
        new()
        {
            Id = Rlgl.LoadTexture(null, width, height, format, 1),
            Width = width,
            Height = height,
            Mipmaps = 1,
            Format = format,
        };

    // Software GL keeps four bytes of depth for every pixel, as much again as the colour.
    static RenderTexture2D WithoutDepth(int width, int height)
    {
        var framebuffer = Rlgl.LoadFramebuffer();
        var texture = Blank(width, height, PixelFormat.UncompressedR8G8B8A8);
        Rlgl.FramebufferAttach(
            framebuffer,
            texture.Id,
            FramebufferAttachType.ColorChannel0,
            FramebufferAttachTextureType.Texture2D,
            0
        );
        Rlgl.DisableFramebuffer();
        return new RenderTexture2D { Id = framebuffer, Texture = texture };
    }
}
