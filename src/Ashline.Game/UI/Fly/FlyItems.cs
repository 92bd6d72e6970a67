namespace Ashline.Game.UI;

/// <summary>Particles that carry an obtained item to its counter, on a node that then destroys itself.</summary>
public abstract class FlyItems : Component
{
    public abstract void ParticleFly(Node target, Texture icon, double count, float delay);

    public abstract void ParticleFly_Car_Gold(Node target, int coinCount, float delay);

    public abstract void ParticleFly_Car_Box(Node target, float delay);
}
