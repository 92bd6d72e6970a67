namespace Ashline.Art;

// Layers of smoke, fire and things thrown about.
public sealed partial class Effect
{
    /// <summary>Below the layers of every other effect.</summary>
    const int GroundOrder = -100;

    /// <summary>Puffs that burst out, drift up and shrink away.</summary>
    public Effect Smoke(int count, float reach, Color color, float seconds = 0.8f) =>
        Emit(Fx.Puff, count, color, additive: false, Billowing(reach, seconds));

    /// <summary>Puffs that roll outwards along the ground.</summary>
    public Effect Dust(int count, float reach, Color color, float seconds = 0.6f) =>
        Smoke(count, reach, color, seconds)
            .With(system => (system.Shape, system.StartSize) = (EmitterShape.Ring, system.StartSize * 0.5f));

    /// <summary>Tongues of flame that rise from a patch and turn to the second colour.</summary>
    public Effect Flames(int count, float size, Color young, Color old) =>
        Rising(Fx.Flame, count, size * 0.3f, young, size, seconds: 0.6f)
            .With(system => (system.EndColor, system.StartSpeed) = (old, new FloatRange(1.2f, 2.2f) * size));

    /// <summary>Pictures that float up from a patch of ground: crosses, arrows, bubbles, embers.</summary>
    public Effect Rising(Fx picture, int count, float reach, Color color, float size, float seconds = 0.9f) =>
        Emit(
            picture,
            count,
            color,
            additive: false,
            new()
            {
                Lifetime = (seconds * 0.6f, seconds),
                Shape = EmitterShape.Cone,
                ShapeRadius = reach,
                Spread = 8,
                StartSpeed = new FloatRange(2, 5) * (size / seconds),
                StartSize = new FloatRange(0.6f, 1) * size,
                SizeOverLife = LifeCurve.Swell,
            }
        );

    /// <summary>Pieces thrown up that tumble and fall: shards, drops, snowflakes.</summary>
    public Effect Debris(int count, float reach, Color color, Fx picture = Fx.Shard, float seconds = 0.7f) =>
        Emit(
            picture,
            count,
            color,
            additive: false,
            new()
            {
                Lifetime = (seconds * 0.7f, seconds),
                Shape = EmitterShape.Cone,
                Spread = 42,
                StartSpeed = new FloatRange(1.6f, 3.2f) * (reach / seconds),
                Gravity = 5 * reach / (seconds * seconds),
                StartSize = new FloatRange(0.09f, 0.2f) * reach,
                StartRotation = AnyAngle,
                Spin = (-500, 500),
                Facing = picture == Fx.Drop ? Facing.Motion : Facing.Camera,
                SizeOverLife = new(1, 1, 0, PeakAt: 0.6f),
            }
        );

    /// <summary>A mark on the ground that fades at the end.</summary>
    public Effect Stain(float size, Color color, Fx picture = Fx.Splat, float seconds = 1.5f) =>
        Pop(picture, size, color, seconds)
            .With(system =>
            {
                (system.Facing, system.Order) = (Facing.Ground, GroundOrder);
                system.SizeOverLife = new(0.3f, 1, 1, PeakAt: 0.1f);
                system.Node.LocalPosition += Vector3.UnitY * 0.1f;
            });

    /// <summary>A whole blast of about this radius: scorch, wave, smoke, fireball, flash and sparks. It needs a second.</summary>
    public Effect Explosion(float radius, Color? fire = null)
    {
        var flame = fire ?? FxColors.Fire;
        return Stain(radius * 1.7f, FxColors.Soot.Shade(0.4f).WithAlpha(0.55f), Fx.Mist)
            .Ring(radius * 2.3f, Color.Lerp(flame, Color.White, 0.6f))
            .At(origin.X, origin.Y + radius * 0.25f, origin.Z)
            .Smoke(8, radius * 1.05f, FxColors.Soot.Shade(1.3f), seconds: 1)
            .Smoke(9, radius * 0.9f, Color.Lerp(flame, FxColors.Hot, 0.25f), seconds: 0.6f)
            .With(system => system.EndColor = flame * flame * flame)
            .Smoke(5, radius * 0.62f, FxColors.Hot, seconds: 0.42f)
            .With(system => system.EndColor = flame)
            .Flash(radius * 1.5f, Color.Lerp(flame, FxColors.Hot, 0.5f), seconds: 0.14f)
            .Sparks(12, radius * 1.3f, flame, seconds: 0.5f);
    }

    /// <summary>Coloured paper shot upwards that flutters down.</summary>
    public Effect Confetti(int count, float reach) =>
        Debris(count, reach, Color.White, Fx.Confetti, seconds: 2.4f)
            .With(system =>
            {
                (system.Colors, system.StartSize) = (FxColors.Party, new FloatRange(0.04f, 0.065f) * reach);
                (system.StartSpeed, system.Drag, system.Gravity) = (new FloatRange(1, 5) * reach, 3, reach * 1.7f);
            });

    /// <summary>Specks that drift through a box with the wind, already there when shown: snow, ash, fireflies.</summary>
    public Effect Weather(Fx picture, int count, float size, Color color, Vector3 box, Vector3 wind) =>
        Emit(
            picture,
            count,
            color,
            additive: false,
            new()
            {
                Prewarm = true,
                Lifetime = new FloatRange(6, 10) * (1 / MathF.Max(2, wind.Length())),
                Shape = EmitterShape.Box,
                BoxSize = box,
                Direction = Vector3.Normalize(wind),
                Spread = 10,
                StartSpeed = new FloatRange(0.6f, 1.2f) * wind.Length(),
                StartSize = new FloatRange(0.5f, 1) * size,
                StartRotation = AnyAngle,
                AlphaOverLife = LifeCurve.Swell,
            }
        );

    static ParticleSystem Billowing(float reach, float seconds) =>
        new()
        {
            Lifetime = (seconds * 0.65f, seconds),
            ShapeRadius = reach * 0.2f,
            StartSpeed = new FloatRange(2, 5) * (reach / seconds),
            Drag = 6 / seconds,
            Gravity = -3 * reach / (seconds * seconds),
            StartSize = new FloatRange(0.6f, 1) * reach,
            StartRotation = (-25, 25),
            Spin = (-30, 30),
            SizeOverLife = new(0.35f, 1, 0, PeakAt: 0.3f),
        };
}
