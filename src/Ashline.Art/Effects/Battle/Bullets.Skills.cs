/*
 * Builds the projectiles of the heroes' skills, one builder for each registered name. ArtCatalog
 * runs RegisterSkills once, which stores delegates and builds no node yet. Nearly every builder
 * hands a shot, a muzzle, a hit and sometimes a charge effect to Fly, whose type argument decides
 * which bullet component moves the shot. Snare is the exception and puts a BulletTrigger on its
 * node itself. In the chains, At sets the position for what is added after it, while With, Over
 * and Coloured follow the particles they change, so the order of calls matters.
 */
using static Ashline.Art.FxColors;

namespace Ashline.Art;

// The shots of skills.
static partial class Bullets
{
    /// <summary>
    /// Shared by the beam of RedSignal, the rails of Express and the last key of the train's run,
    /// so that the train stops where its rails do.
    /// </summary>
    const float RayLength = 45;

    /// <summary>
    /// ArtCatalog turns this method into an Action, so it has to stay static, without parameters or
    /// result.
    /// </summary>
    [Registers]
    static void RegisterSkills()
    {
        Register("Skill_Rook", SixForSix);
        Register("Skill_Juno", TarRocket);
        Register("Skill_Wren", TinOpener);
        // Gunshot takes arguments, so a lambda wraps it to fit the Func of Node that Register
        // stores; it runs anew for every build.
        Register("Skill_Pip", () => Gunshot(length: 2.6f, width: 0.6f, Shield));
        Register("Skill_Brick", Backdraught);
        Register("Skill_Basil", SoupOfTheDay);
        Register("Skill_Mabel", () => Fly<BulletDirect>(Flying().Tracer(3.8f, 0.6f, Fire), null, Impact(1.5f, Fire)));
        Register("Skill_Lux", RedSignal);
        Register("Skill_Flint", SeamSplitter);
        Register("Skill_Sable", BitterMedicine);
        Register("Skill_Dahlia", Encore);
        Register("Skill_Rivet", HotRivet);
        Register("Skill_Yara", () => Silent(Arrow(1.25f, Gold).Trail(0.55f, Gold.WithAlpha(0.7f), 0.16f), Gold));
        Register("Skill_Atlas", FullLoad);
        Register("Skill_Neve", LongWinter);
        Register("Skill_Express", Express);
        // This name lacks the Skill_ prefix but goes through the same Register, and so gets a
        // bullet path like the others.
        Register("Effect_heroskill_ls_Bullet", Snare);
    }

    /// <summary>
    /// The reticle and the stars are given the same 0.55 seconds as the hit effect that holds them;
    /// change the three together.
    /// </summary>
    static Node SixForSix() =>
        Fly<BulletDirect>(
            Flying().Trail(0.7f, Gold, 0.2f).Tracer(4.5f, 0.9f, Gold),
            Smoking(2.8f).Halo(3, Gold, 0.2f),
            Effect
                .Once("Hit", 0.55f)
                .Pop(Fx.Reticle, 3.6f, Signal, seconds: 0.55f)
                .Flash(2.6f, Gold)
                .Debris(6, 4, Gold, Fx.Star, seconds: 0.55f)
        );

    /// <summary>
    /// Splash leaves the position at height 1.2, so the smoke, flash and sparks of the hit start
    /// there. At(0, 0.3) then brings the flames and bubbles down to the puddle. Both are emitted
    /// over 3 of its 4 seconds, which leaves the last ones a second to die away.
    /// </summary>
    static Node TarRocket() =>
        Fly<BulletDirect>(
            Rocket(1.4f, Rose).Exhaust(8, 1.3f, Tar, Soot),
            Smoking(3),
            Splash(3.5f, Tar, seconds: 4)
                .Smoke(7, 2.6f, Tar, seconds: 0.9f)
                .Flash(4.5f, Fire)
                .Sparks(10, 4, Fire)
                .At(0, 0.3f)
                .Flames(22, 1.1f, Gold, Ember)
                .Across(4.5f, 0, 4.5f)
                .Over(3)
                .Rising(Fx.Bubble, 12, 2.4f, Soot.Shade(1.8f), size: 0.8f)
                .Over(3),
            Charge(Rose)
        );

    /// <summary>
    /// Two trails of equal duration lie on each other: the one 1.3 wide gives the colour and the
    /// white one, 0.45 wide, a bright core.
    /// </summary>
    static Node TinOpener() =>
        Fly<BulletDirect>(
            Flying()
                .Trail(1.3f, Heal, 0.4f)
                .Trail(0.45f, Color.White, 0.4f)
                .Debris(22, 3, Heal, Fx.Leaf)
                .Trailing()
                .Tracer(6, 1.3f, Heal),
            Smoking(3.2f).Halo(5, Heal).Debris(9, 4, Heal, Fx.Leaf, seconds: 0.5f),
            Effect.Once("Hit", 0.6f).Halo(3.6f, Heal).Debris(7, 3.6f, Paints.Steel).Flash(2.4f, Hot).Sparks(6, 3, Gold)
        );

