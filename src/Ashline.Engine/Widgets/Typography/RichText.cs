using System.Text;

namespace Ashline.Engine;

/// <summary>Reads text with &lt;color=#rrggbb&gt; tags into characters; anything else in angle brackets is plain text.</summary>
static class RichText
{
    const string Open = "<color=";
    const string Close = "</color>";

    public static void Parse(ReadOnlySpan<char> text, bool tags, List<Glyph> glyphs) => Read(text, tags, null, glyphs);

    /// <summary>Reads up to the tag that closes <paramref name="color"/>, and returns what follows it.</summary>
    static ReadOnlySpan<char> Read(ReadOnlySpan<char> text, bool tags, Color? color, List<Glyph> glyphs)
    {
        while (!text.IsEmpty)
        {
            if (tags && color != null && text.StartsWith(Close))
                return text[Close.Length..];

            if (tags && text.StartsWith(Open))
            {
                int end = text.IndexOf('>');
                // Text revealed letter by letter may stop in the middle of a tag.
                if (end < 0)
                    break;
                if (ParseColor(text[Open.Length..end]) is { } inner)
                {
                    text = Read(text[(end + 1)..], tags, inner, glyphs);
                    continue;
                }
            }

            Rune.DecodeFromUtf16(text, out var rune, out int length);
            if (rune.Value == '\n' || !Rune.IsControl(rune))
                glyphs.Add(new Glyph(rune.Value, color));
            text = text[length..];
        }
        return [];
    }

    static Color? ParseColor(ReadOnlySpan<char> html) => Color.TryParse(html.Trim('"'), out var color) ? color : null;
}
