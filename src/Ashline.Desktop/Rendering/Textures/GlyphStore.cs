using SkiaSharp;

namespace Ashline.Desktop;

/// <summary>
/// A character at a size in pixels, grown by an outline, and shifted right by a fraction of a pixel. With a drop, it is
/// the ink under a letter: the outline in red and, in green, the same outline as many whole pixels lower.
/// </summary>
readonly record struct GlyphKey(int CodePoint, bool Traditional, float Size, float Outline, float Shift, int Drop = 0);

/// <summary>A white picture of a character, or one of its ink, and where it lies from the pen in pixels, y up.</summary>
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
        if (key.Drop > 0)
        {
            var inked = atlas.Add(
                box.Width,
                box.Height + key.Drop,
                canvas => PaintInk(canvas, path, box, growth, key.Drop)
            );
            return new GlyphPicture(
                inked,
                new RectF(box.Left, -box.Bottom - key.Drop, box.Width, box.Height + key.Drop)
            );
        }
        var region = atlas.Add(box.Width, box.Height, canvas => Paint(canvas, path, box, growth));
        return new GlyphPicture(region, new RectF(box.Left, -box.Bottom, box.Width, box.Height));
    }

    /// <summary>
    /// Each channel holds what the white picture would: red the outline, green the shadow. Added together, neither
    /// changes the other.
    /// </summary>
    static void PaintInk(SKCanvas canvas, SKPath path, SKRectI box, float growth, int drop)
    {
        var shadow = new SKPath(path);
        Paint(canvas, path, box, growth, SKColors.Red);
        using var add = new SKPaint { BlendMode = SKBlendMode.Plus };
        canvas.SaveLayer(add);
        canvas.Translate(0, drop);
        Paint(canvas, shadow, box, growth, SKColors.Lime);
        canvas.Restore();
    }

    static void Paint(SKCanvas canvas, SKPath path, SKRectI box, float growth) =>
        Paint(canvas, path, box, growth, SKColors.White);

    static void Paint(SKCanvas canvas, SKPath path, SKRectI box, float growth, SKColor color)
    {
        using var paint = new SKPaint
        {
            Color = color,
            IsAntialias = true,
            Style = growth > 0 ? SKPaintStyle.StrokeAndFill : SKPaintStyle.Fill,
            StrokeWidth = 2 * growth,
            StrokeJoin = SKStrokeJoin.Round,
        };
        canvas.Save();
        canvas.Translate(-box.Left, -box.Top);
        canvas.DrawPath(path, paint);
        // A wide stroke round a tight curve can wind against the fill and leave a pinhole.
        if (growth > 1)
        {
            paint.Style = SKPaintStyle.Stroke;
            canvas.DrawPath(path, paint);
        }
        canvas.Restore();
        path.Dispose();
    }
}
