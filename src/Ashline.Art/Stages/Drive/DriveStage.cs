/*
 * Builds the driving scenes, which differ only in their RoadLook. Each template method calls
 * Build, which sets the light, lays the road with Road, and gives DriveSceneBehaviour the car, the
 * monsters' nodes and the marker lines. The road pieces and the node for the thrown get a
 * DriveBgSceneBehaviour through Moving, each with a start and an end line. Everything is centred
 * on MiddleX, and z grows up the road, away from the car.
 */
namespace Ashline.Art;

/// <summary>The endless road: pieces that overlap and wrap round, a car that rams, and a zone where monsters appear.</summary>
static partial class DriveStage
{
    public const float MiddleX = 9.84f;
    const float CarZ = -16;
    /// <summary>
    /// 16 behind the car, while the spawn zone is centred 58 ahead of it.
    /// </summary>
    const float EndZ = -32;
    const float SpawnZ = 42;
    const float PiecePitch = 40;
    const int Pieces = 4;

    /// <summary>Far enough that the frame for the thrown never wraps within a run.</summary>
    const float NeverZ = -100_000;

    [Template("Scene/14")]
    static Node Town() => Build(RoadLook.Town);

    /// <summary>
    /// Not to be confused with the overload that takes a StageBuilder, which dresses a single
    /// piece.
    /// </summary>
    [Template("Scene/15")]
    static Node Desert() => Build(RoadLook.Desert);

    [Template("Scene/16")]
    static Node Pines() => Build(RoadLook.Pines);

    static Node Build(RoadLook look)
    {
        var root = new Node("DriveScene");
        root.Add(new SceneLight { Lighting = new Lighting(Lighting.Daylight.ToSun, look.Sun, look.Shade) });
        Road(root, look);
        // This node uses the same movement as the road but has its own lines, from 0 to NeverZ, so
        // it does not wrap with the pieces.
        var drift = Moving(
            root.AddChild(new Node("Thrown")),
            Line(root, "DriftStart", 0),
            Line(root, "DriftEnd", NeverZ)
        );
        root.AddChild("Drive")
            .Add(
                new DriveSceneBehaviour
                {
                    mMonsterRoot = root.AddChild("Monsters"),
                    mMonsterBorn = SpawnZone(root),
                    mTransEndLine = Line(root, "EndLine", EndZ),
                    mCar = RoadCar.Build(root, new Vector3(MiddleX, 0, CarZ), look.Car),
                    transPlane = drift,
                }
            );
        return root;
    }

    static void Road(Node root, RoadLook look)
    {
        // A piece that leaves at the end comes back one whole road's length ahead.
        const float startZ = PiecePitch * (Pieces - 1.5f);
        // Start is 40 * 2.5 = 100 and end is 100 - 160 = -60. The distance between them must equal
        // Pieces * PiecePitch, or a gap or a pile-up appears where a piece returns.
        var (start, end) = (Line(root, "PieceStart", startZ), Line(root, "PieceEnd", startZ - Pieces * PiecePitch));
        for (var i = 0; i < Pieces; i++)
        {
            var piece = RoadPiece(look, i);
            // The pieces begin at z -40, 0, 40 and 80, all between the two lines.
            piece.LocalPosition = new Vector3(MiddleX, 0, (i - 1) * PiecePitch);
            Moving(root.AddChild(piece), start, end);
        }
    }

    static Node Moving(Node piece, Node start, Node end)
    {
        piece.Add(new DriveBgSceneBehaviour { mTransStartLine = start, mTransEndLine = end });
        return piece;
    }

    static Node Line(Node root, string name, float z) =>
        root.AddChild(new Node(name) { LocalPosition = new Vector3(MiddleX, 0, z) });

    static Node SpawnZone(Node root)
    {
        var zone = Line(root, "MonsterBorn", SpawnZ);
        var patch = new MeshBuilder().Box(Vector3.Zero, new Vector3(9, 0.1f, 16), Color.White);
        // The renderer is off, so the patch marks out an area, 9 wide and 16 deep, without being
        // drawn.
        zone.Add(new MeshRenderer { Mesh = patch.Build(), Enabled = false });
        return zone;
    }
}
