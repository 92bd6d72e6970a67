/*
 * Builds the particle effects of skills and shots, one node tree per method, each tagged with a
 * Template path. The methods don't call one another: each runs a chain on Effect, which converts
 * to its Node on return. Order matters along a chain. At and After hold for the layers that
 * follow, while With, Trailing, Across, Over and Towards change just the particles of the call
 * right before them. Once shortens lifetimes to fit its seconds less the delay, and Looping turns
 * counts into birth rates.
 */
using static Ashline.Art.FxColors;

namespace Ashline.Art;

/// <summary>What the heroes' skills show besides their bullets.</summary>
static class SkillEffects
{
    /// <summary>
    /// Looping gives the halo 1 / 0.6, about 1.7 births a second, which keeps one ring alive. A
    /// rate of 3 keeps 3 × 0.6 = 1.8 alive, so rings overlap; the layer's cap is 2.
    /// </summary>
    [Template("Prefab/Skill/Aura_Hale")]
    static Node RadioCall() =>
        Effect
            .Looping("RadioCall")
            .At(0, 4)
            .Halo(5, Ice, seconds: 0.6f)
            .With(system => system.Rate = 3)
            .At(0.8f, 0.3f, 1)
            .Steady(Fx.Glow, 2.5f, Signal)
            .Rising(Fx.Puff, 8, 0.2f, Signal, size: 1.2f);

    [Template("Prefab/Skill/Aura_Mabel")]
    static Node Barrage() =>
        Effect
            .Looping("Barrage")
            .Rising(Fx.Puff, 4, 0.3f, Dust.WithAlpha(0.7f), size: 0.9f)
            .Trailing()
            .Debris(10, 2.4f, Gold, Fx.Confetti)
            .Trailing()
            .Steady(Fx.Glow, 4.5f, Fire)
            .Flicker(Fx.Burst, 2, 0.3f, 2.4f, Gold, seconds: 0.08f)
            .Flicker(Fx.Burst, 2, 0.2f, 1.3f, Color.White, seconds: 0.08f);

    /// <summary>
    /// The stain and pillar come before At, so they stay at the effect's foot. The stain's default
    /// 1.5 seconds is cut to 1.3.
    /// </summary>
    [Template("Prefab/Skill/Aura_Dahlia")]
    static Node Spotlight() =>
        Effect
            .Once("Spotlight", 1.3f)
            .Stain(5, Hot.WithAlpha(0.6f), Fx.Dot)
            .Pillar(4, 10, Rose, seconds: 1.2f)
            .At(0, 3)
            .Debris(8, 5.5f, Signal, Fx.Heart, seconds: 1.2f)
            .Debris(8, 5.5f, Color.White, Fx.Spade, seconds: 1.2f);

    [Template("Prefab/Skill/Aura_Moth")]
    static Node Dusk() =>
        Effect.Once("Dusk", 0.7f).Glow(5, Plasma, 0.6f).Gather(12, 2.6f, Plasma).Pop(Fx.Moth, 3, Night, seconds: 0.6f);

    /// <summary>
    /// The delay leaves 1.1 - 0.2 = 0.9 seconds, just what the rising stars take by default; a
    /// longer delay would shorten their lives.
    /// </summary>
    [Template("Prefab/Skill/Effect_heroskill_fygb")]
    static Node Reveal() =>
        Effect
            .Once("Reveal", 1.1f)
            .Grounded()
            .Ring(20, Hot, seconds: 0.7f)
            .After(0.2f)
            .Ring(14, Plasma, seconds: 0.7f)
            .Rising(Fx.Star, 16, 5, Hot, size: 1.1f);

    [Template("Prefab/Skill/dm_fk")]
    static Node BeamFoot() =>
        Effect
            .Looping("BeamFoot")
            .Trail(1.2f, Ember, seconds: 0.7f)
            .Flames(10, 1.3f, Gold, Signal)
            .Trailing()
            .Sparks(10, 3, Signal)
            .Steady(Fx.Burst, 3, Hot, spin: 900, additive: false);

    [Template("Prefab/Skill/Effect_heroskill_rz2")]
    static Node Vanish() =>
        Effect.Once("Vanish", 0.9f).At(0, 1.5f).Smoke(8, 2, Night).Rising(Fx.Moth, 7, 1.3f, Plasma, size: 1.1f);

