/*
 * Builds the heroes' ordinary shots and the pieces that skill shots are put together from.
 * ArtCatalog runs the parameterless Register once, and each entry stores a builder under a bullet
 * path. A builder composes separate effects for the flight, the muzzle, the hit and the charge,
 * and Fly joins them by putting a bullet component on the flying node that refers to the rest. The
 * helpers derive their measures from one size or radius, so a shot is scaled by changing a single
 * argument.
 */
using static Ashline.Art.FxColors;

namespace Ashline.Art;

/// <summary>The heroes' ordinary shots, and what all bullets share. A bullet points along z.</summary>
static partial class Bullets
{
    /// <summary>
    /// Opposite to the flight, for smoke that has to leave the rear of the weapon.
    /// </summary>
    static readonly Vector3 Back = -Vector3.UnitZ;

    [Registers]
    static void Register()
    {
        Register("Bullet_Slug", () => Gunshot(length: 2.2f, width: 0.5f, Gold));
        Register("Bullet_Tracer", () => Gunshot(length: 1.9f, width: 0.36f, Fire));
        Register("Bullet_Rifle", () => Gunshot(length: 2.8f, width: 0.42f, Gold));
        Register("Bullet_Sniper", Sniper);
        Register("Bullet_Stew", Stew);
        Register("Bullet_Spark", () => Bolt(Signal));
        Register("Bullet_Plasma", () => Bolt(Plasma));
        // Rocket and missile are made of the same pieces; BulletTrack in place of BulletDirect is
        // what sets their flight apart.
        Register("Bullet_Rocket", () => Fly<BulletDirect>(Rocket(0.9f, Paints.Olive), Smoking(1.8f), Blast(2)));
        Register("Bullet_Missile", () => Fly<BulletTrack>(Rocket(0.7f, Paints.Yellow), Smoking(1.2f), Blast(1.8f)));
        Register("Bullet_Arrow", () => Silent(Arrow(1, Hot), Hot));
        Register("Bullet_Dart", () => Silent(Arrow(0.6f, Acid), Acid));
        Register(
            "Bullet_Blade",
            () => Silent(Flying().Solid(Missiles.Blade, new(0, 1400, 0)).Trail(0.6f, Plasma, 0.08f), Plasma)
        );
        Register("Bullet_Cannonball", Cannonball);
        Register("Bullet_Frost", Frost);
    }

    /// <summary>
    /// Flying calls every shot "Bullet", so the finished node is renamed here to the name it was
    /// registered under.
    /// </summary>
    static void Register(string name, Func<Node> build) =>
        Resources.Register(ResourceMgr.PrefabPath(name, ResouceType.Bullet), () => build().Named(name));

    /// <summary>
    /// Muzzle and impact are three times as wide as the tracer: a width of 0.5 gives 1.5 for both.
    /// </summary>
    static Node Gunshot(float length, float width, Color color) =>
        Fly<BulletDirect>(Flying().Tracer(length, width, color), Muzzle(width * 3, color), Impact(width * 3, color));

    static Node Sniper() =>
        Fly<BulletDirect>(Flying().Trail(0.3f, Hot, 0.12f).Tracer(4, 0.55f, Heal), Smoking(1.8f), Impact(2, Heal));

    static Node Stew() =>
        Fly<BulletCurve>(
            Flying().Solid(mesh => mesh.Ball(Vector3.Zero, 0.85f, Soup)).Exhaust(5, 0.6f, Soup, Hot),
            Effect.Once("Muzzle", 0.5f).Smoke(4, 1, Color.White, seconds: 0.5f),
            Splash(2, Soup, seconds: 0.8f)
        );

    static Node Bolt(Color color) =>
        Fly<BulletDirect>(
            Flying()
                .Trail(0.55f, color, 0.1f)
                .Steady(Fx.Dot, 1, color, additive: false)
                .Steady(Fx.Star, 1.5f, Color.White, spin: 700),
            Effect.Once("Muzzle", 0.2f).Halo(1.8f, color, 0.2f).Glow(2.2f, color, 0.15f),
            Effect
                .Once("Hit", 0.25f)
                .Halo(2.2f, color, 0.25f)
                .Flicker(Fx.Bolt, 3, 0.6f, 1.5f, Color.Lerp(color, Color.White, 0.5f))
        );

    static Node Cannonball() =>
        Fly<BulletDirect>(
            Flying().Solid(mesh => mesh.Ball(Vector3.Zero, 0.85f, Paints.Iron)).Trail(0.7f, Dust.WithAlpha(0.6f), 0.1f),
            Smoking(2),
            Blast(1.6f)
        );

