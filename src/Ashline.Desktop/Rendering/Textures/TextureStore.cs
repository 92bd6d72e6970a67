using SkiaSharp;

namespace Ashline.Desktop;

/// <summary>
/// Turns any <see cref="Texture"/> into a region on the GPU. A region is good for one frame, and holds its pixels
/// once an <see cref="Upload"/> has painted it. The store belongs to the window's GL context, so a reset leaves it alone.
/// </summary>
public static class TextureStore
{
    const long MemoryBudget = 320L << 20;

    /// <summary>Painting allowed in one upload. The first frame of a screen asks for dozens of pictures at once.</summary>
    static readonly TimeSpan PaintingPerUpload = TimeSpan.FromMilliseconds(12);

    static readonly Dictionary<SvgSprite, SvgRasters> drawings = [];
    static TextureRegion? white;

    internal static Atlas Atlas { get; } = new();

    internal static GlyphStore Glyphs { get; } = new(Atlas);

    /// <summary>Supplies the textures that are filmed rather than drawn; null for one that has no picture.</summary>
    public static Func<Texture, TextureRegion?>? Provider { get; set; }

    /// <summary>Whether a texture that the provider supplies keeps its pixels from the first frame it is shown in.</summary>
    public static Func<uint, bool>? Keeps { get; set; }

    public static TextureRegion White => white ??= AddWhite();

    /// <summary>
    /// Whether a texture keeps what it shows for as long as <see cref="Atlas"/>'s generation lasts: a picture of the
    /// atlas, or one that the provider keeps.
    /// </summary>
    internal static bool IsSettled(uint texture) => Atlas.Owns(texture) || Keeps?.Invoke(texture) == true;

    /// <summary>The texture, sharp at about this size; a region with id 0 when it has no picture.</summary>
    public static TextureRegion Region(Texture texture, int pixelWidth, int pixelHeight)
    {
        if (texture is not SvgSprite sprite)
            return Provider?.Invoke(texture) ?? default;
        if (!drawings.TryGetValue(sprite, out var rasters))
            drawings[sprite] = rasters = new SvgRasters(sprite, Atlas);
        return rasters.At(pixelWidth, pixelHeight);
    }

    /// <summary>Makes every upload paint all that was asked for, as a photograph of the screen needs.</summary>
    public static bool PaintsEverything { get; set; }

    /// <summary>
    /// Paints what was asked for since the last call and sends it to the GPU. What does not fit in the time allowed is
    /// painted by the calls that follow, and shows nothing until then.
    /// </summary>
    public static void Upload() => Atlas.Upload(PaintsEverything ? Timeout.InfiniteTimeSpan : PaintingPerUpload);

    /// <summary>Starts afresh when too much has piled up. Call only between frames.</summary>
    public static void Trim()
    {
        if (Atlas.Bytes > MemoryBudget)
            Clear();
    }

    /// <summary>Frees every picture; each is painted again when next shown. Call only between frames.</summary>
    public static void Clear()
    {
        Atlas.Clear();
        Glyphs.Clear();
        white = null;
        foreach (var rasters in drawings.Values)
            rasters.Clear();
    }

    static TextureRegion AddWhite()
    {
        var region = Atlas.Add(4, 4, canvas => canvas.DrawColor(SKColors.White));
        var middle = region.At(new Vector2(0.5f));
        return new TextureRegion(region.Id, middle.X, middle.Y, middle.X, middle.Y);
    }
}