    /// <summary>
    /// Over turns a burst into a stream, so its seconds plus a particle's life must fit in 1.3: the
    /// drops take 0.9 + 0.4. The moth stain's rotation is set to 0 because Pop otherwise picks a
    /// random angle.
    /// </summary>
    [Template("Prefab/Skill/Effect_heroskill_rz_Hit01")]
    static Node LightsOut() =>
        Effect
            .Once("LightsOut", 1.3f)
            .Grounded()
            .Stain(11, Tar.WithAlpha(0.85f), Fx.Dot)
            .Stain(9, Plasma, Fx.Moth)
            .With(system => system.StartRotation = 0)
            .Ring(10, Plasma)
            .At(0, 2.2f)
            .Flicker(Fx.Slash, 14, 2.4f, 6, Plasma, seconds: 0.22f)
            .Over(1)
            .Flicker(Fx.Slash, 14, 2.4f, 4.6f, Color.White)
            .Over(1)
            .Debris(14, 3, Signal, Fx.Drop, seconds: 0.4f)
            .Across(5, 1, 5)
            .Over(0.9f)
            .Rising(Fx.Moth, 10, 3.5f, Night, size: 1.2f);

    [Template("Prefab/Skill/Effect_heroskill_ls_start")]
    static Node Herbs() =>
        Effect.Once("Herbs", 0.9f).Halo(5, Heal).Flash(2.6f, Heal).Debris(12, 4.5f, Heal, Fx.Leaf, seconds: 0.9f);

    /// <summary>
    /// Across keeps the narrow 8 degree spread that Rising sets, because its shape is still a cone
    /// at that point.
    /// </summary>
    [Template("Prefab/Skill/Effect_heroskill_ls_cureeff")]
    static Node Mending() =>
        Effect
            .Looping("Mending")
            .At(0, 1)
            .Rising(Fx.Leaf, 8, 1, Acid, size: 0.7f)
            .With(system => system.Spin = (-200, 200))
            .Across(10, 0.5f)
            .Rising(Fx.Plus, 12, 1, Heal, size: 1)
            .Across(10, 0.5f);

    [Template("Prefab/Bullet/Effect_heroskill_yda_fire1")]
    static Node Loose() =>
        Effect.Once("Loose", 0.4f).Halo(4.5f, Gold).Flash(2, Gold).Sparks(10, 4, Gold).Towards(Vector3.UnitZ, 35);

    /// <summary>
    /// The star lives 0.55 seconds and the delayed layers start at 0.5, so it is still there when
    /// the rays break out.
    /// </summary>
    [Template("Prefab/Bullet/Effect_heroskill_yda_fire2")]
    static Node FullDraw() =>
        Effect
            .Once("FullDraw", 0.95f)
            .Gather(16, 3, Gold, seconds: 0.5f)
            .Pop(Fx.Star, 4, Hot, seconds: 0.55f)
            .After(0.5f)
            .Pop(Fx.Rays, 9, Gold, seconds: 0.4f, additive: true)
            .Halo(7, Gold)
            .Flash(3, Gold);

    /// <summary>
    /// Confetti asks for up to 2.4 seconds, so its lifetimes are halved to fit 1.2.
    /// </summary>
    [Template("Prefab/Bullet/Effect_heroskill_zdb_fire")]
    static Node Cannonade() =>
        Effect.Once("Cannonade", 1.2f).Smoke(7, 2, Color.White).Muzzle(4, Fire).Halo(5, Hot).Confetti(16, 5);

    [Template("Prefab/Bullet/Effect_heroskill_zdb_Hit")]
    static Node Showstopper()
    {
        // Times both halves: the reticle, the drop and the hiding of the ball end when the blast
        // begins. The driven value runs from 1 to 0, so the body shows until Fall and shows again
        // on a replay. What follows After has 2.4 - 0.5 = 1.9 seconds, the length of the crack.
        const float Fall = 0.5f;
        return Effect
            .Once("Showstopper", 2.4f)
            .Grounded()
            .Stain(13, Signal.WithAlpha(0.7f), Fx.Reticle, Fall)
            .Solid(mesh => mesh.Ball(Vector3.Zero, 3.4f, Paints.Iron).Torus(Vector3.Zero, 1.62f, 0.4f, Paints.Red))
            .Playing(
                new AnimationClip("Drop", Fall)
                    .Move(Effect.Body, (0, 0, 15, -5), (Fall, 0, 1, 0))
                    .Linear()
                    .Drive(Effect.Body, (body, left) => body.SetActive(left > 0), (0, 1), (Fall, 0))
            )
            .After(Fall)
            .Stain(12, Tar.WithAlpha(0.75f), Fx.Crack, seconds: 1.9f)
            .Ring(16, Signal, seconds: 0.6f)
            .Dust(12, 6.5f, Dust)
            .Explosion(5)
            .Debris(10, 8, Gold, Fx.Star, seconds: 1.1f)
            .Confetti(40, 7);
    }
}
