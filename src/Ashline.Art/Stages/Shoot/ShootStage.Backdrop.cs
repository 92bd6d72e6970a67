/*
 * Holds the colours of the three ranges and builds the scenery they share. Backdrop passes one
 * StageBuilder through the helpers, which each add their part, and only then builds it, shifts it
 * to MiddleX and lights it. The helpers therefore work with x = 0 in the middle of the yard, while
 * z is already the scene's own, which lets them use LineZ directly. Apart from the light, a look
 * changes only the ground, dirt and fence colours and the seed.
 */
using static Ashline.Art.Paints;
using static Ashline.Engine.Color;

namespace Ashline.Art;

/// <summary>The colours and the weather of one range.</summary>
sealed record RangeLook(string Name, int Seed, Color Ground, Color Dirt, Color Sun, Color Shade, Color Fence)
{
    public static readonly RangeLook Yard = new(
        "Yard",
        11,
        Rgb(0x8fa455),
        Rgb(0xb49a62),
        new(1.14f, 1.04f, 0.9f),
        new(0.58f, 0.56f, 0.76f),
        Wood
    );

    public static readonly RangeLook Quarry = new(
        "Quarry",
        12,
        Rgb(0xc0875a),
        Rgb(0xa0684a),
        new(1.18f, 0.98f, 0.82f),
        new(0.62f, 0.52f, 0.7f),
        Rust
    );

    public static readonly RangeLook Frost = new(
        "Frost",
        13,
        Rgb(0xd6e2ea),
        Rgb(0xa9b9c8),
        new(1.02f, 1.06f, 1.16f),
        new(0.52f, 0.6f, 0.84f),
        Steel
    );
}

static partial class ShootStage
{
    static Node Backdrop(RangeLook look)
    {
        var s = new StageBuilder($"Range {look.Name}", look.Seed) { Length = (-46, 52) };
        s.Ground(-40, 40, look.Ground).Patches(40, (2, 30), 3.5f, look.Dirt);
        s.Paving(-7, 7, new(2.2f), look.Dirt, gap: 0, jitter: 0.4f, variety: 0.05f);
        s.Stripe(0, 0.25f, Bone.WithAlpha(0.8f), dash: 2, gap: 2);
        s.Cracks(14, (1, 6), 0.12f, look.Dirt.Shade(0.7f));
        // All helpers must run before Build, since they only add to the builder.
        Lanes(s);
        Sandbags(s, look);
        Fences(s, look);
        Targets(s);
        Clutter(s, look);
        var root = s.Build();
        // The same shift that Place gives the gameplay nodes, so sandbags and defence line agree
        // in x.
        root.LocalPosition = new Vector3(MiddleX, 0, 0);
        root.Add(new SceneLight { Lighting = new Lighting(Lighting.Daylight.ToSun, look.Sun, look.Shade) });
        return root;
    }

    static void Lanes(StageBuilder s)
    {
        foreach (var x in (float[])[-7.2f, 7.2f])
            s.Stripe(x, 0.3f, Bone.WithAlpha(0.9f));
        // Seven bars, from z -14 to 34 in steps of 8. At 13.6 wide they end just short of the side
        // stripes at 7.2.
        for (var z = LineZ + 8; z < 40; z += 8)
            s.Put(0, z, m => m.Box(new(0, 0.02f, 0), new(13.6f, 0.04f, 0.18f), Bone.WithAlpha(0.55f)));
    }

    /// <summary>The wall the player defends, with a gap in the middle to fire through.</summary>
    static void Sandbags(StageBuilder s, RangeLook look)
    {
        var bag = Color.Lerp(Sacking, look.Dirt, 0.2f);
        // Twenty columns 1.3 apart, from -12.6 to about 12.1. The upper bag is shifted by 0.6,
        // nearly half a step, so that it lies over the joint between two lower ones.
        for (var x = -12.6f; x <= 12.6f; x += 1.3f)
        {
            s.Put(x, LineZ - 1.3f, m => m.Sandbag(bag.Shade(s.Random(0.9f, 1.1f))), s.Random(-8, 8));
            s.Place(new(x + 0.6f, 0.5f, LineZ - 1.4f), new(0, s.Random(-8, 8), 0), m => m.Sandbag(bag), 0.95f);
        }
        // The drums close the space between the last bags and the side fences at 15.
        s.Put(-13.6f, LineZ - 1.4f, m => m.Drum(Red)).Put(13.6f, LineZ - 1.4f, m => m.Drum(Red));
    }

    static void Fences(StageBuilder s, RangeLook look)
    {
        // Panels are 3 apart and turned by 90 to run along z, the last at z = 44. The back row
        // closes the yard at z = 46; the near end, behind the gun, has no fence.
        foreach (var x in (float[])[-15, 15])
            for (var z = -40f; z < 46; z += 3)
                s.Put(x, z, m => m.Fence(look.Fence), yaw: 90);
        for (var x = -15f; x < 16; x += 3)
            s.Put(x, 46, m => m.Fence(look.Fence));
    }

    /// <summary>Old paper targets that the monsters shamble past.</summary>
    static void Targets(StageBuilder s)
    {
        foreach (
            var (x, z) in (ValueTuple<float, float>[])[(-5.5f, 30), (4.6f, 34), (-1.2f, 40), (6.3f, 24), (-6.4f, 20)]
        )
            s.Put(x, z, Target, s.Random(-12, 12));
    }

