using static Ashline.Art.Paints;
using static Ashline.Engine.Color;

namespace Ashline.Art;

/// <summary>
/// The cell of a maze, 3 across: a slab of tunnel floor that rises out of the dark when it is found, with whatever
/// stands on it. The collider sits two levels down, under the part that rises.
/// </summary>
static class MazeCellArt
{
    public const float Size = 3;
    static readonly Color Slab = Rgb(0x8d8296);
    static readonly Color Brick = Rgb(0x8a4a3c);
    static readonly Color Mortar = Rgb(0x4a3a44);

    [Template("Prefab/PrefabItem/MazeGridItem")]
    static Node Build()
    {
        var cell = new Node("MazeGridItem");
        var lift = cell.AddChild("Lift");
        var hit = lift.AddChild("Hit");
        hit.Layer = Layers.Named(MazeSceneBehaviour.CellLayer);
        hit.Add(new BoxCollider { Center = new(0, 0.2f, 0), Size = new(Size, 0.8f, Size) });
        cell.Add(
            new MazeSlotBehaviour
            {
                mLift = lift,
                mObjGround = lift.AddChild(Model("Ground", Floor)),
                mObjBlock = lift.AddChild(Model("Block", Wall)),
                mObjItem = lift.AddChild(Cache()),
                mObjWarpGate = lift.AddChild(Shaft()),
                mObjLockBox = lift.AddChild(Strongbox()),
                mObjLockKey = lift.AddChild(Key()),
            }
        );
        return cell;
    }

    /// <summary>A model of one mesh, the same every time it is built.</summary>
    public static Node Model(string name, Action<MeshBuilder> shapes, int seed = 7)
    {
        var stage = new StageBuilder(name, seed);
        stage.Place(default, default, shapes);
        return stage.Build();
    }

    static void Floor(MeshBuilder m)
    {
        m.Box(new(0, -0.35f, 0), new(Size - 0.08f, 0.7f, Size - 0.08f), Slab, bevel: 0.12f);
        m.Box(new(-0.7f, 0.005f, -0.7f), new(1.3f, 0.02f, 1.3f), Slab.Shade(1.07f));
        m.Box(new(0.7f, 0.005f, 0.7f), new(1.3f, 0.02f, 1.3f), Slab.Shade(0.95f));
        m.Box(new(0.6f, 0.01f, -0.5f), new(0.9f, 0.02f, 0.06f), Mortar, angles: new(0, 30, 0));
        m.Pebble(Slab.Shade(0.8f));
    }

    static void Wall(MeshBuilder m)
    {
        m.Box(new(0, 1.3f, 0), new(Size - 0.04f, 2.6f, Size - 0.04f), Mortar, bevel: 0.1f);
        for (var row = 0; row < 4; row++)
        for (var i = 0; i < 3; i++)
        {
            var x = (i - 1) * 0.98f + (row % 2) * 0.3f - 0.15f;
            var y = 0.35f + row * 0.62f;
            m.Box(new(x, y, -Size / 2), new(0.9f, 0.52f, 0.12f), Brick.Shade(0.9f + 0.07f * ((row + i) % 3)), 0.04f);
            m.Box(
                new(-Size / 2, y, x),
                new(0.12f, 0.52f, 0.9f),
                Brick.Shade(0.85f + 0.07f * ((row * 2 + i) % 3)),
                0.04f
            );
        }
        m.Box(new(0, 2.66f, 0), new(Size + 0.1f, 0.16f, Size + 0.1f), Concrete.Shade(0.8f), 0.05f);
        m.Rock(Concrete.Shade(0.7f));
    }

