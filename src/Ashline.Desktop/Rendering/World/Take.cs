namespace Ashline.Desktop;

/// <summary>The view, light and air of one picture.</summary>
readonly record struct Take(Lens Lens, Lighting Lighting, Fog? Fog, bool IsStudio)
{
    public static Take Of(Camera camera) =>
        camera.Subject is null ? new(camera.Lens, Atmosphere.Lighting, Atmosphere.Fog, false) : Studio(camera.Lens);

    /// <summary>Clear air and a lamp over the viewer's left shoulder, so that a face is lit from any side.</summary>
    public static Take Studio(Lens lens)
    {
        var (right, up, forward) = lens.Basis;
        var lamp = Lighting.Daylight with { ToSun = up * 0.6f - right * 0.5f - forward * 0.65f };
        return new Take(lens, lamp, null, true);
    }
}
