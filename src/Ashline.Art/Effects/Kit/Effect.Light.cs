namespace Ashline.Art;

// Layers of light. A size is a full width; a reach is how far particles get from the centre.
public sealed partial class Effect
{
    static readonly FloatRange AnyAngle = (0, 360);

    /// <summary>One picture that pops up and fades.</summary>
    public Effect Pop(Fx picture, float size, Color color, float seconds = 0.25f, bool additive = false) =>
        Emit(picture, 1, color, additive, Popping(size, seconds));

    /// <summary>A spiky flash with a white heart, in a glow.</summary>
    public Effect Flash(float size, Color color, float seconds = 0.18f) =>
        Glow(size * 1.7f, color, seconds * 1.3f)
            .AlsoEmit(Fx.Burst, 1, color, additive: false, Popping(size, seconds))
            .AlsoEmit(Fx.Burst, 1, Color.White, additive: false, Popping(size * 0.58f, seconds));

    public Effect Glow(float size, Color color, float seconds = 0.3f) => Pop(Fx.Glow, size, color, seconds, true);

    /// <summary>The flame at a gun's mouth, pointing along the effect's forward.</summary>
    public Effect Muzzle(float size, Color color) =>
        Glow(size * 1.8f, color, 0.12f)
            .AlsoEmit(Fx.Muzzle, 1, color, additive: false, Jet(size))
            .AlsoEmit(Fx.Muzzle, 1, Color.White, additive: false, Jet(size * 0.55f));

    /// <summary>Bright streaks that fly out and turn from white to the colour.</summary>
    public Effect Sparks(int count, float reach, Color color, float seconds = 0.4f) =>
        Emit(
            Fx.Spark,
            count,
            Color.Lerp(color, Color.White, 0.6f),
            additive: false,
            new()
            {
                Lifetime = (seconds * 0.6f, seconds),
                StartSpeed = new FloatRange(1.6f, 3.6f) * (reach / seconds),
                Drag = 2.6f / seconds,
                StartSize = new FloatRange(0.07f, 0.13f) * reach,
                Stretch = 3.2f,
                Facing = Facing.Motion,
                EndColor = color,
                SizeOverLife = LifeCurve.Fade,
            }
        );

    /// <summary>A shock wave along the ground.</summary>
    public Effect Ring(float size, Color color, float seconds = 0.45f) =>
        Emit(
            Fx.Ring,
            1,
            color,
            additive: false,
            new()
            {
                Lifetime = seconds,
                StartSize = size,
                Facing = Facing.Ground,
                SizeOverLife = LifeCurve.Grow,
                AlphaOverLife = LifeCurve.Fade,
            }
        );

    /// <summary>Stars that twinkle here and there.</summary>
    public Effect Sparkles(int count, float reach, Color color, float size = 0) =>
        Emit(
            Fx.Star,
            count,
            color,
            additive: false,
            new()
            {
                Lifetime = (0.5f, 1),
                ShapeRadius = reach,
                StartSpeed = reach * 0.15f,
                StartSize = new FloatRange(0.5f, 1) * (size > 0 ? size : reach * 0.4f),
                Spin = (-60, 60),
                SizeOverLife = new(0, 1, 0, PeakAt: 0.4f),
            }
        );

    /// <summary>Streaks drawn into the centre, as when something charges.</summary>
    public Effect Gather(int count, float reach, Color color, float seconds = 0.4f) =>
        Sparks(count, reach, color, seconds)
            .With(system =>
            {
                (system.Shape, system.ShapeRadius) = (timer.OnCanvas ? EmitterShape.Circle : EmitterShape.Ring, reach);
                (system.StartSpeed, system.Drag, system.SizeOverLife) = (-reach / seconds, 0, LifeCurve.Swell);
            });

    /// <summary>A picture that stays for as long as the effect does, turning by degrees a second.</summary>
    public Effect Steady(
        Fx picture,
        float size,
        Color color,
        float spin = 0,
        Facing facing = Facing.Camera,
        bool additive = true
    )
    {
        latest.Clear();
        var sprite = new SpriteRenderer
        {
            Size = new Vector2(size),
            Spin = spin,
            Facing = facing,
        };
        return Add(sprite, Paint(picture, color, additive));
    }

    /// <summary>The streak of a shot, along the effect's forward.</summary>
    public Effect Tracer(float length, float width, Color color)
    {
        latest.Clear();
        SpriteRenderer Streak(float share) =>
            new() { Size = new Vector2(width, length) * share, Facing = Facing.Motion };
        return Add(Streak(1), Paint(Fx.Spark, color)).Add(Streak(0.6f), Paint(Fx.Spark, Color.White));
    }

    /// <summary>A throbbing ray with a white core, from the effect along its forward.</summary>
    public Effect Beam(float length, float width, Color color)
    {
        latest.Clear();
        LineRenderer Ray(float share) =>
            new()
            {
                Points = [Vector3.Zero, Vector3.UnitZ * length],
                Width = width * share,
                Flicker = 0.15f,
            };
        return Add(Ray(1), Paint(Fx.Beam, color)).Add(Ray(0.4f), Paint(Fx.Beam, Color.White, additive: true));
    }

    /// <summary>A ribbon along the way the effect has come.</summary>
    public Effect Trail(float width, Color color, float seconds = 0.25f)
    {
        latest.Clear();
        return Add(new TrailRenderer { Width = width, Seconds = seconds }, Paint(Fx.Beam, color));
    }

    static ParticleSystem Popping(float size, float seconds) =>
        new()
        {
            Lifetime = seconds,
            StartSize = size,
            StartRotation = AnyAngle,
            SizeOverLife = new(0.5f, 1, 0.85f),
            AlphaOverLife = new(1, 1, 0, PeakAt: 0.45f),
        };

    static ParticleSystem Jet(float size) =>
        new()
        {
            Lifetime = 0.11f,
            StartSize = new FloatRange(0.6f, 0.8f) * size,
            Stretch = 1.5f,
            Shape = EmitterShape.Cone,
            Direction = Vector3.UnitZ,
            StartSpeed = size * 7,
            Facing = Facing.Motion,
            SizeOverLife = new(0.7f, 1, 0.5f),
        };
}