    /// <summary>
    /// The muzzle smoke goes Back, against the flight, while the flames of the hit go on along z
    /// with a slight rise of 0.15. With and Over stand after Flames because they set the speed and
    /// duration of that jet, not of the explosion.
    /// </summary>
    static Node Backdraught() =>
        Fly<BulletDirect>(
            Flying()
                .Exhaust(14, 1.7f, Gold, Ember)
                .Steady(Fx.Glow, 5, Fire)
                .Steady(Fx.Burst, 2.4f, Hot, 900, additive: false),
            Smoking(3.4f).Smoke(6, 1.4f, Color.White, seconds: 0.5f).Towards(Back, spread: 50),
            Area(1.4f)
                .Explosion(3.2f)
                .Flames(22, 2.2f, Gold, Ember)
                .Towards(new Vector3(0, 0.15f, 1), spread: 32)
                .With(system => system.StartSpeed = (8, 20))
                .Over(0.35f),
            Charge(Fire)
        );

    /// <summary>
    /// Puffs are emitted over 2.8 seconds and last 1.1, which ends them at 3.9, just inside the 4
    /// seconds of the splash. Lengthen one and the other has to shrink. The charge is a steaming
    /// pot made here, in place of the shared Charge glow.
    /// </summary>
    static Node SoupOfTheDay() =>
        Fly<BulletCurve>(
            Flying().Solid(Missiles.Stockpot, new(420, 0, 0), shadow: 1).Debris(10, 2.5f, Soup, Fx.Drop).Trailing(),
            Effect.Once("Muzzle", 0.7f).Smoke(7, 1.8f, Color.White).Flash(2.4f, Soup),
            Splash(4.5f, Soup, seconds: 4)
                .Debris(16, 5, Color.White, Fx.Leaf, seconds: 1)
                .Coloured(Heal, Ember, Gold)
                .At(0, 0.3f)
                .Rising(Fx.Puff, 14, 3.2f, Color.White.WithAlpha(0.7f), size: 1.3f, seconds: 1.1f)
                .Over(2.8f)
                .Rising(Fx.Bubble, 14, 3.2f, Hot, size: 0.7f)
                .Over(2.8f),
            Effect.Looping("Charge").Rising(Fx.Puff, 5, 0.4f, Color.White, size: 0.9f).Debris(6, 2, Soup, Fx.Drop)
        );

    /// <summary>
    /// The beam is part of the shot itself and reaches its full length along z from the start, with
    /// the glow and the star at its near end.
    /// </summary>
    static Node RedSignal() =>
        Fly<BulletRay>(
            Flying()
                .Beam(RayLength, 1.9f, Signal)
                .Steady(Fx.Glow, 5, Signal)
                .Steady(Fx.Star, 4, Color.White, spin: 260),
            Effect.Once("Muzzle", 0.35f).Halo(6, Signal),
            Effect.Once("Hit", 0.35f).Flash(2.2f, Signal).Flicker(Fx.Bolt, 3, 0.9f, 2, Hot, seconds: 0.3f)
        );

    /// <summary>
    /// Two cracks lie on one another. The fiery one is smaller and gone after 1.6 seconds, which
    /// leaves the dark one for the full 2.6 seconds of the hit.
    /// </summary>
    static Node SeamSplitter() =>
        Fly<BulletDirect>(
            Flying().Solid(Missiles.Dynamite, new(700, 0, 0)).Exhaust(8, 1, Hot, Soot).Sparks(10, 2, Gold).Trailing(),
            Smoking(3),
            Area(2.6f)
                .Stain(10, Tar, Fx.Crack, seconds: 2.6f)
                .Stain(8.5f, Fire, Fx.Crack, seconds: 1.6f)
                .Dust(10, 5, Dust)
                .Pillar(4, 11, Fire)
                .Explosion(4.2f)
                .Debris(14, 7, Earth, seconds: 1.1f)
                .Coloured(Earth, Paints.Concrete, Gold)
        );

    /// <summary>
    /// The smoke is emitted for 2.2 seconds and lasts 1.3, so it ends at 3.5, within the 3.6
    /// seconds of the splash. With sets the end colour and the radius of that smoke, so it has to
    /// come before Rising adds the skulls.
    /// </summary>
    static Node BitterMedicine() =>
        Fly<BulletCurve>(
            Flying().Solid(Missiles.Flask, new(600, 0, 0)).Exhaust(9, 1, Acid, Plasma),
            Effect.Once("Muzzle", 0.5f).Smoke(5, 1.2f, Acid),
            Splash(3, Acid, seconds: 3.6f)
                .Debris(8, 3.5f, Ice)
                .Smoke(16, 2.4f, Acid.WithAlpha(0.6f), seconds: 1.3f)
                .With(system => (system.EndColor, system.ShapeRadius) = (Plasma.WithAlpha(0.4f), 2))
                .Over(2.2f)
                .Rising(Fx.Skull, 8, 2, Plasma, size: 1.4f, seconds: 1.2f)
                .Over(2.2f)
        );

