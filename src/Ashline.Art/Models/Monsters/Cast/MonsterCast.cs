/*
 * Holds the roster of monsters, the base bodies that their looks adjust with "with" expressions,
 * and the drawing helpers that they share. MonsterTemplates walks All to register a model and an
 * icon for each look, and Named searches the same list, so a look left out of it is neither
 * registered nor found. DrawRaggedHem and DrawShovel draw in whatever frame the caller has open,
 * while DrawDrum opens a prop node of its own.
 */
using static Ashline.Art.Clay;

namespace Ashline.Art;

/// <summary>The looks of the monsters, in files by the part that they play.</summary>
static partial class MonsterCast
{
    /// <summary>
    /// The list is built on the first read and kept, so later reads return the same look instances.
    /// Names must differ, since the model and icon paths are made from them.
    /// </summary>
    public static IReadOnlyList<MonsterLook> All =>
        field ??= [
            Shambler,
            Sprinter,
            Crawler,
            Hardhat,
            Bruiser,
            Glutton,
            Screamer,
            Digger,
            Wraith,
            Clinker,
            Conductor,
            Sparkler,
            Welder,
            Cinder,
            Roller,
            Sexton,
            Rattler,
            Spitter,
            Lamplighter,
            Wisp,
            Bloater,
            Chorister,
            Orderly,
            Jumper,
            Hound,
            Bulwark,
            Sweep,
            Foreman,
            Tanker,
            Matron,
            Mayor,
            Widow,
            Stoker,
        ];

    static Physique Common =>
        new()
        {
            Torso = V(1.12, 1.2, 0.88),
            HeadRadius = 0.74f,
            Stoop = 10,
            Scale = 0.95f,
        };
    /// <summary>
    /// Stoop and Scale come from Common, so changing them there changes every look based on this
    /// one too.
    /// </summary>
    static Physique Gaunt =>
        Common with
        {
            Legs = 1,
            Torso = V(0.88, 1.12, 0.7),
            HeadRadius = 0.68f,
            LimbRadius = 0.15f,
        };
    /// <summary>
    /// This starts from a plain Physique, so Scale keeps the record's default instead of Common's
    /// 0.95.
    /// </summary>
    static Physique Hulk =>
        new()
        {
            Legs = 0.8f,
            Torso = V(2.1, 1.9, 1.45),
            HeadRadius = 0.56f,
            LimbRadius = 0.32f,
            Stoop = 16,
            Neck = V(0, 0.02, 0.3),
        };
    static Physique Fat =>
        new()
        {
            Legs = 0.6f,
            Torso = V(2, 1.85, 1.8),
            HeadRadius = 0.68f,
            LimbRadius = 0.23f,
            Neck = V(0, 0, 0.15),
        };

    /// <summary>Where the hands of the walking dead are, from the shoulder.</summary>
    static Vector3 Grasping => V(0.16, -0.1, 0.95);
    /// <summary>
    /// This is about 0.82 from the shoulder, just within the arm length of 0.84 that
    /// DrawCarryingArms measures against.
    /// </summary>
    static Vector3 Hanging => V(0.3, -0.72, 0.25);
    static Vector3 Carrying => V(0.42, -0.25, 0.65);

    /// <summary>
    /// The match is exact and case-sensitive, and an unknown name throws.
    /// </summary>
    public static MonsterLook Named(string name) => All.First(look => look.Name == name);

    static void DrawGraspingArms(Figure f, Color sleeve, Color skin)
    {
        f.Arms(Grasping, sleeve, skin, skin);
        Figure.BothSides(side => f.Claws(side, skin));
    }

    /// <summary>A tool for the right hand, and a left arm that hangs.</summary>
    static void DrawCarryingArms(Figure f, Color sleeve, Color skin, Color? forearm = null)
    {
        // The hand positions suit an arm of 0.84, so they are scaled to the figure's own: an arm
        // of 1.05 gives 1.25 and moves the hands a quarter further out.
        float length = f.Physique.ArmLength / 0.84f;
        f.Arm(Figure.Right, Carrying * length, sleeve, skin, forearm);
        f.Arm(Figure.Left, Hanging * length, sleeve, skin, forearm);
    }

    static void DrawRaggedHem(Figure f, Color cloth) => f.Drape(cloth, V(1.02, -0.25), V(1.12, -1.05), tatter: 0.5f);

    static void DrawShovel(Figure f, Color blade)
    {
        f.Cylinder(V(0, -0.8, 0), V(0, 1.1, 0), 0.07f, Wood);
        // The blade spans 1.0 to 2.0 along Y and so overlaps the last 0.1 of the shaft.
        f.Prism(V(0, 1.45, 0), [V(-0.4, -0.45), V(0.4, -0.45), V(0.42, 0.2), V(0, 0.55), V(-0.42, 0.2)], 0.1f, blade);
    }

    /// <summary>A drum on its side that rolls ahead of its owner until it bursts.</summary>
    static void DrawDrum(Figure f, float ahead, Vector2 size, Color paint, Color hoops)
    {
        (float half, float radius) = (size.X / 2, size.Y / 2);
        using MeshBuilder.Scope prop = f.OnProp(MonsterModel.BarrelName, V(0, radius, ahead));
        // The prop's pivot is one radius above the ground, on the drum's axis, so the walk clip
        // can roll it by turning the node about X. A lathe turns about Y, and this quarter turn
        // lays that axis sideways.
        using (f.At(Vector3.Zero, V(0, 0, 90)))
        {
            // The profile starts and ends on the axis, which closes both ends of the drum.
            f.Lathe(Vector3.Zero, paint, [V(0, -half), V(radius, -half), V(radius, half), V(0, half)], 12);
            foreach (float at in (float[])[-0.94f, -0.42f, 0.42f, 0.94f])
                f.Lathe(V(0, at * half, 0), hoops, [V(radius, -0.09), V(radius + 0.07, 0), V(radius, 0.09)], 12);
        }
        // The signs sit at -25, 95 and 215 degrees, evenly around the drum, so that one comes into
        // view throughout a roll.
        for (int sign = 0; sign < 3; sign++)
        {
            using MeshBuilder.Scope turn = f.At(Vector3.Zero, V(sign * 120 - 25, 0, 0));
            // The small offsets keep the yellow above the paint and the ink above the yellow; at
            // equal depth they would flicker.
            f.Disc(V(0, 0, radius + 0.01), new Vector2(radius * 0.85f), Yellow, sides: 4);
            f.Disc(V(0, 0, radius + 0.03), V(0.26, 0.44) * radius, Ink, sides: 5);
        }
    }
}