    static Node Frost() =>
        Fly<BulletDirect>(
            Flying().Trail(0.6f, Ice, 0.12f).Steady(Fx.Snowflake, 1.2f, Color.White, spin: 500, additive: false),
            Effect.Once("Muzzle", 0.35f).Smoke(3, 0.9f, Ice, seconds: 0.35f),
            Effect.Once("Hit", 0.45f).Pop(Fx.Snowflake, 1.8f, Color.White).Debris(6, 2.2f, Ice, seconds: 0.45f)
        );

    /// <summary>
    /// For shots without powder: no muzzle effect, but still a small impact in the given colour.
    /// </summary>
    static Node Silent(Effect shot, Color color) => Fly<BulletDirect>(shot, muzzle: null, Impact(1.2f, color));

    /// <summary>
    /// Adds a T to the shot's node and returns that node, not the component. A shot and a hit are
    /// required. The muzzle and the charge may be null, and their fields on the bullet are then
    /// null too.
    /// </summary>
    static Node Fly<T>(Effect shot, Effect? muzzle, Effect hit, Effect? charge = null)
        where T : BulletBase, new() =>
        shot
            .Node.Add(
                new T
                {
                    mMuzzlePrafeb = muzzle?.Node,
                    mHitPrafeb = hit.Node,
                    mPreparePrafeb = charge?.Node,
                }
            )
            .Node;

    static Effect Flying() => Effect.Looping("Bullet");

    static Effect Arrow(float size, Color color) =>
        Flying().Solid(mesh => Missiles.Arrow(mesh, size, color)).Trail(0.3f * size, color.WithAlpha(0.7f), 0.08f);

    /// <summary>
    /// At comes after Solid, so the body stays at the origin and the exhaust and tracer start
    /// behind it. For size 1 the fins end at z -0.75 and the fire begins at -1.2; for size 1.4
    /// these are -1.05 and -1.68.
    /// </summary>
    static Effect Rocket(float size, Color paint) =>
        Flying()
            .Solid(mesh => Missiles.Rocket(mesh, size, paint))
            .At(0, 0, -size * 1.2f)
            .Exhaust(8, size, Hot, Dust.Shade(0.7f))
            .Tracer(size * 2, size * 0.9f, Fire);

    static Effect Muzzle(float size, Color color) => Effect.Once("Muzzle", 0.15f).Muzzle(size, color);

    static Effect Smoking(float size) =>
        Effect.Once("Muzzle", 0.5f).Smoke(3, size * 0.5f, Dust, seconds: 0.5f).Muzzle(size, Fire);

    /// <summary>
    /// The burst is over after 0.13 seconds, while the sparks fly for the whole 0.25 of the effect.
    /// </summary>
    static Effect Impact(float size, Color color) =>
        Effect
            .Once("Hit", 0.25f)
            .Pop(Fx.Burst, size, Hot, seconds: 0.13f)
            .Sparks(4, size * 1.2f, color, seconds: 0.25f);

    /// <summary>
    /// The base for hits that mark the ground, such as Blast and Splash.
    /// </summary>
    static Effect Area(float seconds) => Effect.Once("Hit", seconds).Grounded();

    /// <summary>The light blast of a shot that comes every second.</summary>
    static Effect Blast(float radius) =>
        Area(0.6f)
            .Ring(radius * 2.2f, Hot, seconds: 0.3f)
            .At(0, 1.4f)
            .Smoke(6, radius * 0.85f, Gold, seconds: 0.55f)
            .With(system => system.EndColor = Ember.Shade(0.5f))
            .Pop(Fx.Burst, radius * 1.6f, Hot, seconds: 0.14f)
            .Sparks(5, radius * 1.3f, Fire);

    /// <summary>
    /// Radius 3.5 gives a stain of 7, a ring of about 8, a splat of 4.9 and 14 drops; the cast cuts
    /// off any fraction of a drop. The stain lasts as long as the effect. What a caller adds next
    /// starts at height 1.2 unless it calls At first.
    /// </summary>
    static Effect Splash(float radius, Color color, float seconds) =>
        Area(seconds)
            .Stain(radius * 2, color.WithAlpha(0.85f), seconds: seconds)
            .Ring(radius * 2.3f, Color.Lerp(color, Color.White, 0.5f))
            .At(0, 1.2f)
            .Pop(Fx.Splat, radius * 1.4f, color)
            .Debris((int)(radius * 4), radius * 1.4f, color, Fx.Drop);

    /// <summary>
    /// It loops and so sets no end of its own; Fly hands it to the bullet as mPreparePrafeb.
    /// </summary>
    static Effect Charge(Color color) =>
        Effect
            .Looping("Charge")
            .Steady(Fx.Glow, 2.8f, color)
            .Gather(8, 1.8f, color, seconds: 0.3f)
            .Steady(Fx.Star, 1.6f, Color.White, spin: 400);
}