    static Node Encore() =>
        Fly<BulletDirect>(
            Flying().Trail(0.55f, Rose, 0.14f).Tracer(3.4f, 0.7f, Rose),
            Muzzle(2, Rose),
            Effect
                .Once("Hit", 0.45f)
                .Pop(Fx.Star, 2.6f, Hot, seconds: 0.18f)
                .Debris(2, 4, Rose, Fx.Heart, seconds: 0.45f)
                .Debris(2, 4, Color.White, Fx.Spade, seconds: 0.45f)
        );

    static Node HotRivet() =>
        Fly<BulletDirect>(
            Flying().Solid(Missiles.Rivet).Trail(1, Shield, 0.2f).Flicker(Fx.Bolt, 3, 0.6f, 2, Ice),
            Muzzle(2.8f, Shield),
            Area(1.2f)
                .Explosion(2.7f, Shield)
                .Debris(9, 4.5f, Paints.Steel, Fx.Hexagon)
                .Flicker(Fx.Bolt, 14, 2.2f, 2.6f, Ice)
                .Over(0.7f),
            Charge(Shield)
        );

    /// <summary>
    /// Blast leaves the position at height 1.4; At(0, 0) returns it to the ground, where the crack
    /// belongs.
    /// </summary>
    static Node FullLoad() =>
        Fly<BulletTrack>(
            Rocket(1, Paints.Yellow).Trail(0.45f, Color.White.WithAlpha(0.7f), 0.3f),
            Muzzle(1.8f, Fire),
            Blast(2.9f).At(0, 0).Stain(4, Tar.WithAlpha(0.6f), Fx.Crack)
        );

    /// <summary>
    /// At(0, -1.5) lowers the frost marks from the shot's height towards the ground. At 5 marks a
    /// second lasting 1.2 seconds each, about 6 exist at once, which stays below the limit of 8.
    /// Raise the limit along with the rate or the duration, or marks will be missing from the path.
    /// </summary>
    static Node LongWinter() =>
        Fly<BulletDirect>(
            Flying()
                .Solid(Missiles.IceStar, new(160, 240, 0))
                .Steady(Fx.Glow, 7, Shield)
                .Exhaust(9, 1.8f, Color.White.WithAlpha(0.7f), Ice.WithAlpha(0.3f), seconds: 0.6f)
                .Sparkles(12, 2.6f, Color.White)
                .Trailing()
                .Steady(Fx.Swirl, 6, Ice.WithAlpha(0.75f), spin: -420, Facing.Ground, additive: false)
                .At(0, -1.5f)
                .Stain(4.2f, Ice.WithAlpha(0.8f), Fx.Snowflake, seconds: 1.2f)
                .With(system => (system.Rate, system.MaxParticles) = (5, 8))
                .Trailing(),
            Effect.Once("Muzzle", 0.6f).Halo(6, Ice).Debris(9, 4, Color.White, Fx.Snowflake),
            Effect
                .Once("Hit", 0.5f)
                .Pop(Fx.Snowflake, 2.6f, Color.White, seconds: 0.4f)
                .Debris(5, 3, Ice, seconds: 0.5f),
            Charge(Ice)
        );

    // The ray starts at the hero's feet, and the train runs up it.
    static Node Express()
    {
        // Used for both the clip's length and its last key, so the run fills the clip exactly.
        const float Seconds = 0.9f;
        var rails = Flying().At(-0.9f, 0.2f).Beam(RayLength, 0.7f, Ghost).At(0.9f, 0.2f).Beam(RayLength, 0.7f, Ghost);
        // The clip below finds this node by the name "Train", so the two strings must agree. The
        // exhaust sits at height 3.4 and z 1, just over the funnel of Locomotive, whose top is at
        // 3.3.
        var train = Effect
            .Looping("Train")
            .Solid(Machines.Locomotive)
            .At(0, 3.4f, 1)
            .Exhaust(14, 2, Color.White, Ghost);
        rails.Node.AddChild(train);
        // The keys read as time, x, y, z: the train goes from z 4 to 45 in 0.9 seconds, about 46
        // units a second. Linear keeps that speed even.
        return Fly<BulletRay>(
            rails.Playing(
                new AnimationClip("Run", Seconds).Move("Train", (0, 0, 0, 4), (Seconds, 0, 0, RayLength)).Linear()
            ),
            Effect.Once("Muzzle", 0.4f).Halo(6, Ghost),
            Effect.Once("Hit", 0.4f).At(0, 1).Flash(3, Ghost).Sparks(8, 3, Ghost)
        );
    }

    /// <summary>
    /// A trap that lies in wait, so it has no muzzle or charge and does not go through Fly.
    /// </summary>
    static Node Snare()
    {
        var trap = Effect.Looping("Snare").Solid(Machines.Snare).At(0, 0.15f).Ring(4.5f, Heal, seconds: 0.9f).Running();
        var sprung = Area(1.3f).Explosion(4, Heal).Debris(14, 6, Heal, Fx.Leaf, seconds: 1.2f);
        // Add returns the new component, and its Node leads back to the trap's own node, which is
        // the result.
        return trap.Node.Add(new BulletTrigger { mHitPrafeb = sprung }).Node;
    }
}
