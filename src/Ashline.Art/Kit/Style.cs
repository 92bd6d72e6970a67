namespace Ashline.Art;

/// <summary>The look of a label. The outlined styles read on anything; the brown ones are for paper and cards.</summary>
public sealed record Style(float Size, Color Color, bool Outlined = true)
{
    public static readonly Style Banner = new(88, Theme.Gold);
    public static readonly Style Title = new(58, Theme.Cream);
    public static readonly Style Heading = new(44, Theme.Cream);
    public static readonly Style Light = new(36, Theme.Cream);
    public static readonly Style Small = new(30, Theme.Cream);
    public static readonly Style Hint = new(32, Theme.Lilac);
    public static readonly Style Gold = new(42, Theme.Gold);
    public static readonly Style Good = new(38, Theme.Green);
    public static readonly Style Bad = new(38, Theme.Red);

    public static readonly Style Name = new(42, Theme.Brown, Outlined: false);
    public static readonly Style Body = new(36, Theme.Brown, Outlined: false);
    public static readonly Style Note = new(30, Theme.Tan, Outlined: false);
}
