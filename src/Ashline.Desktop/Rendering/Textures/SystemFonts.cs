using SkiaSharp;

namespace Ashline.Desktop;

/// <summary>The machine's bold faces. They are asked for by family: asking by character can give Japanese forms.</summary>
sealed class SystemFonts : IFontMetrics
{
    /// <summary>The size at which outlines and advances are read.</summary>
    const float Em = 256;

    // Among the faces of that collection, the Japanese one has quotation marks of Latin width.
    static readonly string[] LatinFamilies =
    [
        "Noto Sans CJK JP",
        "Noto Sans",
        "Segoe UI",
        "Helvetica Neue",
        "Arial",
        "DejaVu Sans",
    ];
    static readonly string[] SimplifiedFamilies =
    [
        "Noto Sans CJK SC",
        "Noto Sans SC",
        "Microsoft YaHei",
        "PingFang SC",
    ];
    static readonly string[] TraditionalFamilies =
    [
        "Noto Sans CJK TC",
        "Noto Sans TC",
        "Microsoft JhengHei",
        "PingFang TC",
    ];

    readonly Lazy<SKFont> latin = new(() => FirstInstalled(LatinFamilies));
    readonly Lazy<SKFont> simplified = new(() => FirstInstalled(SimplifiedFamilies));
    readonly Lazy<SKFont> traditional = new(() => FirstInstalled(TraditionalFamilies));
    readonly Dictionary<int, float> advances = [];
    readonly Dictionary<(int CodePoint, bool Traditional), SKPath> outlines = [];

    public float Advance(int codePoint)
    {
        if (!advances.TryGetValue(codePoint, out float advance))
        {
            var font = FontFor(codePoint, traditionalForms: false);
            advances[codePoint] = advance = font.MeasureText(Spelling(codePoint)) / Em;
        }
        return advance;
    }

    /// <summary>The character's shape at font size 1, with the pen at the origin and y down.</summary>
    public SKPath Outline(int codePoint, bool traditionalForms)
    {
        if (!outlines.TryGetValue((codePoint, traditionalForms), out var path))
        {
            var font = FontFor(codePoint, traditionalForms);
            outlines[(codePoint, traditionalForms)] = path = font.GetTextPath(Spelling(codePoint), SKPoint.Empty);
            path.Transform(SKMatrix.CreateScale(1 / Em, 1 / Em));
        }
        return path;
    }

    /// <summary>The East Asian faces set an ellipsis at mid height, which looks wrong among Latin letters.</summary>
    static string Spelling(int codePoint) => codePoint == '…' ? "..." : char.ConvertFromUtf32(codePoint);

    static SKFont FirstInstalled(string[] families) =>
        Open(
            families
                .Select(family => (family, face: SKFontManager.Default.MatchFamily(family, SKFontStyle.Bold)))
                .FirstOrDefault(match => match.face?.FamilyName == match.family)
                .face
        );

    static SKFont Open(SKTypeface? face) =>
        new(face ?? SKTypeface.FromFamilyName(null, SKFontStyle.Bold), Em)
        {
            Hinting = SKFontHinting.None,
            LinearMetrics = true,
            Subpixel = true,
        };

    SKFont FontFor(int codePoint, bool traditionalForms)
    {
        var font = (
            !Fonts.IsWide(codePoint) ? latin
            : traditionalForms ? traditional
            : simplified
        ).Value;
        return font.ContainsGlyph(codePoint)
            ? font
            : Open(SKFontManager.Default.MatchCharacter(null, SKFontStyle.Bold, null, codePoint));
    }
}
