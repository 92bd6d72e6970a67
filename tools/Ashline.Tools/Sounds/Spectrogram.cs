/*
 * Draws a clip as a PNG, one pixel column per spectrum frame. Write mixes both sides to mono,
 * picks a hop that bounds the width, and paints each frequency bin through Heat. DrawWave and
 * DrawScale then add the envelope below and the name and frequency lines on top. All three share
 * the same column count and vertical layout, so a change to Margin, Height or Wave moves them
 * together.
 */
using SkiaSharp;

namespace Ashline.Tools;

/// <summary>
/// A picture of a clip: time across, frequency up to the highest the rate carries, loudness as colour, with the
/// waveform's envelope under it. Aliasing shows as lines that fold down, harshness as a bright top, an offset as a
/// bright floor, and a click as a thin vertical stripe.
/// </summary>
static class Spectrogram
{
    const int Height = 512;
    const int Wave = 96;
    const int Margin = 22;
    const int MaxWidth = 1600;
    /// <summary>
    /// Must stay negative: it is both the black end of the colour scale and, negated, the scale's
    /// length.
    /// </summary>
    const double FloorDb = -100;

    /// <summary>
    /// The folder must already exist; a file of the same name there is overwritten.
    /// </summary>
    public static string Write(AudioClip clip, string folder)
    {
        var sides = Hearing.Sides(clip.Samples);
        var mono = new float[sides[0].Length];
        for (var i = 0; i < mono.Length; i++)
            mono[i] = (sides[0][i] + sides[1][i]) / 2;
        // Rounding up keeps the picture within MaxWidth: 160000 samples give a hop of 101 and 1580
        // columns. The minimum of 8 leaves short clips narrower.
        var hop = Math.Max(8, mono.Length / MaxWidth + 1);
        var frames = Spectra.Frames(mono, 1024, hop).ToList();
        using var surface = SKSurface.Create(new SKImageInfo(frames.Count, Margin + Height + Wave));
        var canvas = surface.Canvas;
        canvas.Clear(SKColors.Black);
        using var dot = new SKPaint();
        foreach (var (x, (_, power)) in frames.Index())
            for (var y = 0; y < Height; y++)
            {
                // Row 0 is the top, so it takes the highest bin, 511, and row 511 takes bin 0.
                var bin = (Height - 1 - y) * power.Length / Height;
                // Frames has already divided by the size once. A full-scale sine centred on a bin
                // has power 64 there, giving 64 * 4 / 1024 = 0.25, or -6 dB; the tiny addend keeps
                // silence finite.
                var db = 10 * Math.Log10(power[bin] * 4 / 1024 + 1e-20);
                dot.Color = Heat((db - FloorDb) / -FloorDb);
                canvas.DrawPoint(x, Margin + y, dot);
            }
        DrawWave(canvas, mono, frames.Count, hop);
        DrawScale(canvas, clip.Name, frames.Count);
        var file = Path.Combine(folder, $"{clip.Name}.png");
        using var snapshot = surface.Snapshot();
        using var png = snapshot.Encode(SKEncodedImageFormat.Png, 100);
        File.WriteAllBytes(file, png.ToArray());
        return file;
    }

    static void DrawWave(SKCanvas canvas, float[] mono, int width, int hop)
    {
        using var line = new SKPaint { Color = new SKColor(0x9f, 0xd8, 0xff) };
        var middle = Margin + Height + Wave / 2f;
        for (var x = 0; x < width; x++)
        {
            // Both bounds are clamped so that an empty clip, which still yields one frame, gives
            // an empty span instead of throwing.
            var span = mono.AsSpan(Math.Min(x * hop, mono.Length), Math.Min(hop, Math.Max(0, mono.Length - x * hop)));
            if (span.IsEmpty)
                continue;
            var (low, high) = (span.ToArray().Min(), span.ToArray().Max());
            // The extra pixel keeps a flat stretch visible as a line.
            canvas.DrawLine(x, middle - high * Wave / 2, x, middle - low * Wave / 2 + 1, line);
        }
    }

    static void DrawScale(SKCanvas canvas, string name, int width)
    {
        using var font = new SKFont(SKTypeface.Default, 15);
        using var ink = new SKPaint { Color = SKColors.White, IsAntialias = true };
        using var rule = new SKPaint { Color = new SKColor(255, 255, 255, 70) };
        canvas.DrawText(name, 4, 16, SKTextAlign.Left, font, ink);
        for (var kilohertz = 2; kilohertz < AudioClip.SampleRate / 2000; kilohertz += 2)
        {
            // Twice the frequency over the rate is its share of the height: a quarter of the rate
            // lands halfway, at 22 + 512 - 256 = 278.
            var y = Margin + Height - kilohertz * 2000f / AudioClip.SampleRate * Height;
            canvas.DrawLine(0, y, width, y, rule);
            canvas.DrawText($"{kilohertz}k", width - 4, y - 2, SKTextAlign.Right, font, ink);
        }
    }

    /// <summary>Black through purple, red and yellow to white.</summary>
    static SKColor Heat(double share)
    {
        var t = Math.Clamp(share, 0, 1);
        // Each channel ramps over its own range: 0.3 gives about (95, 0, 255), 0.6 about (255, 72,
        // 0), and 1 white.
        byte Part(double from, double to) => (byte)(255 * Math.Clamp((t - from) / (to - from), 0, 1));
        return new SKColor(
            Part(0.15, 0.55),
            Part(0.5, 0.85),
            (byte)Math.Max(Part(0.8, 1), Part(0, 0.3) * Math.Clamp((0.6 - t) / 0.3, 0, 1))
        );
    }
}
