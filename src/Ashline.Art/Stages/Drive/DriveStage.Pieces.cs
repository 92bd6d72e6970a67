/*
 * Builds one length of road with its roadside dressing, as a node that the rest of the class lays
 * end to end and moves. RoadPiece lays verge, kerb, asphalt and paint, then Verges adds what all
 * roads share and hands over to Kerbside and to one of Street, Desert or Forest, chosen by the
 * look. All of them write into the same StageBuilder, which is built only once they are done.
 * Positions are local to the piece, with x measured from the middle of the road, and the piece's
 * index varies the layout.
 */
using static Ashline.Art.Paints;
using static Ashline.Engine.Color;

namespace Ashline.Art;

// Each piece is a little longer than the step between pieces, so that no seam opens as they wrap round.
static partial class DriveStage
{
    /// <summary>
    /// Half of 40 plus 1 is 21, so a piece is 42 long on a step of 40 and neighbours share 2 units.
    /// </summary>
    const float PieceHalf = PiecePitch / 2 + 1;

    static Node RoadPiece(RoadLook look, int index)
    {
        var s = new StageBuilder($"Road {look.Name} {index}", 140 + index) { Length = (-PieceHalf, PieceHalf) };
        s.Ground(-40, 40, look.Verge).Patches(16, (9, 30), 3, look.Verge.Shade(0.86f));
        s.Paving(-8, 8, new(2), look.Kerb, gap: 0.06f, jitter: 0.1f, variety: 0.04f);
        // The asphalt is 12.4 wide on kerb paving 16 wide, which leaves 1.8 of kerb showing on
        // each side.
        s.Paving(-6.2f, 6.2f, new(3), RoadLook.Asphalt, gap: 0, jitter: 0.25f, variety: 0.04f);
        s.Cracks(6, (0.5f, 5.5f), 0.12f, RoadLook.Asphalt.Shade(0.7f));
        // Dash and gap add up to 5, which divides the step of 40, so the pattern runs on unbroken
        // from piece to piece. Other lengths must keep to that.
        foreach (var x in (float[])[-2.1f, 2.1f])
            s.Stripe(x, 0.22f, Bone, dash: 2.5f, gap: 2.5f);
        foreach (var x in (float[])[-5.8f, 5.8f])
            s.Stripe(x, 0.2f, Yellow);
        Verges(s, look, index);
        return s.Build(castsShadow: false);
    }

    static void Verges(StageBuilder s, RoadLook look, int index)
    {
        s.Scatter(24, (9, 18), m => m.Tuft(s.Any(Rgb(0x8f9a3c), Rgb(0xc9a548))));
        s.Scatter(10, (8.5f, 12), m => m.Pebble(s.Any(look.Kerb, Concrete)));
        s.Put(-7.2f, -12, m => m.Lamp(Lamplight), 180).Put(7.2f, 8, m => m.Lamp(Lamplight));
        s.Put(7.4f, -16, m => m.TrafficCone()).Put(-7.6f, 14, m => m.Drum(s.Any(Red, Blue, Yellow)));
        Kerbside(s, index);
        // Records compare by value, name included. A look that is neither Desert nor Pines gets
        // the town's street.
        if (look == RoadLook.Desert)
            Desert(s, index);
        else if (look == RoadLook.Pines)
            Forest(s);
        else
            Street(s, index);
    }

    /// <summary>
    /// The camera sees little beyond the kerbs, so they carry the run's story: a car left where it died, barriers
    /// pushed aside, sandbags and tyres, on alternate sides from piece to piece.
    /// </summary>
    static void Kerbside(StageBuilder s, int index)
    {
        var side = index % 2 == 0 ? -1 : 1;
        // The wreck lies at z -9 in even pieces and 0 in odd ones, turned 168 or 12 degrees, so it
        // is 12 degrees off the line of the road on either side.
        s.Put(side * 8.4f, index * 9 % 18 - 9, m => m.Car(s.Any(Rust, Steel.Shade(0.8f), Olive)), 90 - side * 78);
        s.Put(-side * 7.3f, index * 5 % 14 - 2, m => m.Barrier(s.Any(Red, Yellow)), 90 + s.Random(-25, 25));
        s.Put(side * 7.1f, index * 7 % 12 + 4, m => m.Sandbag(Sacking), s.Random(0, 360))
            .Put(side * 7.5f, index * 7 % 12 + 4.8f, m => m.Sandbag(Sacking.Shade(0.9f)), s.Random(0, 360));
        // The remainder keeps the minus sign: index 3 gives -18 % 16 = -2, hence z -6. The piles
        // stay between -4 and -16.
        s.Put(-side * 7.4f, -index * 6 % 16 - 4, m => m.Tyres(1 + index % 2));
    }

    static void Street(StageBuilder s, int index)
    {
        // Four rows 10 apart fill the step of 40, so the spacing holds across the seam: 15 here is
        // followed by -15 + 40 = 25.
        foreach (var z in (float[])[-15, -5, 5, 15])
        {
            s.Put(
                -13,
                z,
                m =>
                    m.Tenement(
                        s.Any(Rgb(0xc98a6a), Rgb(0x8fa3b8), Rgb(0xd8c08a)),
                        2 + (int)s.Random(0, 3),
                        s.Any(Teal, Red)
                    ),
                90
            );
            s.Put(13, z + 2, m => m.House(s.Any(Bone, Rgb(0xb7c6a0)), s.Any(Red, Teal, Blue)), -90);
        }
        s.Put(-9.5f, index * 7 % 20 - 10, m => m.Car(s.Any(Blue, Olive, Teal)), 4);
    }

    static void Desert(StageBuilder s, int index)
    {
        foreach (var z in (float[])[-16, -6, 4, 14])
        {
            s.Put(-12 - s.Random(0, 4), z, m => m.Cactus(Rgb(0x5f8f4a)));
            s.Put(12 + s.Random(0, 4), z + 4, m => m.Rock(Rgb(0xb0785a), Rgb(0xc99a6a)), s.Random(0, 360), 1.6f);
        }
        // Just one piece of the road has the station, so it comes round once per full turn of the
        // road.
        if (index == 1)
            s.Put(13, 0, m => m.FillingStation(), -90);
        s.Put(-10, 6, m => m.Tyres(2)).Put(10.5f, -8, m => m.Barrier(Red), 90);
    }

    static void Forest(StageBuilder s)
    {
        foreach (var z in (float[])[-18, -11, -4, 3, 10, 17])
        {
            s.Put(-11 - s.Random(0, 6), z, m => m.Pine(Rgb(0x3f6e34)), 0, s.Random(0.9f, 1.3f));
            s.Put(11 + s.Random(0, 6), z + 3, m => m.Pine(Rgb(0x4d7a3a)), 0, s.Random(0.9f, 1.3f));
        }
        s.Put(-9.5f, 0, m => m.Bush(Rgb(0x5f8f4a))).Put(9.6f, -10, m => m.Bush(Rgb(0x4d7a3a)));
    }
}
