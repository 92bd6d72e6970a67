/*
 * Makes nodes that each hold one particle system and a FlyItems component. The three templates
 * choose shape, speed and size, and Burst fills in what they share: the count, the lifetime and
 * the picture. Unlike the battle effects, these don't use Effect, so nothing rescales their
 * lifetimes or sets their canvas flag.
 */
namespace Ashline.Art;

/// <summary>The bursts of icons, coins and boxes that <see cref="FlyItems"/> steers.</summary>
static class ItemFlies
{
    // Longer than any flight, so that no particle dies and shifts the others' places.
    const float Lifetime = 3;

    /// <summary>
    /// Passes no icon, so the material's texture is left null here.
    /// </summary>
    [Template("Prefab/PrefabItem/FlyItems")]
    static Node Rewards() =>
        Burst(
            null,
            10,
            new()
            {
                OnCanvas = true,
                Shape = EmitterShape.Circle,
                ShapeRadius = 50,
                StartSpeed = new FloatRange(400, 1300),
                Drag = 7,
                StartSize = new FloatRange(84, 116),
                StartRotation = new FloatRange(-18, 18),
            }
        );

    [Template("Prefab/PrefabItem/FlyItems_Car")]
    static Node Coins() =>
        Burst(
            Icons.Gold,
            40,
            new()
            {
                WorldSpace = true,
                Shape = EmitterShape.Cone,
                Spread = 50,
                StartSpeed = new FloatRange(6, 12),
                Drag = 3,
                Gravity = 6,
                StartSize = 1.3f,
            }
        );

    [Template("Prefab/PrefabItem/FlyItems_Car_Box")]
    static Node Box() =>
        Burst(
            Icons.ChestClosed,
            1,
            new()
            {
                OnCanvas = true,
                Shape = EmitterShape.Cone,
                StartSpeed = 700,
                Drag = 6,
                StartSize = 170,
            }
        );

    /// <summary>
    /// Overwrites the burst count, particle cap and lifetime, so setting them in a template has no
    /// effect. Count serves as both burst and cap: 40 coins are born together and no more fit
    /// beside them.
    /// </summary>
    static Node Burst(string? icon, int count, ParticleSystem particles)
    {
        (particles.BurstCount, particles.MaxParticles, particles.Lifetime) = (count, count, Lifetime);
        particles.Material.MainTexture = icon is null ? null : Kit.Sprite(icon);
        var node = new Node("Fly");
        node.Add(particles);
        node.Add<FlyItems>();
        return node;
    }
}
