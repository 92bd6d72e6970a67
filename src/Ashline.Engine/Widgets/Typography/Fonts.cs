namespace Ashline.Engine;

/// <summary>Measures characters for text layout.</summary>
public interface IFontMetrics
{
    /// <summary>How far a character moves the pen, in font sizes.</summary>
    float Advance(int codePoint);
}

/// <summary>The font that text is measured with: the window's when there is one, a fixed likeness otherwise.</summary>
public static class Fonts
{
    /// <summary>Where the baseline lies below the middle of a line, in font sizes.</summary>
    public const float BaselineBelowMiddle = 0.37f;

    const int FirstWideCharacter = 0x2E80;

    /// <summary>Belongs to the process, like the window that sets it, so a reset leaves it alone.</summary>
    public static IFontMetrics Metrics { get; set; } = new HeadlessMetrics();

    /// <summary>Whether a character is ideographic: a full square, with a line break allowed on either side.</summary>
    public static bool IsWide(int codePoint) => codePoint >= FirstWideCharacter;

    sealed class HeadlessMetrics : IFontMetrics
    {
        public float Advance(int codePoint) =>
            IsWide(codePoint)
                ? 1
                : (char)codePoint switch
                {
                    ' ' => 0.24f,
                    'i' or 'j' or 'l' or 'I' or '.' or ',' or ':' or ';' or '\'' or '|' => 0.33f,
                    'f' or 'r' or 't' or '!' or '(' or ')' or '/' or '-' => 0.41f,
                    'm' or 'w' or 'M' or 'W' or '%' or '@' => 0.93f,
                    >= 'A' and <= 'Z' => 0.68f,
                    _ => 0.6f,
                };
    }
}
