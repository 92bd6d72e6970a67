/*
 * Paints one laid-out text back to front: shadow and outline, then letters, then the caret. Each
 * pass walks the layout's glyphs, gets a picture for each from the shared glyph store and draws it
 * as a quad. Layout positions run down from the text's top left corner, so they go through Flip to
 * become pixels with y up.
 */
namespace Ashline.Desktop;

/// <summary>Turns a <see cref="Text"/> into quads: shadow, outline, letters, and the caret of a focused field.</summary>
readonly struct TextPainter(Text text, in Brush local, float density)
{
    /// <summary>Small letters are placed to a fraction of a pixel, or their spacing looks uneven; those of a text
    /// painted at stepped sizes, which is moving, to whole pixels.</summary>
    const float SmallPixels = 28;
    const float Phases = 3;

    readonly Brush brush = local.InPixels(new Vector2(text.Node.Rect.Bounds.X, text.Node.Rect.Bounds.YMax), density);
    readonly TextLayout layout = text.Layout;

    float PixelSize => text.PaintedSize(layout.FontSize * density);

    public void Paint()
    {
        float shrunk = text.SizeStep > 0 ? PixelSize / text.FontSize : density * layout.FontSize / text.FontSize;
        // Each outline width is a separate key in the glyph store, so it is rounded to quarter
        // pixels: 1.3 becomes 1.25, and 0.125 or less becomes 0, which skips the outline.
        float outline = MathF.Round(text.OutlineWidth * shrunk * 4) / 4;
        var ink = brush with { Color = text.OutlineColor, Alpha = brush.Alpha * text.Alpha, Gradient = null };
        float drop = text.ShadowDepth > 0 ? MathF.Ceiling(text.ShadowDepth * shrunk) : 0;
        // Shadow and outline share a colour, so the order they are blended in leaves no mark: one quad draws both.
        if (outline > 0 && drop > 0)
            PaintGlyphs(ink with { Ink = true }, outline, drop, letters: false);
        else
        {
            if (drop > 0)
                PaintGlyphs(ink, outline, drop, letters: false);
            if (outline > 0)
                PaintGlyphs(ink, outline, 0, letters: false);
        }
        PaintGlyphs(brush, 0, 0, letters: true);
        if (InputField.CaretLabel == text)
            PaintCaret();
    }

    void PaintGlyphs(Brush paint, float outline, float drop, bool letters)
    {
        float size = PixelSize;
        bool traditional = Localization.Language == Localization.ChineseTraditional;
        var block = RectF.FromCorners(Flip(layout.Offset), Flip(layout.Offset + layout.Size));
        foreach (ref readonly var glyph in layout.Glyphs)
        {
            if (glyph.CodePoint is ' ' or '\n')
                continue;
            bool wide = Fonts.IsWide(glyph.CodePoint);
            var pen = Flip(glyph.Pen);
            float x =
                wide || size > SmallPixels || text.SizeStep > 0
                    ? MathF.Round(pen.X)
                    : MathF.Round(pen.X * Phases) / Phases;
            // Subtracting the floor leaves float error, which would split the glyph's key, so the
            // shift is rounded again: a pen at 10.4 gives x 10.333 and shift 1/3.
            float shift = MathF.Round((x - MathF.Floor(x)) * Phases) / Phases;
            var picture = TextureStore.Glyphs.Get(
                new GlyphKey(glyph.CodePoint, wide && traditional, size, outline, shift, paint.Ink ? (int)drop : 0)
            );
            // An ink picture already holds the drop and reaches that much lower; a plain shadow is
            // the outline's picture moved down.
            var box = picture.Box with
            {
                X = picture.Box.X + MathF.Floor(x),
                Y = picture.Box.Y + MathF.Round(pen.Y) - (paint.Ink ? 0 : drop),
            };
            if (letters)
            {
                paint.Color = glyph.Color is { } tagged ? tagged with { A = tagged.A * text.Alpha } : text.Color;
                paint.Gradient = glyph.Color == null ? brush.Gradient : null;
                // A tagged colour already carries the text's alpha from above; a gradient does
                // not, so it is multiplied in here.
                paint.Alpha = paint.Gradient == null ? brush.Alpha : brush.Alpha * text.Alpha;
                paint.GradientBox = brush.Gradient is { Whole: true } ? block : box;
            }
            paint.Rectangle(box, picture.Region);
        }
    }

    void PaintCaret()
    {
        float size = layout.FontSize;
        var start = (text.Node.Rect.Size - new Vector2(0, size)) * text.Alignment.SpareBefore();
        float toBaseline = size * (0.5f + Fonts.BaselineBelowMiddle);
        // After a trailing line break the caret goes one line down at the aligned start; after
        // another glyph, past its advance, which is a share of the font size: 0.5 at size 20 moves
        // it 10. An empty text uses the aligned start.
        var top = layout.Glyphs switch
        {
            [.., { CodePoint: '\n' } last] => start with { Y = last.Pen.Y - toBaseline + size * text.LineSpacing },
            [.., var last] => last.Pen + new Vector2(last.Advance * size, -toBaseline),
            _ => start,
        };
        var corner = Brush.Snap(Flip(top));
        brush.Rectangle(new RectF(corner.X + 1, corner.Y - PixelSize, 2, PixelSize), TextureStore.White);
    }

    Vector2 Flip(Vector2 fromTopLeft) => new Vector2(fromTopLeft.X, -fromTopLeft.Y) * density;
}
