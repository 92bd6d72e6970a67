/*
 * Fixes a palette of named colours from RGB hex values, so that effects and overlays which name
 * the same field keep the same tint.
 */
namespace Ashline.Art;

/// <summary>The colours that effects share.</summary>
public static class FxColors
{
    public static readonly Color Hot = Color.Rgb(0xfff6c8);
    public static readonly Color Gold = Color.Rgb(0xffcf45);
    public static readonly Color Fire = Color.Rgb(0xff8a24);
    public static readonly Color Ember = Color.Rgb(0xe8401c);
    public static readonly Color Soot = Color.Rgb(0x453c4c);
    public static readonly Color Dust = Color.Rgb(0xd9c6aa);
    public static readonly Color Ice = Color.Rgb(0x8fe2ff);
    public static readonly Color Heal = Color.Rgb(0x74f07c);
    public static readonly Color Acid = Color.Rgb(0xb4ea32);
    public static readonly Color Plasma = Color.Rgb(0xb76cff);
    public static readonly Color Shield = Color.Rgb(0x4fb2ff);
    public static readonly Color Tar = Color.Rgb(0x241c30);
    public static readonly Color Soup = Color.Rgb(0xf2992e);
    public static readonly Color Signal = Color.Rgb(0xff3b4a);
    public static readonly Color Rose = Color.Rgb(0xff5fa2);
    public static readonly Color Night = Color.Rgb(0x3a2a86);
    public static readonly Color Earth = Color.Rgb(0x7a5334);
    public static readonly Color Ghost = Color.Rgb(0x6fe8e0);

    /// <summary>
    /// Static fields are set in the order they are written, so this array must stay below Gold,
    /// Shield, Heal and Plasma: placed above them, it would pick up their default values instead of
    /// the colours.
    /// </summary>
    public static readonly Color[] Party = [Gold, Color.Rgb(0xff5d73), Shield, Heal, Plasma, Color.White];
}