    static void Target(MeshBuilder m)
    {
        // The posts rise to 1.8 and the board starts at 1.25, so they overlap behind it and the
        // board doesn't seem to float.
        m.Box(new(-0.5f, 0.9f, 0.1f), new(0.14f, 1.8f, 0.14f), DarkWood)
            .Box(new(0.5f, 0.9f, 0.1f), new(0.14f, 1.8f, 0.14f), DarkWood);
        m.Box(new(0, 2.1f, 0), new(1.7f, 1.7f, 0.08f), Bone);
        foreach (
            var (size, color) in (ValueTuple<float, Color>[])[(1.4f, Red), (1.0f, Bone), (0.6f, Red), (0.24f, Bone)]
        )
            m.Disc(new(0, 2.1f, -0.05f - size * 0.01f), new(size), color, sides: 16);
    }

    /// <summary>
    /// Keeps the lanes clear: loose scatter starts at 8 or 9 and props stand at 9.6 or more,
    /// outside the stripes at 7.2. Only the pines are beyond the fences at 15.
    /// </summary>
    static void Clutter(StageBuilder s, RangeLook look)
    {
        s.Scatter(60, (9, 14), m => m.Pebble(s.Any(look.Dirt, look.Dirt.Shade(0.8f), Concrete)));
        s.Scatter(30, (8, 13), m => m.Tuft(s.Any(Rgb(0x8f9a3c), Rgb(0xc9a548))));
        s.Put(-10, -12, m => m.Crate(Wood), 12).Put(-10.6f, -9.8f, m => m.Crate(Olive), -20);
        s.Put(10.2f, -14, m => m.Tyres(3)).Put(10.8f, -4, m => m.Drum(Yellow)).Put(9.6f, 8, m => m.Crate(Wood), 30);
        s.Put(-10.4f, 6, m => m.Drum(Blue)).Put(-9.8f, 18, m => m.TrafficCone()).Put(10, 22, m => m.TrafficCone());
        s.Put(-12, -30, m => m.Lamp(Lamplight)).Put(12, -30, m => m.Lamp(Lamplight));
        s.Put(-12, 10, m => m.Lamp(Lamplight)).Put(12, 10, m => m.Lamp(Lamplight));
        s.Put(-22, 0, m => m.Pine(Rgb(0x4d7a3a))).Put(21, -8, m => m.Pine(Rgb(0x3f6e34)));
        s.Put(-19, -20, m => m.Pine(Rgb(0x4d7a3a))).Put(20, 10, m => m.Pine(Rgb(0x4d7a3a)));
        Street(s, look);
    }

    /// <summary>
    /// Town blocks close in on both sides of the yard's far half, strong in colour so that they still read through
    /// the range's white haze, with the yard's water tower and a stack of freight boxes beyond the back fence.
    /// </summary>
    static void Street(StageBuilder s, RangeLook look)
    {
        Color[] walls = [Rgb(0xb5553c), Rgb(0x3f8c8a), Rgb(0xd09a3c), Rgb(0x7a5a8c), Rgb(0x5a7ab8)];
        var tint = Color.Lerp(look.Dirt, look.Ground, 0.5f);
        for (var i = 0; i < 5; i++)
        {
            var z = 17 + i * 7.4f;
            // The right side reads the palette two places on, so blocks of the same lap never
            // share a colour: lap 0 takes walls 0 and 2, lap 4 takes walls 4 and 1.
            var (left, right) = (walls[i % walls.Length], walls[(i + 2) % walls.Length]);
            // The lambda reads i, a single variable shared by all laps of a for loop, so the 3, 4,
            // 5, 3, 4 pattern depends on Put drawing before it returns.
            s.Put(-21.5f, z, m => m.Tenement(Color.Lerp(left, tint, 0.15f), 3 + i % 3, Bone), s.Random(-2, 2));
            s.Put(
                21.5f,
                z + 3.7f,
                m => m.Tenement(Color.Lerp(right, tint, 0.15f), 4 - i % 2, Red),
                180 + s.Random(-2, 2)
            );
        }
        s.Put(-9, 51, m => m.WaterTower(Red), 20);
        s.Put(6, 50, m => m.Container(Blue, 6), 90).Put(6.4f, 50.2f, m => m.Container(Yellow, 6), 86);
        // The third box lies on the two below, hence its height of 2.3.
        s.Place(new(6.2f, 2.3f, 50), new(0, 92, 0), m => m.Container(Red, 6));
        s.Put(13, 51, m => m.Container(Teal, 6), 80);
        // Seven darker blocks, from x -26 to 25 before the random shift, close the view behind the
        // fence. The cast drops the fraction, so the largest draw, 4.99, still gives index 4, the
        // last wall.
        for (var x = -26f; x <= 26; x += 8.5f)
            s.Put(
                x + s.Random(-1.5f, 1.5f),
                54 + s.Random(0, 3),
                m =>
                    m.Tenement(
                        walls[(int)s.Random(0, walls.Length - 0.01f)].Shade(0.7f),
                        3 + (int)s.Random(0, 4),
                        Teal
                    ),
                180
            );
    }
}
