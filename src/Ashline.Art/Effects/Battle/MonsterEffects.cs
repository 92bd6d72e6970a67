/*
 * Builds the bursts and ground marks of monster skills, each bound by ArtCatalog to the path in
 * its Template attribute. Firework, Burst and Exhumation play once for a set time. Digging and
 * Mound loop, so their end has to come from whoever shows them.
 */
using static Ashline.Art.FxColors;

namespace Ashline.Art;

/// <summary>What the monsters' skills show, each at the monster's feet.</summary>
static class MonsterEffects
{
    /// <summary>
    /// Coloured follows the sparks and gives them the Party colours in place of gold.
    /// </summary>
    [Template("Prefab/Skill/Effect_monsterskill_zb")]
    static Node Firework() =>
        Effect
            .Once("Firework", 1.1f)
            .Explosion(3, Signal)
            .Sparks(24, 5, Gold, seconds: 0.8f)
            .Coloured(Party)
            .Sparkles(8, 3, Hot);

    /// <summary>
    /// The flames return to the ground and are emitted for 0.6 of the 1.3 seconds, so they can burn
    /// out before the end.
    /// </summary>
    [Template("Prefab/Skill/Effect_monsterskill_bz")]
    static Node Burst() =>
        Effect
            .Once("Burst", 1.3f)
            .Explosion(3.5f)
            .Debris(9, 5, Paints.Red)
            .At(0, 0)
            .Flames(10, 1.5f, Gold, Ember)
            .Across(4, 0, 3)
            .Over(0.6f);

    [Template("Prefab/Skill/Effect_monsterskill_tk")]
    static Node Exhumation() =>
        Effect
            .Once("Exhumation", 1.3f)
            .Stain(7, Plasma, Fx.Crack)
            .Pillar(5, 7, Plasma, seconds: 0.8f)
            .Dust(9, 3, Earth)
            .Debris(10, 4, Paints.Bone)
            .Rising(Fx.Skull, 4, 2, Color.White, size: 1.3f);

    [Template("Prefab/Skill/Effect_monsterskill_yw")]
    static Node Digging() =>
        Effect
            .Looping("Digging")
            .Steady(Fx.Crack, 4, Tar, 0, Facing.Ground, additive: false)
            .At(0, 0.3f)
            .Dust(7, 1.8f, Dust)
            .Debris(12, 3.2f, Earth);

    /// <summary>
    /// The tumble is about the upright axis alone, so the mound spins without tipping out of the
    /// ground. Five darker clods round its foot make the turning visible. At comes after Solid and
    /// raises just the flying earth.
    /// </summary>
    [Template("Prefab/Skill/Effect_monsterskill_xz")]
    static Node Mound() =>
        Effect
            .Looping("Mound")
            .Solid(
                mesh =>
                    mesh.Dome(Vector3.Zero, new(2, 1.3f, 2), Earth)
                        .Cone(new(0, 0.4f, 0), new(0, 1.4f, 0), 0.4f, Paints.Steel, sides: 5)
                        .Around(5, () => mesh.Ball(new(0, 0.15f, 1), 0.6f, Earth.Shade(0.75f))),
                tumble: new(0, 300, 0)
            )
            .At(0, 0.3f)
            .Exhaust(5, 1.1f, Earth, Dust, seconds: 0.9f)
            .Debris(5, 2, Earth);
}
