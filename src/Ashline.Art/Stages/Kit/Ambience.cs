/*
 * Places looping effects on a stage through StageBuilder extensions that return the builder, so
 * calls can be chained. Each effect is assembled from glows, flames or rising particles and handed
 * to Show with a position. FireDrum combines a prop with two of the other methods, so changes to
 * Fire or LightPool alter it too.
 */
namespace Ashline.Art;

/// <summary>The small living things of a stage: fires, lamplight, smoke and weather.</summary>
public static class Ambience
{
    static readonly Vector3 Sky = new(22, 8, 44);

    /// <summary>
    /// The fire stands at 1.6 because the drum's lid lies at about 1.46; a taller drum needs a
    /// higher fire.
    /// </summary>
    public static StageBuilder FireDrum(this StageBuilder stage, float x, float z) =>
        stage.Put(x, z, m => m.Drum(Paints.Rust)).Fire(x, 1.6f, z, 1).LightPool(x, z, 5, FxColors.Fire);

    public static StageBuilder Fire(this StageBuilder stage, float x, float y, float z, float size)
    {
        // Widths are multiples of size, so one number scales the fire: size 1 gives a glow of 3,
        // outer flames of 1 and a hotter core of 0.55. Ember speed is fixed and does not scale.
        Node fire = Effect
            .Looping("Fire")
            .Steady(Fx.Glow, size * 3, FxColors.Fire.WithAlpha(0.5f))
            .Flames(7, size, FxColors.Gold, FxColors.Ember)
            .Flames(3, size * 0.55f, FxColors.Hot, FxColors.Gold)
            .Rising(Fx.Dot, 3, size * 0.4f, FxColors.Gold, size * 0.16f, seconds: 1.4f)
            .With(embers => embers.StartSpeed = (1.5f, 3));
        return stage.Show(x, y, z, fire);
    }

    /// <summary>Light that a lamp throws on the ground.</summary>
    public static StageBuilder LightPool(this StageBuilder stage, float x, float z, float size, Color color) =>
        stage.Show(
            x,
            0.25f,
            z,
            Effect.Looping("Light").Steady(Fx.Glow, size, color.WithAlpha(0.55f), facing: Facing.Ground)
        );

    public static StageBuilder Halo(this StageBuilder stage, float x, float y, float z, float size, Color color) =>
        stage.Show(x, y, z, Effect.Looping("Halo").Steady(Fx.Glow, size, color.WithAlpha(0.7f)));

    /// <summary>
    /// Prewarm starts the smoke as if it had been rising for a while, so a new stage does not open
    /// with bare air.
    /// </summary>
    public static StageBuilder Fumes(this StageBuilder stage, float x, float y, float z, float size, Color color) =>
        stage.Show(
            x,
            y,
            z,
            Effect
                .Looping("Fumes")
                .Rising(Fx.Puff, 6, size * 0.2f, color, size, 3.5f)
                .With(smoke => smoke.Prewarm = true)
        );

    /// <summary>Fills the air above a fight with drifting specks.</summary>
    public static StageBuilder Weather(
        this StageBuilder stage,
        Fx picture,
        int count,
        float size,
        Color color,
        Vector3 wind
    ) => stage.Show(0, 5, -8, Effect.Looping("Weather").Weather(picture, count, size, color, Sky, wind));
}
