/*
 * Holds a colour as four floats and reads colours from text. TryParse sends text that starts with
 * '#' to ParseDigits and the rest to Named; both return one packed 0xRRGGBBAA number, or null for
 * text they do not know, and Rgba splits it into channels. Construction, Lerp and the product do
 * not clamp, so a channel may pass 1, as in Lighting.Daylight; Shade does clamp.
 */
using System.Globalization;

namespace Ashline.Engine;

/// <summary>A colour with straight alpha, each channel from 0 to 1.</summary>
public readonly record struct Color(float R, float G, float B, float A = 1)
{
    public static readonly Color White = new(1, 1, 1);
    public static readonly Color Black = new(0, 0, 0);
    /// <summary>
    /// Equals default(Color), because a default struct skips the constructor and its A = 1.
    /// </summary>
    public static readonly Color Clear = new(0, 0, 0, 0);

    /// <summary>An opaque colour from 0xRRGGBB.</summary>
    public static Color Rgb(uint rgb) => Rgba(rgb << 8 | 0xFF);

    public static Color Hex(string html) =>
        TryParse(html, out var color) ? color : throw new FormatException($"Not a colour: {html}");

    /// <summary>Reads #RGB, #RRGGBB, #RRGGBBAA or a basic colour name.</summary>
    public static bool TryParse(ReadOnlySpan<char> html, out Color color)
    {
        var rgba = html is ['#', .. var digits] ? ParseDigits(digits) : Named(html);
        // Unreadable text gives Clear, just as a valid #00000000 does, so only the returned bool
        // tells them apart.
        color = Rgba(rgba ?? 0);
        return rgba != null;
    }

    public static Color Lerp(Color from, Color to, float t) =>
        new(
            float.Lerp(from.R, to.R, t),
            float.Lerp(from.G, to.G, t),
            float.Lerp(from.B, to.B, t),
            float.Lerp(from.A, to.A, t)
        );

    public static Color operator *(Color a, Color b) => new(a.R * b.R, a.G * b.G, a.B * b.B, a.A * b.A);

    public Color WithAlpha(float alpha) => this with { A = alpha };

    /// <summary>Darker below 1, brighter above; the alpha stays.</summary>
    public Color Shade(float factor) =>
        new(MathX.Clamp01(R * factor), MathX.Clamp01(G * factor), MathX.Clamp01(B * factor), A);

    public Vector4 ToVector() => new(R, G, B, A);

    static Color Rgba(uint v) => new((v >> 24) / 255f, (v >> 16 & 255) / 255f, (v >> 8 & 255) / 255f, (v & 255) / 255f);

    static uint? ParseDigits(ReadOnlySpan<char> digits)
    {
        // Refuses an empty span, signs, spaces and values beyond 32 bits.
        if (!uint.TryParse(digits, NumberStyles.AllowHexSpecifier, CultureInfo.InvariantCulture, out var v))
            return null;
        // Times 17 doubles each hex digit: #F80 is spread to 0x0F080000, becomes 0xFF880000, then
        // 0xFF8800FF with opaque alpha. Leading zeros count towards the length.
        return digits.Length switch
        {
            3 => ((v & 0xF00) << 16 | (v & 0xF0) << 12 | (v & 0xF) << 8) * 17 | 0xFF,
            6 => v << 8 | 0xFF,
            8 => v,
            _ => null,
        };
    }

    /// <summary>
    /// Matches exactly, so "White" or " white" gives null.
    /// </summary>
    static uint? Named(ReadOnlySpan<char> name) =>
        name switch
        {
            "white" => 0xFFFFFFFF,
            "black" => 0x000000FF,
            "grey" or "gray" => 0x808080FF,
            "red" => 0xFF0000FF,
            "orange" => 0xFFA500FF,
            "yellow" => 0xFFFF00FF,
            "green" => 0x008000FF,
            "cyan" => 0x00FFFFFF,
            "blue" => 0x0000FFFF,
            "purple" => 0x800080FF,
            _ => null,
        };
}