    static Node Cache()
    {
        var cache = Model(
            "Item",
            m =>
            {
                using (m.At(new(-0.2f, 0, 0.2f), new(0, 18, 0), new(0.85f)))
                    m.Crate(Wood);
                using (m.At(new(0.75f, 0, -0.55f), new(0, -30, 0), new(0.7f)))
                    m.Sandbag(Olive);
                using (m.At(new(0.8f, 0, 0.6f), default, new(0.55f)))
                    m.Drum(Teal);
            }
        );
        cache.AddChild(Effect.Looping("Sparkle").Steady(Fx.Glow, 3.2f, FxColors.Gold.WithAlpha(0.35f))).LocalPosition =
            new(0, 1.4f, 0);
        return cache;
    }

    static Node Shaft()
    {
        var shaft = Model(
            "WarpGate",
            m =>
            {
                m.Disc(new(0, 0.02f, 0), new(2.3f), FxColors.Tar, new(-90, 0, 0), 16);
                m.Torus(new(0, 0.05f, 0), 1.2f, 0.22f, Iron.Shade(1.4f));
                using (m.Glowing(0.8f))
                    m.Disc(new(0, 0.03f, 0), new(1.9f), FxColors.Ghost.Shade(0.6f), new(-90, 0, 0), 16);
                m.Mirrored(() => m.Cylinder(new(0.45f, -0.4f, 0.6f), new(0.45f, 2.1f, 0.75f), 0.07f, Steel, 5));
                for (var y = 0.1f; y < 2; y += 0.42f)
                    m.Cylinder(new(-0.45f, y, 0.62f + y * 0.06f), new(0.45f, y, 0.62f + y * 0.06f), 0.05f, Steel, 4);
                m.Sign(Yellow);
            }
        );
        shaft
            .AddChild(Effect.Looping("Updraft").Rising(Fx.Dot, 10, 0.9f, FxColors.Ghost, 0.25f, 1.6f).Running())
            .LocalPosition = new(0, 0.1f, 0);
        return shaft;
    }

    static Node Strongbox() =>
        Model(
            "LockBox",
            m =>
            {
                m.Box(new(0, 0.55f, 0), new(1.7f, 1.1f, 1.2f), Steel.Shade(0.75f), 0.08f);
                m.Box(new(0, 1.18f, 0), new(1.8f, 0.22f, 1.3f), Iron.Shade(1.3f), 0.06f);
                m.Mirrored(() => m.Box(new(0.7f, 0.6f, 0), new(0.16f, 1.2f, 1.34f), FxColors.Gold.Shade(0.8f), 0.03f));
                m.Box(new(0, 0.62f, -0.63f), new(0.44f, 0.5f, 0.1f), FxColors.Gold, 0.04f);
                m.Torus(new(0, 0.95f, -0.66f), 0.16f, 0.05f, Steel, new(90, 0, 0));
                m.Box(new(0, 0.58f, -0.69f), new(0.08f, 0.18f, 0.04f), FxColors.Tar);
            }
        );

    static Node Key()
    {
        var key = Model(
            "LockKey",
            m =>
            {
                m.Cylinder(default, new(0, 0.35f, 0), 0.55f, Concrete.Shade(0.85f), 8);
                using (m.Glowing(0.35f))
                using (m.At(new(0, 1.4f, 0), new(0, 45, 0)))
                {
                    m.Torus(new(0, 0.45f, 0), 0.3f, 0.11f, FxColors.Gold, new(90, 0, 0));
                    m.Cylinder(new(0, 0.15f, 0), new(0, -0.75f, 0), 0.08f, FxColors.Gold, 6);
                    m.Box(new(0.14f, -0.6f, 0), new(0.22f, 0.1f, 0.08f), FxColors.Gold);
                    m.Box(new(0.12f, -0.4f, 0), new(0.16f, 0.1f, 0.08f), FxColors.Gold);
                }
            }
        );
        key.AddChild(Effect.Looping("Shine").Steady(Fx.Glow, 2.4f, FxColors.Gold.WithAlpha(0.5f))).LocalPosition = new(
            0,
            1.5f,
            0
        );
        return key;
    }
}
