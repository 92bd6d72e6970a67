using System.Globalization;
using System.Security;
using System.Text;

namespace Ashline.Art;

/// <summary>
/// The opening and closing comics lettered in each language: the drawing of a panel with its captions on top, as one picture a
/// language ("comic_1_1_eng", "_che", "_cht"), which the comic swaps for the player's own. The words are texts like any
/// other, with their line breaks, so that each language is lettered from its own translation.
/// </summary>
static class ComicPanels
{
    const float FontSize = 34;
    const float LineHeight = 44;
    const float Padding = 16;
    const float Margin = 22;
    const float PanelWidth = 960;
    const float PanelHeight = 400;

    enum Corner
    {
        TopLeft,
        BottomLeft,
    }

    /// <summary>
    /// A box of narration, or a speech bubble whose tail points at the speaker, set in from a corner of the panel.
    /// </summary>
    sealed record Caption(string Key, Corner Corner, float X = Margin, float Y = Margin, Vector2? Speaker = null);

    static readonly (string Drawing, Caption[] Captions)[] Panels =
    [
        ("comic_1_1", [new("str_comic_1_1", Corner.TopLeft)]),
        ("comic_1_2", [new("str_comic_1_2", Corner.TopLeft, X: 250)]),
        ("comic_1_3", [new("str_comic_1_3", Corner.BottomLeft)]),
        (
            "comic_1_4",
            [new("str_comic_1_4", Corner.TopLeft), new("str_comic_1_4_rook", Corner.TopLeft, 600, 118, new(690, 300))]
        ),
        ("comic_2_1", [new("str_comic_2_1", Corner.TopLeft)]),
        (
            "comic_2_2",
            [new("str_comic_2_2", Corner.BottomLeft), new("str_comic_2_2_rook", Corner.TopLeft, 430, 40, new(370, 190))]
        ),
    ];

    /// <summary>The pictures without words, which the lettered ones are drawn over.</summary>
    internal static IEnumerable<string> Drawings => Panels.Select(panel => panel.Drawing);

    /// <summary>The languages with the picture's suffix and the faces that the game's own text asks for first.</summary>
    static readonly (string Language, string Suffix, string Faces)[] Letterings =
    [
        (
            Localization.English,
            "eng",
            "'Noto Sans CJK JP', 'Noto Sans', 'Segoe UI', 'Helvetica Neue', Arial, 'DejaVu Sans'"
        ),
        (Localization.Chinese, "che", "'Noto Sans CJK SC', 'Noto Sans SC', 'Microsoft YaHei', 'PingFang SC'"),
        (
            Localization.ChineseTraditional,
            "cht",
            "'Noto Sans CJK TC', 'Noto Sans TC', 'Microsoft JhengHei', 'PingFang TC'"
        ),
    ];

    /// <summary>The lettered panels of one language, which parse slowly enough to be read before a comic opens.</summary>
    internal static IEnumerable<SvgSprite> LetteredIn(string language) =>
        from lettering in Letterings
        where lettering.Language == language
        from panel in Panels
        select Lettered(
            $"{panel.Drawing}_{lettering.Suffix}",
            panel.Drawing,
            panel.Captions,
            language,
            lettering.Faces
        );

    [Registers]
    static void Register()
    {
        foreach (var (drawing, captions) in Panels)
        foreach (var (language, suffix, faces) in Letterings)
        {
            var name = $"{drawing}_{suffix}";
            Resources.Register($"Sprite/UI/{name}", () => Lettered(name, drawing, captions, language, faces));
        }
    }

    static SvgSprite Lettered(string name, string drawing, Caption[] captions, string language, string faces)
    {
        var source = (Kit.Sprite($"UI/{drawing}") as SvgSprite)?.Source ?? throw new InvalidOperationException(drawing);
        var letters = new StringBuilder();
        letters.Append(
            CultureInfo.InvariantCulture,
            $"""<g font-family="{faces}" font-weight="bold" font-size="{FontSize}" fill="{Hex(Theme.Ink)}">"""
        );
        foreach (var caption in captions)
            Letter(letters, caption, Localization.Get(caption.Key, language).Split('\n'));
        letters.Append("</g>");
        var end = source.LastIndexOf("</svg>", StringComparison.Ordinal);
        return new SvgSprite(name, source.Insert(end, letters.ToString()));
    }

    static void Letter(StringBuilder svg, Caption caption, string[] lines)
    {
        var width = lines.Max(Width) + 2 * Padding;
        var height = lines.Length * LineHeight + 2 * Padding - (LineHeight - FontSize) / 2;
        var left = Math.Min(caption.X, PanelWidth - Margin - width);
        var top = caption.Corner == Corner.TopLeft ? caption.Y : PanelHeight - caption.Y - height;
        var box = FormattableString.Invariant(
            $"""x="{left:0.#}" y="{top:0.#}" width="{width:0.#}" height="{height:0.#}" stroke="{Hex(Theme.Ink)}" stroke-width="5" """
        );
        if (caption.Speaker is { } speaker)
            svg.Append(Bubble(left, top, width, height, speaker))
                .Append($"""<rect {box}rx="{height / 2:0.#}" fill="#ffffff"/>""");
        else
            svg.Append($"""<rect {box}rx="8" fill="{Hex(Theme.Cream)}"/>""");
        for (var line = 0; line < lines.Length; line++)
        {
            var baseline = top + Padding + FontSize * 0.88f + line * LineHeight;
            svg.Append(
                FormattableString.Invariant(
                    $"""<text x="{left + Padding:0.#}" y="{baseline:0.#}">{SecurityElement.Escape(lines[line])}</text>"""
                )
            );
        }
    }

    /// <summary>The tail, drawn under the bubble so that only its point shows beyond the edge.</summary>
    static string Bubble(float left, float top, float width, float height, Vector2 speaker)
    {
        var (x, y) = (left + width * 0.35f, top + height / 2);
        return FormattableString.Invariant(
            $"""<path d="M{x - 26:0.#} {y:0.#}L{speaker.X:0.#} {speaker.Y:0.#}L{x + 26:0.#} {y:0.#}Z" fill="#ffffff" stroke="{Hex(Theme.Ink)}" stroke-width="5"/>"""
        );
    }

    static float Width(string line) => line.EnumerateRunes().Sum(rune => Fonts.Metrics.Advance(rune.Value)) * FontSize;

    static string Hex(Color color) =>
        FormattableString.Invariant($"#{To255(color.R):x2}{To255(color.G):x2}{To255(color.B):x2}");

    static int To255(float channel) => (int)MathF.Round(channel * 255);
}
