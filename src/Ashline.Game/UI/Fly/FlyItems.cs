/*
 * Throws one burst of icon particles at a target, then destroys its own node. The icon and box
 * bursts go through FlyTo, which puts them in the target's frame and lets FlyItemParticle tween
 * them to its origin. The gold burst is pulled closer on each late update instead.
 */
namespace Ashline.Game.UI;

/// <summary>A short-lived burst of icons that fly to whatever counts them.</summary>
public sealed class FlyItems : Component
{
    /// <summary>
    /// Leaves room for 58 particles: index 57 starts after 57 × 0.014 s and lands 0.7 s later, at
    /// 1.498 s.
    /// </summary>
    const float FlightSeconds = 1.5f;
    const float PullSeconds = 0.5f;
    const float FewSize = 170;
    const float FewSpread = 80;

    FlyItemParticle? flyItemParticle;

    ParticleSystem Particles => Node.Get<ParticleSystem>()!;

    public void ParticleFly(Node target, Texture? icon, double count, float delay)
    {
        var ps = Particles;
        ps.Material.MainTexture = icon;
        if (count is 1 or 2 or 3)
            (ps.MaxParticles, ps.StartSpeed, ps.StartSize, ps.ShapeRadius) = (
                (int)count,
                1,
                FewSize,
                count == 1 ? 0 : FewSpread
            );
        // Comes after the settings because FlyTo builds the FlyItemParticle at once, and that
        // sizes its array from MaxParticles.
        FlyTo(target, delay);
    }

    public void ParticleFly_Car_Box(Node target, float delay) => FlyTo(target, delay);

    public void ParticleFly_Car_Gold(Node target, int coins, float delay)
    {
        Particles.BurstCount = coins;
        Timers.After(this, delay, () => flyItemParticle = new FlyItemParticle(Particles, target));
        Timers.After(this, delay + PullSeconds, Node.Destroy);
    }

    protected override void OnLateUpdate() => flyItemParticle?.Pull();

    void FlyTo(Node target, float delay)
    {
        Particles.CustomSpace = target;
        Timers.After(this, delay, new FlyItemParticle(Particles, target).DoFly);
        Timers.After(this, delay + FlightSeconds, Node.Destroy);
    }
}
