namespace Ashline.Art;

/// <summary>Fills the air with its fog while it is enabled, and gives back whatever air there was.</summary>
sealed class Murk : Component
{
    Fog? before;

    public Fog Fog { get; set; }

    protected override void OnEnable() => (before, Atmosphere.Fog) = (Atmosphere.Fog, Fog);

    protected override void OnDisable()
    {
        if (Atmosphere.Fog == Fog)
            Atmosphere.Fog = before;
    }
}
