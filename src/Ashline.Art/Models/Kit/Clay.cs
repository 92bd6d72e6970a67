/*
 * Holds the palette and the vector shorthand that the modelling code imports with using static.
 * Models mix further tones from these colours with Color.Lerp and Shade, so changing one entry
 * also shifts the tones derived from it.
 */
namespace Ashline.Art;

/// <summary>The colours and the shorthand that character models are written in.</summary>
static class Clay
{
    /// <summary>
    /// Draws pupils, lid lines and skull sockets, and darkens the sockets of ashen heads.
    /// </summary>
    public static readonly Color Ink = Color.Rgb(0x1d1424);
    public static readonly Color Soot = Color.Rgb(0x3d374a);
    public static readonly Color Iron = Color.Rgb(0x4e5568);
    public static readonly Color Steel = Color.Rgb(0x93a1b8);
    public static readonly Color Silver = Color.Rgb(0xd3dbe8);
    /// <summary>
    /// Serves as the white of eyes and as the highlight on eyes and lenses.
    /// </summary>
    public static readonly Color Snow = Color.Rgb(0xfcfaf5);
    public static readonly Color Ivory = Color.Rgb(0xf3e6c4);
    public static readonly Color Tan = Color.Rgb(0xd9a862);
    public static readonly Color Wood = Color.Rgb(0xa8642f);
    public static readonly Color Leather = Color.Rgb(0x7a4528);
    public static readonly Color Umber = Color.Rgb(0x4d2e22);
    public static readonly Color Brass = Color.Rgb(0xf5b831);
    public static readonly Color Yellow = Color.Rgb(0xffd028);
    public static readonly Color Orange = Color.Rgb(0xfb7f1e);
    /// <summary>
    /// Also tints living skin: ears and noses are mixed 16% towards it.
    /// </summary>
    public static readonly Color Red = Color.Rgb(0xe5352e);
    public static readonly Color Crimson = Color.Rgb(0xb31b3c);
    public static readonly Color Pink = Color.Rgb(0xff74ad);
    public static readonly Color Lilac = Color.Rgb(0xb98ce6);
    public static readonly Color Violet = Color.Rgb(0x7a3fc4);
    public static readonly Color Indigo = Color.Rgb(0x41389a);
    public static readonly Color Navy = Color.Rgb(0x2a3c7c);
    public static readonly Color Blue = Color.Rgb(0x3380e3);
    public static readonly Color Frost = Color.Rgb(0x8fe1ff);
    public static readonly Color Teal = Color.Rgb(0x17aea6);
    public static readonly Color Mint = Color.Rgb(0x8fe8c8);
    public static readonly Color Green = Color.Rgb(0x3fa63f);
    public static readonly Color Moss = Color.Rgb(0x3f7336);
    public static readonly Color Acid = Color.Rgb(0xaef231);
    /// <summary>
    /// Ember and Flame are the default outer and inner colours of Fire; Ember also lights ashen
    /// eyes by default.
    /// </summary>
    public static readonly Color Ember = Color.Rgb(0xff8a1c);
    public static readonly Color Flame = Color.Rgb(0xffe36b);
    /// <summary>
    /// The default inside of mouths, and the colour of stitched cuts.
    /// </summary>
    public static readonly Color Gullet = Color.Rgb(0x541423);

    public static readonly Color FairSkin = Color.Rgb(0xffd6b8);
    public static readonly Color WarmSkin = Color.Rgb(0xf4b88a);
    public static readonly Color BrownSkin = Color.Rgb(0xcc8a58);
    public static readonly Color DarkSkin = Color.Rgb(0x96603f);
    public static readonly Color AshenGreen = Color.Rgb(0x92c96c);
    public static readonly Color AshenTeal = Color.Rgb(0x7cc4a0);
    public static readonly Color AshenGrey = Color.Rgb(0xa9bda4);
    public static readonly Color AshenOlive = Color.Rgb(0xb1bd68);

    /// <summary>
    /// Takes doubles so that literals need no f suffix and Math results need no cast; the values
    /// are narrowed to float here.
    /// </summary>
    public static Vector3 V(double x, double y, double z) => new((float)x, (float)y, (float)z);

    /// <summary>
    /// The meaning of the pair depends on the caller: (yaw, pitch) in degrees for paint, (radius,
    /// height) for lathe profiles, or a width and height.
    /// </summary>
    public static Vector2 V(double x, double y) => new((float)x, (float)y);
}
