using static Ashline.Art.Paints;
using static Ashline.Engine.Color;

namespace Ashline.Art;

/// <summary>The tunnels under the city: a bedrock floor for each level, the walking hero, and lamplight in the murk.</summary>
static class MazeStage
{
    /// <summary>The hero who leads the way through every maze.</summary>
    const int Guide = 40001;
    static readonly Color Bedrock = Rgb(0x2c2536);
    static readonly Color Murk = Rgb(0x1d1726);

    [Template("Prefab/PrefabItem/MazeScene")]
    static Node Build()
    {
        var root = new Node("MazeScene");
        root.Add(
            new SceneLight
            {
                Lighting = new Lighting(Lighting.Daylight.ToSun, new(1.05f, 0.96f, 0.86f), new(0.5f, 0.5f, 0.7f)),
            }
        );
        root.Add(new Murk { Fog = Fog.Linear(Murk, 34, 70) });
        var area = root.AddChild(Level()).Named("Grid0");
        var hero = Hero(root);
        return root.With(node => node.Add(new MazeSceneBehaviour { mPlayer = hero, mGridRoot = area }));
    }

    static PlayerBehaviour Hero(Node root)
    {
        var model = ConfigDataManager.getWarriorConfigData(Guide)?.warriorModelName ?? "";
        var hero = Resources.Build(ResourceMgr.PrefabPath(model, ResouceType.Warrior)) ?? new Node("Hero");
        root.AddChild(hero).Named("Player");

        // The lamp that the hero carries lights the floor around him wherever he goes.
        hero.AddChild(
            Effect.Looping("Lamp").Steady(Fx.Glow, 9, FxColors.Gold.WithAlpha(0.32f), facing: Facing.Ground)
        ).LocalPosition = new Vector3(0, 0.08f, 0);
        return hero.Get<PlayerBehaviour>() ?? hero.Add<PlayerBehaviour>();
    }

    /// <summary>One level of tunnels: the floor that shows where nothing has been found yet, and what lies beyond.</summary>
    public static Node Level()
    {
        var s = new StageBuilder("Level", seed: 31) { Length = (-40, 12) };
        s.Place(new(9, -0.9f, -12), default, m => m.Box(default, new(64, 0.4f, 64), Bedrock));
        s.Patches(40, (0, 28), 3.4f, Bedrock.Shade(1.18f));

        // Where the tunnels run but nobody has been yet: dark flagstones for the found ones to rise through.
        for (var row = 0; row < 9; row++)
        for (var column = 0; column < 7; column++)
            s.Place(
                new(column * MazeCellArt.Size, -0.78f, -row * MazeCellArt.Size),
                default,
                m =>
                    m.Box(
                        default,
                        new(MazeCellArt.Size - 0.2f, 0.2f, MazeCellArt.Size - 0.2f),
                        Bedrock.Shade(1.45f + 0.08f * ((row + column) % 2)),
                        0.05f
                    )
            );
        s.Cracks(18, (0, 26), 0.2f, Rgb(0x5a3c7a), glow: 0.6f);
        for (var i = 0; i < 26; i++)
        {
            var (x, z) = (s.Random(-14, 32), s.Random(-40, 12));
            if (x is > -3 and < 21 && z is > -27 and < 3)
                continue;
            s.Put(x, z, m => m.Rock(Bedrock.Shade(1.5f)), s.Random(0, 360), s.Random(0.8f, 1.8f));
        }
        foreach (var (x, z) in (ReadOnlySpan<(float, float)>)[(-5, 2), (24, -6), (-6, -22), (25, -26)])
            s.Put(x, z, m => m.Lamp(Lamplight)).LightPool(x, z, 7, FxColors.Gold);
        s.Put(-7, -10, m => m.Crystals(FxColors.Plasma)).Halo(-7, 1.2f, -10, 4, FxColors.Plasma);
        s.Put(26, -16, m => m.Crystals(FxColors.Ghost)).Halo(26, 1.2f, -16, 4, FxColors.Ghost);
        s.Weather(Fx.Dot, 40, 0.18f, FxColors.Dust, new(0.2f, 0.5f, -0.2f));
        return s.Build();
    }
}
