/*
 * Assembles the shooting ranges, which differ only in the RangeLook they pass to Build. Build adds
 * scenery, colliders, defence line and gun to one root, then hands the nodes the game logic needs
 * to a ShootSceneBehaviour. Place puts gameplay nodes at MiddleX, the shift the backdrop also
 * gets, so both halves line up. Monsters start around SpawnZ, 38 units from the line they cross
 * towards.
 */
using static Ashline.Engine.Color;

namespace Ashline.Art;

/// <summary>The shooting range: a fenced yard that monsters cross towards a sandbag line, under the player's gun.</summary>
static partial class ShootStage
{
    public const float MiddleX = 12.7f;
    /// <summary>
    /// Shared with the backdrop, which sets the sandbags and lane bars from it, so scenery follows
    /// when the line moves.
    /// </summary>
    public const float LineZ = -22;
    const float SpawnZ = 16;

    [Template("Scene/11")]
    static Node Yard() => Build(RangeLook.Yard);

    [Template("Scene/12")]
    static Node Quarry() => Build(RangeLook.Quarry);

    [Template("Scene/13")]
    static Node Frost() => Build(RangeLook.Frost);

    static Node Build(RangeLook look)
    {
        var root = new Node("ShootScene");
        root.AddChild(Backdrop(look));
        Enclose(root);
        var line = DefenceLine(root);
        var weapon = RangeGun.Build(root);
        var range = root.AddChild("Range");
        // The initializer fills every field before Add receives the behaviour. It needs the line
        // and the weapon made above, and RangeGun.Build always adds an EquipBehaviour, which is
        // why the null check is waived.
        range.Add(
            new ShootSceneBehaviour
            {
                mMonsterRoot = root.AddChild("Monsters"),
                mBulletRoot = root.AddChild("Bullets"),
                mMonsterBorn = SpawnZone(root),
                mTransDefendLine = line,
                mWeapon = weapon.Get<EquipBehaviour>()!,
                mTransWeapon = weapon,
                mTarget = Place(root, new Node("Aim"), 0, 0, 0),
            }
        );
        return root;
    }

    /// <summary>
    /// Overwrites any position the piece had; x counts from the middle of the yard, y and z from
    /// the root.
    /// </summary>
    static Node Place(Node root, Node piece, float x, float y, float z)
    {
        piece.LocalPosition = new Vector3(MiddleX + x, y, z);
        return root.AddChild(piece);
    }

    /// <summary>A glowing tape along the sandbags, whose colour flashes when the line is crossed.</summary>
    static Node DefenceLine(Node root)
    {
        var line = Place(root, new Node("DefendLine"), 0, 0, LineZ);
        // 26 wide, so it runs the length of the sandbag wall, from -13 to 13.
        var tape = new MeshBuilder().Box(new Vector3(0, 0.06f, 0), new Vector3(26, 0.08f, 0.7f), White);
        line.AddChild("Tape")
            .Add(
                new MeshRenderer
                {
                    Mesh = tape.Build(),
                    Material = new() { Color = Rgb(0xffd23c), Unlit = true },
                }
            );
        return line;
    }

    static Node SpawnZone(Node root)
    {
        var zone = Place(root, new Node("MonsterBorn"), 0, 0, SpawnZ);
        var patch = new MeshBuilder().Box(Vector3.Zero, new Vector3(13, 0.1f, 6), White);
        // The patch covers 6.5 to each side and z 13 to 19, inside the lane stripes. Its renderer
        // is disabled, so the player doesn't see it.
        zone.Add(new MeshRenderer { Mesh = patch.Build(), Enabled = false });
        return zone;
    }

    /// <summary>Ground and a far wall that stop the aim and the bullets that miss.</summary>
    static void Enclose(Node root)
    {
        var edge = Layers.Named(GameScene.EdgeLayer);
        // Centred at -0.5 and 1 thick, so its top lies exactly at y = 0.
        Place(root, new Node("Ground") { Layer = edge }, 0, -0.5f, 0).Add(new BoxCollider { Size = new(90, 1, 140) });
        // Reaches from y -10 to 50, just behind the back fence at z = 46.
        Place(root, new Node("FarWall") { Layer = edge }, 0, 20, 48).Add(new BoxCollider { Size = new(140, 60, 1) });
    }
}
