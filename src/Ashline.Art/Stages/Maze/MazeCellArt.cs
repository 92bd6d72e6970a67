/*
 * Builds the cell of a maze and the things that may stand on it. Build hangs the collider, the
 * floor and every possible content under the one Lift node, and hands each to MazeSlotBehaviour.
 * Each model passes through Model, which bakes its shapes into a single mesh; Cache, Shaft and Key
 * then add a looping effect as a child. MazeIcons photographs these same models, MazePrize borrows
 * Model, and MazeStage spaces its flagstones by Size, so changes here show there too.
 */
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
        // Spans y from -0.2 to 0.6 and the full width of the cell, so neighbouring colliders meet
        // although the slabs leave a gap.
        hit.Add(new BoxCollider { Center = new(0, 0.2f, 0), Size = new(Size, 0.8f, Size) });
        // The initialiser runs first, so every child is in place before the behaviour joins the
        // cell.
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
        // StageBuilder mottles the colours and darkens upright faces towards y = 0, so cells match
        // the stage around them.
        var stage = new StageBuilder(name, seed);
        stage.Place(default, default, shapes);
        return stage.Build();
    }

    static void Floor(MeshBuilder m)
    {
        // The top lies at exactly y = 0, where the contents stand; being 0.08 narrower than the
        // cell leaves a dark joint between slabs.
        m.Box(new(0, -0.35f, 0), new(Size - 0.08f, 0.7f, Size - 0.08f), Slab, bevel: 0.12f);
        m.Box(new(-0.7f, 0.005f, -0.7f), new(1.3f, 0.02f, 1.3f), Slab.Shade(1.07f));
        m.Box(new(0.7f, 0.005f, 0.7f), new(1.3f, 0.02f, 1.3f), Slab.Shade(0.95f));
        // Its top is at 0.02, just over the 0.015 of the two tiles, so the crack shows on both.
        m.Box(new(0.6f, 0.01f, -0.5f), new(0.9f, 0.02f, 0.06f), Mortar, angles: new(0, 30, 0));
        m.Pebble(Slab.Shade(0.8f));
    }

    /// <summary>A waist-high heap of brickwork, low enough to see over, faced on the sides that the camera sees.</summary>
    static void Wall(MeshBuilder m)
    {
        const float height = 1.5f;
        m.Box(new(0, height / 2, 0), new(Size - 0.06f, height, Size - 0.06f), Mortar, bevel: 0.1f);
        for (var row = 0; row < 3; row++)
        for (var i = 0; i < 3; i++)
        {
            // The middle row is shifted by 0.3, so upright joints don't line up. Bricks 0.9 long
            // at steps of 0.98 leave 0.08 of mortar showing.
            var along = (i - 1) * 0.98f + (row % 2) * 0.3f - 0.15f;
            var y = 0.3f + row * 0.5f;
            var shade = 0.88f + 0.07f * ((row + i) % 3);
            m.Box(new(along, y, -Size / 2 + 0.02f), new(0.9f, 0.42f, 0.14f), Brick.Shade(shade), 0.04f);
            // The same brick again on the +x side, a little darker, so the two faces read apart at
            // the corner.
            m.Box(new(Size / 2 - 0.02f, y, along), new(0.14f, 0.42f, 0.9f), Brick.Shade(shade * 0.92f), 0.04f);
        }
        m.Box(new(0, height + 0.04f, 0), new(Size - 0.2f, 0.1f, Size - 0.2f), Mortar.Shade(1.3f), 0.04f);
        m.Box(new(-0.5f, height + 0.2f, 0.4f), new(0.9f, 0.4f, 0.5f), Brick.Shade(0.8f), 0.06f, new(0, 20, 8));
        m.Box(new(0.6f, height + 0.15f, -0.5f), new(0.7f, 0.3f, 0.45f), Brick.Shade(1.05f), 0.06f, new(6, -35, 0));
        using (m.At(new(0.1f, height, 0.9f), new(0, 40, 0), new(0.45f)))
            m.Rock(Concrete.Shade(0.75f));
        m.Cylinder(
            new(-Size / 2 + 0.3f, 0, -Size / 2 - 0.05f),
            new(-Size / 2 + 0.3f, height + 0.3f, -Size / 2 - 0.05f),
            0.12f,
            Rust,
            6
        );
    }

    public static Node Cache()
    {
        var cache = Model(
            "Item",
            m =>
            {
                // Each placement covers one prop only, so the three don't add up.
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

    public static Node Shaft()
    {
        var shaft = Model(
            "WarpGate",
            m =>
            {
                m.Disc(new(0, 0.02f, 0), new(2.3f), FxColors.Tar, new(-90, 0, 0), 16);
                m.Torus(new(0, 0.05f, 0), 1.2f, 0.22f, Iron.Shade(1.4f));
                // Lies 0.01 above the dark disc, so the two don't flicker, and is smaller, so a
                // dark rim is left.
                using (m.Glowing(0.8f))
                    m.Disc(new(0, 0.03f, 0), new(1.9f), FxColors.Ghost.Shade(0.6f), new(-90, 0, 0), 16);
                m.Mirrored(() => m.Cylinder(new(0.45f, -0.4f, 0.6f), new(0.45f, 2.1f, 0.75f), 0.07f, Steel, 5));
                // Five rungs, from y = 0.1 to 1.78. The rails lean 0.15 in z over a height of 2.5,
                // which is the 0.06 here; change one and the rungs leave the rails.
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

    public static Node Strongbox() =>
        Model(
            "LockBox",
            m =>
            {
                m.Box(new(0, 0.55f, 0), new(1.7f, 1.1f, 1.2f), Steel.Shade(0.75f), 0.08f);
                m.Box(new(0, 1.18f, 0), new(1.8f, 0.22f, 1.3f), Iron.Shade(1.3f), 0.06f);
                // At 1.34 deep the bands stand proud of both the lid, 1.3, and the body, 1.2.
                m.Mirrored(() => m.Box(new(0.7f, 0.6f, 0), new(0.16f, 1.2f, 1.34f), FxColors.Gold.Shade(0.8f), 0.03f));
                m.Box(new(0, 0.62f, -0.63f), new(0.44f, 0.5f, 0.1f), FxColors.Gold, 0.04f);
                m.Torus(new(0, 0.95f, -0.66f), 0.16f, 0.05f, Steel, new(90, 0, 0));
                // Reaches z = -0.71, past the lock plate's face at -0.68; any further back and the
                // keyhole would sink into the plate.
                m.Box(new(0, 0.58f, -0.69f), new(0.08f, 0.18f, 0.04f), FxColors.Tar);
            }
        );

    public static Node Key()
    {
        var key = Model(
            "LockKey",
            m =>
            {
                m.Cylinder(default, new(0, 0.35f, 0), 0.55f, Concrete.Shade(0.85f), 8);
                using (m.Glowing(0.35f))
                using (m.At(new(0, 1.5f, 0), new(0, -45, 0), new(1.3f)))
                {
                    m.Torus(new(0, 0.45f, 0), 0.32f, 0.13f, FxColors.Gold, new(90, 0, 0));
                    m.Ball(new(0, 0.45f, 0), 0.2f, FxColors.Signal);
                    m.Cylinder(new(0, 0.15f, 0), new(0, -0.75f, 0), 0.09f, FxColors.Gold, 6);
                    m.Box(new(0.16f, -0.62f, 0), new(0.26f, 0.12f, 0.09f), FxColors.Gold);
                    m.Box(new(0.13f, -0.38f, 0), new(0.2f, 0.12f, 0.09f), FxColors.Gold);
                }
            }
        );
        // Set at the height the key is placed at, outside the mesh, so the two must be moved
        // together.
        key.AddChild(Effect.Looping("Shine").Steady(Fx.Glow, 2.4f, FxColors.Gold.WithAlpha(0.5f))).LocalPosition = new(
            0,
            1.5f,
            0
        );
        return key;
    }
}
