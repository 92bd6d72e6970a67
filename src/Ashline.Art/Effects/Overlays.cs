namespace Ashline.Art;

/// <summary>The overlays that a monster wears while its super armour flashes or it is iced.</summary>
static class Overlays
{
    [Registers]
    static void Register()
    {
        Resources.Register("Shader/effect_fresnel", () => Overlay(FxColors.Gold, 0.22f, FxColors.Gold));
        Resources.Register("Shader/effect_effect_ice", () => Overlay(Color.Rgb(0x62c4ff), 0.62f, Color.Rgb(0xe6faff)));
    }

    static Material Overlay(Color coat, float strength, Color rim) =>
        new() { Flash = coat.WithAlpha(strength), Rim = rim.WithAlpha(0.9f) };
}
