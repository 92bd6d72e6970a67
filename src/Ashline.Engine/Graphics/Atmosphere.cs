namespace Ashline.Engine;

/// <summary>The fog and light of the world. Previews and photographs have neither: they stand in daylight.</summary>
public static class Atmosphere
{
    static Atmosphere() => Statics.OnReset(() => (Fog, Lighting) = (null, Lighting.Daylight));

    /// <summary>Null when the air is clear.</summary>
    public static Fog? Fog { get; set; }
    public static Lighting Lighting { get; set; } = Lighting.Daylight;
}
