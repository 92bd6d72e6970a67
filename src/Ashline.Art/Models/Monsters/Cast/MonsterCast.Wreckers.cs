/*
 * Defines five monsters as pairs of a look, which holds the proportions and behaviour, and a draw
 * method that sculpts the body. Each property makes a new record when read; MonsterCast.All reads
 * them once and keeps the results. The draw method runs later, when MonsterModel.Build passes it a
 * figure made from the look's physique, so many coordinates here depend on the numbers in the
 * record. Within a draw method, each using block selects a body part or a shifted frame for the
 * shapes inside it, and nested frames add up.
 */
using static Ashline.Art.Clay;
using static Ashline.Art.Figure;

namespace Ashline.Art;

// Those that burst, burrow or strike from afar.
static partial class MonsterCast
{
    /// <summary>
    /// Gaunt passes on Common's Scale of 0.95, while its Stoop of 10 is replaced. The head sets the
    /// body's Radius here: 0.68 beats 0.88 * 0.62 = 0.55, which gives 0.68 * 0.95, about 0.65.
    /// </summary>
    static MonsterLook Sparkler =>
        new("Sparkler", DrawSparkler, Gaunt with { Legs = 0.85f, Stoop = 22 }, Gait.Shamble)
        {
            // Rush makes the skill clip a run and lets the attack take over from it at the line.
            Act = MonsterAct.Rush,
            IconReach = 1.7f,
        };
    static MonsterLook Roller =>
        new("Roller", DrawRoller, Common with { Stoop = 26, Torso = V(1.25, 1.25, 0.95) }, Gait.Push)
        {
            // The skill clip of a Rush is built by MonsterMoves.Walk, which also turns the barrel
            // node, so the drum keeps rolling while the skill is on. The clips of the other acts
            // have no barrel track.
            Act = MonsterAct.Rush,
            IconReach = 1.8f,
        };
    /// <summary>
    /// Fat does not derive from Common, so neither the stoop of 10 nor the scale of 0.95 applies
    /// here.
    /// </summary>
    static MonsterLook Bloater =>
        new(
            "Bloater",
            DrawBloater,
            Fat with
            {
                Legs = 0.55f,
                Torso = V(2.15, 2.1, 2.1),
                HeadRadius = 0.55f,
                LimbRadius = 0.18f,
            },
            Gait.Waddle
        )
        {
            // Act is left unset, so it takes the enum's first value, Roar.
            End = MonsterEnd.Dwindle,
            IconReach = 1.7f,
        };
    static MonsterLook Digger =>
        new("Digger", DrawDigger, Common with { Legs = 0.55f, Torso = V(1.35, 1.2, 1.15), Stoop = 20 }, Gait.Waddle)
        {
            // The Dig clip plays once instead of looping, and ends with the body below the ground.
            Act = MonsterAct.Dig,
            IconReach = 1.75f,
        };
    /// <summary>
    /// The neck offset of 1.2 belongs with the throat tube that DrawSpitter puts on the chest;
    /// change them together, or head and throat may come apart.
    /// </summary>
    static MonsterLook Spitter =>
        new(
            "Spitter",
            DrawSpitter,
            Gaunt with
            {
                Legs = 0.75f,
                Torso = V(1.05, 1.05, 0.9),
                HeadRadius = 0.58f,
                Neck = V(0, 1.2, 0.1),
            },
            Gait.Shamble
        )
        {
            Act = MonsterAct.Spit,
        };

    static void DrawSparkler(Figure f)
    {
        using (f.OnHead())
        {
            f.Ashen(AshenGrey, embers: Flame);
            f.Maw(72, 26);
            for (int tuft = -1; tuft <= 1; tuft++)
                f.Tuft(Orange, tuft * 65, 55, 0.6f, 0.24f, 0.2f);
        }
        using (f.OnTorso())
        {
            f.Fill(AshenGrey);
            f.Band(Yellow, -75, -25);
            f.Mirrored(() => f.Sash(Leather, 14, 1));
        }
        // Forward is positive Z, so this frame sits behind the chest, and the pitch of -22 tips
        // its top backwards. The rocket's parts are all placed along the frame's Y axis.
        using (f.OnChest())
        using (f.At(V(0, -0.4, -0.85), V(-22, 0, 0)))
        {
            f.Cylinder(Vector3.Zero, V(0, 2.1, 0), 0.48f, Red);
            f.Lathe(Vector3.Zero, Snow, [V(0.5, 1.55), V(0.5, 1.85)]);
            f.Cone(V(0, 2.1, 0), V(0, 3, 0), 0.64f, Yellow);
            f.Mirrored(() =>
                f.Prism(Vector3.Zero, [V(0.4, 0.9), V(1.1, 0.2), V(1.1, -0.25), V(0.4, 0.1)], 0.1f, Yellow)
            );
            // Half a turn about X points the frame's Y axis down, so the fire leaves the base of
            // the rocket.
            using (f.At(Vector3.Zero, V(180, 0, 0)))
                f.Fire(V(0, 0.05, 0), 0.8f);
        }
        f.Arms(V(0.7, -0.1, 0.45), AshenGrey, AshenGrey);
        f.Legs(Yellow, Soot, AshenGrey);
    }

