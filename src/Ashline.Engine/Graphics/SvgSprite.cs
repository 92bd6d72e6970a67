using System.Globalization;
using System.Text.RegularExpressions;

namespace Ashline.Engine;

/// <summary>
/// A sprite drawn from SVG. Its size is that of the viewBox; an attribute data-border="left bottom right top"
/// (or one number for all four) on the root element makes it nine-sliced.
/// </summary>
public sealed partial class SvgSprite : Sprite
{
    public SvgSprite(string name, string source)
        : base(name, SizeOf(name, source))
    {
        Source = source;
        Border = NumbersOf(BorderAttribute().Match(source)) switch
        {
            [var all] => new Vector4(all),
            [var left, var bottom, var right, var top] => new Vector4(left, bottom, right, top),
            _ => Vector4.Zero,
        };
    }

    public string Source { get; }

    static Vector2 SizeOf(string name, string source) =>
        NumbersOf(ViewBoxAttribute().Match(source)) is [_, _, var width, var height]
            ? new Vector2(width, height)
            : throw new FormatException($"{name}: the drawing has no viewBox");

    static float[] NumbersOf(Match attribute) =>
        Array.ConvertAll(
            attribute.Groups[1].Value.Split([' ', ','], StringSplitOptions.RemoveEmptyEntries),
            number => float.Parse(number, CultureInfo.InvariantCulture)
        );

    [GeneratedRegex("""viewBox=["']([^"']*)""")]
    private static partial Regex ViewBoxAttribute();

    [GeneratedRegex("""data-border=["']([^"']*)""")]
    private static partial Regex BorderAttribute();
}
