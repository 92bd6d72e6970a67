namespace Ashline.Game.UI;

/// <summary>Gives every particle system under its node one scale.</summary>
public sealed class ParticleScale : Component
{
    public float psScaleFloat = 2;

    /// <summary>For whoever builds a template; the running game never calls it.</summary>
    public void Reset()
    {
        foreach (var particles in Node.GetAllInChildren<ParticleSystem>())
            particles.Node.LocalScale = new Vector3(psScaleFloat);
    }
}
