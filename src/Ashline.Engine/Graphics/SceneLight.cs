namespace Ashline.Engine;

/// <summary>Lights the world its own way for as long as it is enabled.</summary>
public sealed class SceneLight : Component
{
    public Lighting Lighting { get; set; } = Lighting.Daylight;

    protected override void OnEnable() => Atmosphere.Lighting = Lighting;

    protected override void OnDisable()
    {
        if (Atmosphere.Lighting == Lighting)
            Atmosphere.Lighting = Lighting.Daylight;
    }
}
