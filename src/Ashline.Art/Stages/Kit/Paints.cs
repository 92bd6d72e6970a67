/*
 * Holds the palette that the props and stage effects share, as 0xRRGGBB values. The prop code
 * imports it with a static using and derives lighter or darker tones with Shade, so changing one
 * value here shifts those tones in all the props that use it.
 */
namespace Ashline.Art;

/// <summary>The colours of what scenery is made from.</summary>
public static class Paints
{
    public static readonly Color Wood = Color.Rgb(0xb47c46);
    public static readonly Color DarkWood = Color.Rgb(0x6a4630);
    public static readonly Color Iron = Color.Rgb(0x3f3c4c);
    public static readonly Color Steel = Color.Rgb(0x9aa4b4);
    public static readonly Color Rust = Color.Rgb(0xa8502c);
    public static readonly Color Rubber = Color.Rgb(0x2b2833);
    public static readonly Color Concrete = Color.Rgb(0xb0a8a4);
    /// <summary>
    /// Also the pane colour of building windows that are given no light.
    /// </summary>
    public static readonly Color Glass = Color.Rgb(0x263a52);
    public static readonly Color Sacking = Color.Rgb(0xdcb674);
    public static readonly Color Snow = Color.Rgb(0xeef4ff);
    public static readonly Color Bone = Color.Rgb(0xf4ead2);
    public static readonly Color Red = Color.Rgb(0xd4402f);
    public static readonly Color Yellow = Color.Rgb(0xf4b92e);
    public static readonly Color Teal = Color.Rgb(0x2f9c98);
    public static readonly Color Blue = Color.Rgb(0x3a6fc0);
    public static readonly Color Olive = Color.Rgb(0x6d7f3a);
    public static readonly Color Lamplight = Color.Rgb(0xffdf8a);
}
