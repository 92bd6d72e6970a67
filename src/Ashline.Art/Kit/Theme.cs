namespace Ashline.Art;

/// <summary>The interface's colours and standard sizes. No screen picks its own.</summary>
public static class Theme
{
    /// <summary>The width of the paper inside a popup.</summary>
    public const float PopupWidth = 880;
    public const float HeaderHeight = 150;
    public const float ButtonWidth = 340;
    public const float ButtonHeight = 128;

    /// <summary>A button in a list's row.</summary>
    public const float SmallButtonWidth = 220;
    public const float SmallButtonHeight = 100;
    public const float CellSize = 150;

    /// <summary>The room between neighbours.</summary>
    public const float Gap = 14;

    public static readonly Color Ink = Color.Rgb(0x150f1a);
    public static readonly Color Panel = Color.Rgb(0x3b3448);
    public static readonly Color Paper = Color.Rgb(0xfbecd0);
    public static readonly Color Cream = Color.Rgb(0xfff3dc);
    public static readonly Color Brown = Color.Rgb(0x4a3122);
    public static readonly Color Tan = Color.Rgb(0x866040);
    public static readonly Color Lilac = Color.Rgb(0xc9bfe0);
    public static readonly Color Gold = Color.Rgb(0xffd648);
    public static readonly Color Green = Color.Rgb(0x9fe35e);
    public static readonly Color Blue = Color.Rgb(0x5bd4f9);
    public static readonly Color Red = Color.Rgb(0xff6a55);
}
