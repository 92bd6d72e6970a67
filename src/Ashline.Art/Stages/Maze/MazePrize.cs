using static Ashline.Art.Paints;

namespace Ashline.Art;

/// <summary>
/// The prize at the end of a maze: a gilded chest on a plinth. It is modelled lying on its back, with its top towards
/// +z, because the maze stands it up by turning it -90 degrees about x.
/// </summary>
static class MazePrize
{
    static readonly Vector3 LyingDown = new(90, 0, 0);

    [Template("Prefab/PrefabItem/Zombies_mg_jizuo_06")]
    static Node Build()
    {
        var prize = new Node("Zombies_mg_jizuo_06");
        var chest = prize.AddChild(MazeCellArt.Model("Chest", Chest));
        chest.LocalEulerAngles = LyingDown;
        chest.LocalScale = new Vector3(1.2f);
        var glow = prize.AddChild(Effect.Looping("Glory").Steady(Fx.Glow, 4.5f, FxColors.Gold.WithAlpha(0.55f)));
        glow.LocalPosition = new Vector3(0, 0, 1.6f);
        var sparks = prize.AddChild(
            Effect.Looping("Sparks").Rising(Fx.Dot, 8, 0.9f, FxColors.Gold, 0.22f, 1.4f).Running()
        );
        sparks.LocalEulerAngles = LyingDown;
        return prize;
    }

    /// <summary>Upright, as it will stand.</summary>
    static void Chest(MeshBuilder m)
    {
        m.Box(new(0, 0.2f, 0), new(2.3f, 0.4f, 2), Concrete.Shade(0.8f), 0.08f);
        m.Box(new(0, 0.48f, 0), new(2, 0.16f, 1.7f), FxColors.Gold.Shade(0.7f), 0.04f);
        m.Box(new(0, 1.05f, 0), new(1.7f, 1, 1.15f), Red.Shade(0.85f), 0.08f);
        m.Box(new(0, 1.62f, 0), new(1.8f, 0.32f, 1.25f), Red, 0.12f);
        m.Mirrored(() => m.Box(new(0.72f, 1.2f, 0), new(0.18f, 1.3f, 1.3f), FxColors.Gold, 0.04f));
        m.Box(new(0, 1.2f, -0.6f), new(0.42f, 0.5f, 0.1f), FxColors.Gold, 0.05f);
        using (m.Glowing(0.6f))
            m.Ball(new(0, 1.24f, -0.67f), 0.18f, FxColors.Hot);
    }
}
