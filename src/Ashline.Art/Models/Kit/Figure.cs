using static Ashline.Art.Clay;

namespace Ashline.Art;

/// <summary>
/// A character in the making: the shared skeleton in one physique, and a mesh drawn on it a body part at a time.
/// It faces +z, with its right hand towards +x.
/// </summary>
sealed partial class Figure : MeshBuilder
{
    public const int Right = 1;
    public const int Left = -1;
    public const string BodyName = "Body";

    const float HeadSquareness = 0.2f;
    const float TorsoSquareness = 0.3f;
    static readonly Vector3 HeadShape = V(1.07, 0.96, 1);

    readonly Node root;
    readonly Node body;
    readonly List<Node> bones = [];
    readonly Dictionary<int, Vector3> hands = [];
    float squareness;

    /// <param name="chinUp">Degrees that the face is raised, to be seen from above.</param>
    public Figure(string name, Physique physique, float chinUp = 0)
    {
        Physique = physique;
        root = new Node(name);
        body = root.AddChild(BodyName);
        Node scaled = body.AddChild("Skeleton");
        scaled.LocalScale = new Vector3(physique.Scale);

        Vector3 torso = physique.Torso;
        float upright = -physique.Stoop;
        Node hips = AddBone(BodyPart.Hips, scaled, V(0, physique.Legs, 0));
        Node chest = AddBone(BodyPart.Chest, hips, Vector3.Zero, physique.Stoop);
        AddBone(BodyPart.Head, chest, physique.HeadSeat, upright - chinUp);
        AddBone(BodyPart.ArmR, chest, physique.Shoulder, upright);
        AddBone(BodyPart.ArmL, chest, physique.Shoulder * V(-1, 1, 1), upright);
        AddBone(BodyPart.LegR, hips, V(torso.X * 0.24, 0, 0));
        AddBone(BodyPart.LegL, hips, V(torso.X * -0.24, 0, 0));
        AddBone(BodyPart.Cape, chest, V(0, torso.Y * 0.8, 0));
        AddBone(BodyPart.Weapon, chest, physique.TorsoCenter);
        AddBone(BodyPart.OffHand, chest, physique.TorsoCenter);
    }

    public Physique Physique { get; }

    public Node this[BodyPart bone] => bones[(int)bone];

    Vector3 HeadCenter => V(0, Physique.HeadRadius * 0.8, 0.03);

    /// <summary>A space in which the head is a ball of radius 1, so that any hat fits any head.</summary>
    public Scope OnHead() => OnSurface(BodyPart.Head, HeadCenter, HeadShape * Physique.HeadRadius, HeadSquareness);

    /// <summary>A space in which the torso is a ball of radius 1, for clothes.</summary>
    public Scope OnTorso() => OnSurface(BodyPart.Chest, Physique.TorsoCenter, Physique.Torso / 2, TorsoSquareness);

    /// <summary>The torso's space, for what swings from the shoulders.</summary>
    public Scope OnCape() =>
        OnSurface(BodyPart.Cape, Physique.TorsoCenter - this[BodyPart.Cape].LocalPosition, Physique.Torso / 2, 0);

    /// <summary>True sizes from the middle of the torso, for packs and tanks.</summary>
    public Scope OnChest() => OnBone((int)BodyPart.Chest, Physique.TorsoCenter);

    /// <summary>True sizes from the shoulder, with +x outwards on either side.</summary>
    public Scope OnArm(int side) => OnLimb(side == Right ? BodyPart.ArmR : BodyPart.ArmL, side, Vector3.Zero);

    /// <summary>True sizes from the hand of an arm already drawn, with +x outwards on either side.</summary>
    public Scope InHand(int side) => OnLimb(side == Right ? BodyPart.ArmR : BodyPart.ArmL, side, hands[side]);

    /// <summary>True sizes from the ground below the hip, with +x outwards on either side.</summary>
    public Scope OnFoot(int side) =>
        OnLimb(side == Right ? BodyPart.LegR : BodyPart.LegL, side, V(0, -Physique.Legs, 0));

    /// <summary>A bone of its own beside the body, for something that can be lost.</summary>
    public Scope OnProp(string name, Vector3 position)
    {
        bones.Add(root.AddChild(name));
        bones[^1].LocalPosition = position * Physique.Scale;
        return OnBone(bones.Count - 1, scale: new Vector3(Physique.Scale));
    }

    /// <summary>An empty node that follows a bone, such as a muzzle.</summary>
    public Node Mark(string name, BodyPart bone, Vector3 position)
    {
        Node mark = this[bone].AddChild(name);
        mark.LocalPosition = position;
        return mark;
    }

    public static void BothSides(Action<int> shapes)
    {
        shapes(Right);
        shapes(Left);
    }

    /// <summary>The finished model: an animator on the root, and the mesh on its first child.</summary>
    public Node Assemble(AnimatorGraph graph, float shadowRadius, bool posesOnDemand)
    {
        Animator animator = root.Add(new Animator { Graph = graph, PosesOnDemand = posesOnDemand });
        body.Add(
            new MeshRenderer
            {
                Mesh = Build(),
                Bones = [.. bones],
                BeforeDraw = animator.Pose,
                ShadowRadius = shadowRadius,
            }
        );
        return root;
    }

    Node AddBone(BodyPart bone, Node parent, Vector3 position, float pitch = 0)
    {
        Node node = parent.AddChild(bone.ToString());
        node.LocalPosition = position;
        node.LocalRotation = MathX.Euler(pitch, 0, 0);
        bones.Add(node);
        return node;
    }

    Scope OnSurface(BodyPart bone, Vector3 center, Vector3 radii, float surfaceSquareness)
    {
        squareness = surfaceSquareness;
        return OnBone((int)bone, center, radii);
    }

    Scope OnLimb(BodyPart bone, int side, Vector3 origin) => OnBone((int)bone, origin * V(side, 1, 1), V(side, 1, 1));
}
