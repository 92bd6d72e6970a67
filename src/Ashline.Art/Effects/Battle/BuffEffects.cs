/*
 * Builds looping effects that a hero carries, at the feet or round the head. ArtCatalog finds the
 * builders by their Template attribute and binds them to a Func of Node. They must therefore stay
 * static and take no parameters.
 */
using static Ashline.Art.FxColors;

namespace Ashline.Art;

/// <summary>What a hero wears while a buff or a debuff lasts.</summary>
static class BuffEffects
{
    /// <summary>
    /// Dazed hovers at 3.6 + 0.3 = 3.9, and the soot starts at 3.6 - 0.6 = 3.
    /// </summary>
    const float HeadHeight = 3.6f;

    [Template("Prefab/Buff/Buff_Power")]
    static Node Power() => Underfoot("Power", Fire).Rising(Fx.Arrow, 2, 0.8f, Fire, size: 0.55f);

    [Template("Prefab/Buff/Buff_Encore")]
    static Node Encore() =>
        Underfoot("Encore", Rose).Rising(Fx.Heart, 4, 1, Rose, size: 0.8f).At(0, 2).Sparkles(5, 1.6f, Gold, size: 0.9f);

    [Template("Prefab/Buff/Buff_Dazed")]
    static Node Dazed() =>
        Effect
            .Looping("Dazed")
            .At(0, HeadHeight + 0.3f)
            .Steady(Fx.Swirl, 1.6f, Plasma, spin: 360, Facing.Ground, additive: false)
            .Rising(Fx.Note, 2, 0.6f, Plasma, size: 0.7f);

    [Template("Prefab/Buff/Buff_Soot")]
    static Node Sooty() =>
        Effect.Looping("Soot").At(0, HeadHeight - 0.6f).Rising(Fx.Puff, 4, 0.7f, Soot.WithAlpha(0.9f), size: 0.9f);

    static Effect Underfoot(string name, Color color) =>
        Effect.Looping(name).At(0, 0.15f).Steady(Fx.Ring, 2.4f, color, 0, Facing.Ground, additive: false);
}
