/*
 * Builds the rifle as a Weapon node holding a Gun node, which carries the mesh and the ShootPoint.
 * The animator sits on Weapon and its clips find the gun by the name "Gun", so that name must
 * match in both places. EquipBehaviour shares the animator, and its attack parameter switches the
 * graph between idling and firing.
 */
using static Ashline.Art.Clay;

namespace Ashline.Art;

/// <summary>The range's rifle, held low at the right of the view. Each lap of its attack clip fires once.</summary>
static class RangeGun
{
    /// <summary>
    /// Both the length of the attack clip and the time of its last key, so 0.4 gives 2.5 shots a
    /// second. It must stay above the recoil key at 0.06.
    /// </summary>
    const float ShotSeconds = 0.4f;
    const float Scale = 0.8f;

    public static Node Build(Node root)
    {
        var weapon = root.AddChild(new Node("Weapon") { LocalPosition = new(13.72f, 9.64f, -36.64f) });
        var gun = weapon.AddChild(new Node("Gun") { LocalScale = new(Scale) });
        var shapes = new MeshBuilder { Detail = 1.2f };
        Draw(shapes);
        gun.Add(new MeshRenderer { Mesh = shapes.Build(), CastsShadow = false });
        // A child of the gun, so it follows recoil and scale. 2.05 is where the mouth ends in
        // Draw; change both together.
        gun.AddChild("ShootPoint").LocalPosition = new(0, GunParts.Bore, 2.05f);
        var animator = weapon.Add(new Animator { Graph = Graph() });
        weapon.Add(new EquipBehaviour { mAnimator = animator });
        return weapon;
    }

    static void Draw(MeshBuilder gun)
    {
        gun.Stock(Umber);
        gun.Grip(Soot);
        gun.Receiver(-0.25f, 0.7f, Iron);
        gun.Receiver(0.7f, 1.4f, Wood, 0.3f);
        gun.Mouth(1.4f, 2.05f, V(0.08, 0.12), Steel);
        gun.Magazine(0.4f, 0.7f, Brass);
        gun.Scope(0.05f, 0.6f, Soot);
        using (gun.Glowing())
            gun.Box(V(0, 0.66, 1.2), V(0.05, 0.08, 0.05), Ember);
    }

    static AnimatorGraph Graph()
    {
        var idle = new AnimationClip("Idle", 2.4f, loops: true).Move(
            "Gun",
            (0, 0, 0, 0),
            (1.2f, 0, -0.03f, 0),
            (2.4f, 0, 0, 0)
        );
        // The shot is raised at 0.02, before the kick peaks at 0.06 with the gun 0.16 back; the
        // rest of the lap brings it to its start, so that laps join without a jump.
        var attack = new AnimationClip("Attack", ShotSeconds, loops: true)
            .Move("Gun", (0, 0, 0, 0), (0.06f, 0, 0.02f, -0.16f), (ShotSeconds, 0, 0, 0))
            .Event(0.02f, "onShoot");
        return new AnimatorGraph(idle, attack) { FadeSeconds = 0.04f }
            .Go("Idle", "Attack", When.On(EquipBehaviour.AttackParameter))
            .Go("Attack", "Idle", When.Off(EquipBehaviour.AttackParameter));
    }
}
