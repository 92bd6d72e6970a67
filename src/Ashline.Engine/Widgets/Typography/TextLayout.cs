using System.Runtime.InteropServices;

namespace Ashline.Engine;

/// <summary>A character, the colour of the tag round it, and its pen position right of and below the box's top left.</summary>
public record struct Glyph(int CodePoint, Color? Color, float Advance = 0, Vector2 Pen = default);

/// <summary>Everything that decides where the characters of a text go.</summary>
readonly record struct TextRequest(
    string Text,
    Vector2 Box,
    float FontSize,
    float MinFontSize,
    bool Wrap,
    bool Rich,
    Alignment Alignment,
    float LineSpacing,
    IFontMetrics Metrics
);

/// <summary>The characters of a <see cref="Text"/>, broken into lines at the largest size that fits.</summary>
public sealed class TextLayout
{
    const float Tolerance = 0.5f;
    const string NeverFirst = "，。、！？：；）》」』】”’…%,.!?:;)";
    const string NeverLast = "（《「『【“‘(";

    readonly List<Glyph> glyphs = [];
    readonly List<(int Start, int End, float Width)> lines = [];
    TextRequest request;
    bool splitWord;

    public ReadOnlySpan<Glyph> Glyphs => CollectionsMarshal.AsSpan(glyphs);
    public int LineCount => lines.Count;

    /// <summary>The size after shrinking.</summary>
    public float FontSize { get; private set; }

    public Vector2 Size { get; private set; }

    /// <summary>The corner of the block of lines, right of and below the box's top left.</summary>
    public Vector2 Offset => (request.Box - Size) * request.Alignment.SpareBefore();

    public bool Overflows => Size.X > request.Box.X + Tolerance || Size.Y > request.Box.Y + Tolerance;

    internal TextLayout Update(in TextRequest wanted)
    {
        if (wanted == request)
            return this;
        request = wanted;

        glyphs.Clear();
        RichText.Parse(request.Text, request.Rich, glyphs);
        foreach (ref var glyph in CollectionsMarshal.AsSpan(glyphs))
            glyph.Advance = glyph.CodePoint == '\n' ? 0 : request.Metrics.Advance(glyph.CodePoint);

        BreakLines(request.FontSize);
        while ((Overflows || splitWord) && FontSize > request.MinFontSize)
            BreakLines(Math.Max(request.MinFontSize, FontSize - Math.Max(1, MathF.Floor(FontSize / 20))));
        Place();
        return this;
    }

    void BreakLines(float fontSize)
    {
        FontSize = fontSize;
        splitWord = false;
        lines.Clear();
        float limit = request.Wrap ? (request.Box.X + Tolerance) / fontSize : float.MaxValue;
        float widest = 0;
        for (int start = 0; start < glyphs.Count; )
        {
            int end = AvoidOrphan(start, LineEnd(start, limit));
            float width = InkWidth(start, end) * fontSize;
            lines.Add((start, end, width));
            widest = Math.Max(widest, width);
            start = end;
        }
        if (CarryWordToLoneLast(limit))
            widest = lines.Max(line => line.Width);
        Size = new Vector2(widest, lines.Count == 0 ? 0 : fontSize * (1 + (lines.Count - 1) * request.LineSpacing));
    }

    /// <summary>
    /// Moves the last word of the line before down to a number left alone on the last line, such as the "+4%" after
    /// its sentence: a value read apart from its words reads as a mistake.
    /// </summary>
    bool CarryWordToLoneLast(float limit)
    {
        const int ShortWord = 5;
        if (lines.Count < 2)
            return false;
        var (lastStart, lastEnd, _) = lines[^1];
        var (start, end, _) = lines[^2];
        if (glyphs[end - 1].CodePoint != ' ' || lastEnd - lastStart > ShortWord)
            return false;
        bool value = false;
        for (int i = lastStart; i < lastEnd; i++)
        {
            int character = glyphs[i].CodePoint;
            if (character == ' ' || Fonts.IsWide(character))
                return false;
            value |= character is >= '0' and <= '9';
        }
        if (!value)
            return false;
        int carried = end - 1;
        while (carried > start && glyphs[carried - 1].CodePoint == ' ')
            carried--;
        while (carried > start && glyphs[carried - 1].CodePoint != ' ')
            carried--;
        if (carried <= start || InkWidth(carried, lastEnd) > limit)
            return false;
        float fontSize = FontSize;
        lines[^2] = (start, carried, InkWidth(start, carried) * fontSize);
        lines[^1] = (carried, lastEnd, InkWidth(carried, lastEnd) * fontSize);
        return true;
    }

    int LineEnd(int start, float limit)
    {
        float width = 0;
        int lastBreak = start;
        for (int i = start; i < glyphs.Count; i++)
        {
            int character = glyphs[i].CodePoint;
            if (character == '\n')
                return i + 1;
            if (i > start && CanBreakBetween(glyphs[i - 1].CodePoint, character))
                lastBreak = i;
            width += glyphs[i].Advance;
            if (width <= limit || character == ' ' || i == start)
                continue;
            splitWord |= lastBreak == start;
            return lastBreak > start ? lastBreak : i;
        }
        return glyphs.Count;
    }

    /// <summary>
    /// Moves a break one character back when it would leave a lone Chinese character, with only its punctuation, on a
    /// paragraph's last line: two characters read as a line, one reads as a mistake.
    /// </summary>
    int AvoidOrphan(int start, int end)
    {
        if (end >= glyphs.Count || glyphs[end - 1].CodePoint == '\n' || !Fonts.IsWide(glyphs[end].CodePoint))
            return end;
        int rest = end + 1;
        while (rest < glyphs.Count && NeverFirst.Contains((char)glyphs[rest].CodePoint))
            rest++;
        if (rest < glyphs.Count && glyphs[rest].CodePoint != '\n')
            return end;
        int carried = end - 1;
        bool keepsTwo = carried - start >= 2;
        return
            keepsTwo
            && Fonts.IsWide(glyphs[carried].CodePoint)
            && CanBreakBetween(glyphs[carried - 1].CodePoint, glyphs[carried].CodePoint)
            ? carried
            : end;
    }

    static bool CanBreakBetween(int before, int after) =>
        after != ' '
        && !NeverFirst.Contains((char)after)
        && !NeverLast.Contains((char)before)
        && (before == ' ' || Fonts.IsWide(before) || Fonts.IsWide(after));

    float InkWidth(int start, int end)
    {
        while (end > start && glyphs[end - 1].CodePoint is ' ' or '\n')
            end--;
        float width = 0;
        for (int i = start; i < end; i++)
            width += glyphs[i].Advance;
        return width;
    }

    void Place()
    {
        float spareLeft = request.Alignment.SpareBefore().X;
        float baseline = Offset.Y + FontSize * (0.5f + Fonts.BaselineBelowMiddle);
        foreach (var (start, end, width) in lines)
        {
            float x = (request.Box.X - width) * spareLeft;
            foreach (ref var glyph in CollectionsMarshal.AsSpan(glyphs)[start..end])
            {
                glyph.Pen = new Vector2(x, baseline);
                x += glyph.Advance * FontSize;
            }
            baseline += FontSize * request.LineSpacing;
        }
    }
}
