namespace Ashline.Game.UI;

/// <summary>How a price reads: white while the purse covers it, red while it does not.</summary>
public static class PriceColour
{
    public const string AffordableHtml = "#FFFFFF";
    public const string TooDearHtml = "#FF2A2A";

    public static readonly Color Affordable = Color.Hex(AffordableHtml);
    public static readonly Color TooDear = Color.Hex(TooDearHtml);

    public static Color For(bool affordable) => affordable ? Affordable : TooDear;

    /// <summary>The colour for a rich-text tag.</summary>
    public static string HtmlFor(bool affordable) => affordable ? AffordableHtml : TooDearHtml;
}
