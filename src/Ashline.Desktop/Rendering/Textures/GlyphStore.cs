using SkiaSharp;

namespace Ashline.Desktop;

/// <summary>A character at a size in pixels, grown by an outline, and shifted right by a fraction of a pixel.</summary>
readonly record struct GlyphKey(int CodePoint, bool Traditional, float Size, float Outline, float Shift);

/// <summary>A white picture of a character, and where it lies from the pen in pixels, y up.</summary>
readonly record struct GlyphPicture(TextureRegion Region, RectF Box);

/// <summary>The characters that have been shown, painted into the atlas.</summary>
sealed class GlyphStore(Atlas atlas)
{
    /// <summary>Latin letters are thickened by this share of their size, to stand beside the chunky art.</summary>
    const float LatinWeight = 0.011f;

    /// <summary>
    /// The bold East Asian faces draw thin strokes for their size: thickened a little more, a Chinese caption is as
    /// heavy on a button as a Latin one, while the inner spaces of a dense character stay open.
    /// </summary>
    const float WideWeight = 0.016f;

    readonly Dictionary<GlyphKey, GlyphPicture> pictures = [];

    public SystemFonts Faces { get; } = new();

    public GlyphPicture Get(GlyphKey key) =>
        pictures.TryGetValue(key, out var picture) ? picture : pictures[key] = Add(key);

    public void Clear() => pictures.Clear();

    GlyphPicture Add(GlyphKey key)
    {
        var shape = Faces.Outline(key.CodePoint, key.Traditional);
        if (shape.IsEmpty)
            return default;

        var path = new SKPath(shape);
        path.Transform(SKMatrix.CreateScaleTranslation(key.Size, key.Size, key.Shift, 0));
        float growth = key.Outline + (Fonts.IsWide(key.CodePoint) ? WideWeight : LatinWeight) * key.Size;
        var box = SKRectI.Ceiling(SKRect.Inflate(path.Bounds, growth, growth), outwards: true);
        var region = atlas.Add(box.Width, box.Height, canvas => Paint(canvas, path, box, growth));
        return new GlyphPicture(region, new RectF(box.Left, -box.Bottom, box.Width, box.Height));
    }

    static void Paint(SKCanvas canvas, SKPath path, SKRectI box, float growth)
    {
        using var paint = new SKPaint
        {
            Color = SKColors.White,
            IsAntialias = true,
            Style = growth > 0 ? SKPaintStyle.StrokeAndFill : SKPaintStyle.Fill,
            StrokeWidth = 2 * growth,
            StrokeJoin = SKStrokeJoin.Round,
        };
        canvas.Translate(-box.Left, -box.Top);
        canvas.DrawPath(path, paint);
        // A wide stroke round a tight curve can wind against the fill and leave a pinhole.
        if (growth > 1)
        {
            paint.Style = SKPaintStyle.Stroke;
            canvas.DrawPath(path, paint);
        }
        path.Dispose();
    }
}
