namespace Ashline.Art;

// Layers that make a set piece of an effect: solid things, columns of light and steady streams.
public sealed partial class Effect
{
    /// <summary>The name of the node that <see cref="Solid"/> adds, for clips to move.</summary>
    public const string Body = "Body";

    /// <summary>A mesh that points along the effect's forward, and may tumble by degrees a second.</summary>
    public Effect Solid(Action<MeshBuilder> shapes, Vector3 tumble = default, float shadow = 0)
    {
        var builder = new MeshBuilder();
        shapes(builder);
        var body = Node.AddChild(Body);
        body.LocalPosition = origin;
        body.Add(new MeshRenderer { Mesh = builder.Build(), ShadowRadius = shadow });
        if (tumble != default)
            body.Add(new Tumble { DegreesPerSecond = tumble });
        return this;
    }

    /// <summary>Plays a clip whenever the effect is shown.</summary>
    public Effect Playing(AnimationClip clip)
    {
        Node.Add(new ClipPlayer { Clips = [clip], PlaysOnEnable = true });
        return this;
    }

    /// <summary>Keeps the effect on the ground, at whatever height it is put.</summary>
    public Effect Grounded()
    {
        Node.Add<GroundLevel>();
        return this;
    }

    /// <summary>A shaft of light that stands on the centre.</summary>
    public Effect Pillar(float width, float height, Color color, float seconds = 0.5f) =>
        Pop(Fx.Pillar, width, color, seconds, additive: true)
            .With(system =>
            {
                (system.StartRotation, system.Stretch) = (0, height / width);
                system.Node.LocalPosition += Vector3.UnitY * height * 0.55f;
            });

    /// <summary>A ring that faces the camera and spreads.</summary>
    public Effect Halo(float size, Color color, float seconds = 0.3f) =>
        Ring(size, color, seconds).With(system => system.Facing = Facing.Camera);

    /// <summary>Pictures that flicker here and there, each at an angle of its own: lightning, cuts.</summary>
    public Effect Flicker(Fx picture, int count, float reach, float size, Color color, float seconds = 0.16f) =>
        Emit(picture, count, color, additive: false, Popping(size, seconds)).With(system => system.ShapeRadius = reach);

    /// <summary>Puffs left hanging where the effect has been.</summary>
    public Effect Exhaust(int count, float size, Color young, Color old, float seconds = 0.4f) =>
        Smoke(count, size, young, seconds)
            .With(system => (system.EndColor, system.StartSpeed, system.Gravity) = (old, size * 1.5f, -size))
            .Trailing();

    /// <summary>Spreads the births of the call before over some seconds, in an effect that plays once.</summary>
    public Effect Over(float seconds) =>
        With(system => (system.Rate, system.BurstCount, system.Duration) = (system.BurstCount / seconds, 0, seconds));

    /// <summary>Makes the particles of the call before be there from the first frame, in an effect that loops.</summary>
    public Effect Running() => With(system => system.Prewarm = true);

    /// <summary>Gives each particle of the call before one of these colours.</summary>
    public Effect Coloured(params Color[] colors) => With(system => system.Colors = colors);
}