    static void DrawRoller(Figure f)
    {
        using (f.OnHead())
        {
            f.Ashen(AshenGreen, anger: 6);
            f.Maw(56, 18);
            f.Shell(Crimson, 0.14f, 32, 28, 14, 0, -6);
            f.Ball(V(0, 1.22, 0), 0.5f, Ivory);
        }
        using (f.OnTorso())
        {
            f.Fill(Ivory);
            f.Band(Iron, -75, 0);
            f.Braces(Iron);
        }
        f.Arms(V(0.05, -0.2, 0.9), Ivory, AshenGreen, AshenGreen);
        f.Legs(Iron, Soot);
        // The drum is 1.35 across, so its near side is 1.7 - 0.675 = 1.025 ahead of the figure's
        // origin. Moving it closer also brings it towards the feet.
        DrawDrum(f, 1.7f, V(1.9, 1.35), Red, Crimson);
    }

    static void DrawBloater(Figure f)
    {
        using (f.OnHead())
        {
            f.Ashen(AshenGreen, embers: Flame);
            f.Maw(30, 26, Ember);
            f.Mirrored(() => f.Ball(V(0.72, -0.42, 0.5), 0.85f, AshenGreen));
            f.Tube(0.1f, 0.08f, Umber, V(0, 0.9, 0), V(0.05, 1.35, -0.1), V(0.35, 1.6, -0.1));
            // The flame sits at the last point of the fuse, so the two must move together.
            f.Fire(V(0.38, 1.6, -0.1), 0.7f);
        }
        using (f.OnTorso())
        {
            f.Fill(AshenGreen);
            f.Spot(Crimson, V(0, 8), V(112, 90), 1);
            // The ember patch shares its centre with the crimson one but is smaller, which leaves
            // a rim that does not glow.
            using (f.Glowing())
            {
                f.Spot(Ember, V(0, 8), V(98, 78), 3);
                f.Shape(
                    Flame,
                    5,
                    V(2, 38),
                    V(8, 18),
                    V(20, 26),
                    V(24, 2),
                    V(12, -16),
                    V(-12, -16),
                    V(-24, 0),
                    V(-18, 20),
                    V(-9, 12)
                );

                f.Mirrored(() => f.Ball(V(0.68, 0.72, -0.2), 0.36f, Ember));
                f.Ball(V(0.2, 0.55, -0.82), 0.42f, Ember);
            }
        }
        f.Arms(V(0.6, -0.3, 0.2), AshenGreen, AshenGreen);
        f.Legs(Soot, Soot);
    }

    static void DrawDigger(Figure f)
    {
        using (f.OnHead())
        {
            f.Ashen(AshenGrey);
            f.Ball(V(0, -0.24, 1.05), V(0.5, 0.38, 0.5), Pink);
            f.Maw(40, 24);
            using (f.At(V(0, 0.5, 0), V(-4, 0, 0)))
            {
                f.Taper(Vector3.Zero, V(0, 0.3, 0), 1.1f, 1, Orange);
                // Each cone starts below the tip of the one before, so the drill has no gaps: they
                // span 0.3 to 1.25, 0.72 to 1.6 and 1.14 to 1.95, with radii of 0.92, 0.68 and
                // 0.44.
                for (int turn = 0; turn < 3; turn++)
                    f.Cone(
                        V(0, 0.3 + turn * 0.42, 0),
                        V(0, 1.25 + turn * 0.35, 0),
                        0.92f - turn * 0.24f,
                        turn == 1 ? Steel : Silver
                    );
            }
        }
        using (f.OnTorso())
        {
            f.Fill(Leather);
            f.Spot(Tan, V(0, -5), V(70, 70));
        }
        f.Arms(V(0.45, -0.2, 0.65), Leather, Pink.Shade(0.85f), fist: 1.45f);
        BothSides(side => f.Claws(side, Ivory, 0.95f, 0.15f));
        f.Legs(Leather, Umber);
    }

    static void DrawSpitter(Figure f)
    {
        using (f.OnHead())
        {
            f.Ashen(AshenTeal, anger: 5);
            f.Maw(96, 26, Acid);
            using (f.Glowing(0.6f))
                f.Tube(0.07f, 0.15f, Acid, V(0.5, -0.6, 0.75), V(0.55, -1, 0.9), V(0.55, -1.35, 0.85));
            f.Mirrored(() =>
                f.Prism(
                    V(0.85, 0, -0.1),
                    [
                        V(0, 0),
                        V(0, 0.5),
                        V(0.9, 0.8),
                        V(0.65, 0.2),
                        V(1.05, -0.1),
                        V(0.6, -0.35),
                        V(0.7, -0.85),
                        V(0, -0.5),
                    ],
                    0.1f,
                    Violet
                )
            );
            // The first angle stays at 180 while the second falls through 95, 63 and 31, so the
            // fins form a single row.
            for (int fin = 0; fin < 3; fin++)
                f.Tuft(Violet, 180, 95 - fin * 32, 0.7f, 0.25f, -0.2f);
        }
        using (f.OnChest())
        {
            f.Tube(0.3f, 0.22f, AshenTeal, V(0, 0.3, 0), V(0, 1, -0.05), V(0, 1.85, 0.1));
            using (f.Glowing(0.3f))
            {
                f.Ball(V(0, 0.72, 0.3), V(1.1, 0.95, 1), Acid);
                f.Mirrored(() => f.Ball(V(0.52, 0.5, 0.42), 0.5f, Acid.Shade(0.85f)));
            }
        }
        using (f.OnTorso())
        {
            f.Fill(Violet);
            // DrawRaggedHem opens no frame of its own, so it has to be called while the torso is
            // selected.
            DrawRaggedHem(f, Violet);
        }
        f.Arms(Hanging, AshenTeal, AshenTeal);
        f.Legs(Soot, AshenTeal, AshenTeal);
    }
}
