/*
 * Builds two drones and a black hole as node trees, each with a behaviour that is handed the
 * effects it needs. Both drones go through Drone, which makes the craft, its rotors and an
 * animator that switches between hovering and the caller's work clip by the doAttack flag. The
 * clips move the child named Craft and leave the root alone, so whatever hangs on the root doesn't
 * sway with them.
 */
using static Ashline.Art.FxColors;

namespace Ashline.Art;

/// <summary>The two drones and the black hole.</summary>
static class Summons
{
    const string Craft = "Craft";
    const float ShotSeconds = 0.3f;

    /// <summary>
    /// Each 0.3 second loop raises onShoot once, at 0.02, just before the recoil peaks at 0.06.
    /// ShootPoint hangs on the root, so the recoil doesn't shift it.
    /// </summary>
    [Template("Prefab/Guns/Hero_10_UAV")]
    static Node Courier()
    {
        var firing = new AnimationClip("Attack", ShotSeconds, loops: true)
            .Move(Craft, (0, 0), (0.06f, 0, 0.06f, -0.25f), (ShotSeconds, 0))
            .Event(0.02f, "onShoot");
        var drone = Drone(Machines.CourierDrone, firing);
        drone.AddChild("ShootPoint").LocalPosition = new Vector3(0, -0.3f, 1.3f);
        return drone.Add(new UavBehaviour { mTailitis = drone.AddChild(Wake(Gold)) }).Node;
    }

    /// <summary>
    /// The sweep starts and ends at 0, so the loop has no jump. The torch is a child of the craft
    /// and sweeps with it, while its sparks stay behind in the world.
    /// </summary>
    [Template("Prefab/Guns/Hero_12_Wurenji")]
    static Node Welder()
    {
        var welding = new AnimationClip("Attack", 2, loops: true).Move(
            Craft,
            (0, 0),
            (0.5f, 3.4f, 0, 0),
            (1.5f, -3.4f, 0, 0),
            (2, 0)
        );
        var drone = Drone(Machines.RepairDrone, welding);
        var torch = Effect
            .Looping("Torch")
            .At(0, -2.2f, 0.2f)
            .Steady(Fx.Pillar, 2.4f, Shield)
            .At(0, -3, 0.3f)
            .Flicker(Fx.Burst, 2, 0.2f, 1.8f, Ice, seconds: 0.1f)
            .Sparks(12, 2.6f, Gold)
            .Trailing();
        return drone
            .Add(
                new UavBehaviour
                {
                    mTailitis = drone.AddChild(Wake(Shield)),
                    mRepairing = drone.Find(Craft)!.AddChild(torch),
                    mDoPath = [new(7, 5, -19), new(11, 4.5f, -15)],
                }
            )
            .Node;
    }

    /// <summary>
    /// The ring's size runs from 1 to 0, so it closes in instead of spreading. Charge and muzzle
    /// are not children of the hole; the behaviour gets them as separate nodes.
    /// </summary>
    [Template("Prefab/Skill/Effect_heroskill_eebs_Bullet")]
    static Node BlackHole()
    {
        var hole = Effect
            .Looping("BlackHole")
            .At(0, 0.15f)
            .Steady(Fx.Dot, 13, Night.WithAlpha(0.8f), 0, Facing.Ground, additive: false)
            .Steady(Fx.Swirl, 12, Plasma, spin: 240, Facing.Ground, additive: false)
            .Ring(12, Rose, seconds: 0.7f)
            .With(system => system.SizeOverLife = new(1, 0.7f, 0))
            .At(0, 2.6f)
            .Gather(18, 6, Plasma, seconds: 0.6f)
            .Steady(Fx.Swirl, 6.4f, Rose, spin: 520, additive: false)
            .Steady(Fx.Dot, 5, Tar, additive: false)
            .Steady(Fx.Ring, 3.8f, Hot)
            .Flicker(Fx.Bolt, 2, 2.4f, 2.4f, Ice);
        var charge = Effect
            .Looping("Charge")
            .Gather(10, 2, Plasma)
            .Steady(Fx.Swirl, 2.6f, Plasma, 700)
            .Steady(Fx.Dot, 1.3f, Tar, additive: false);
        var muzzle = Effect.Once("Muzzle", 0.4f).Halo(6, Plasma).Flash(3, Plasma);
        return hole.Node.Add(new BlackHoleBehaviour { mPreparePrafeb = charge, mMuzzlePrafeb = muzzle }).Node;
    }

    /// <summary>
    /// The work clip must be named Attack and move Craft, since the graph and the node go by those
    /// names.
    /// </summary>
    static Node Drone(Action<MeshBuilder> shapes, AnimationClip work)
    {
        // Solid comes before the loop because At moves the origin: after it, the hull would sit at
        // the last rotor's corner.
        var craft = Effect.Looping(Craft).Solid(shapes, shadow: 0.9f);
        foreach (var (x, z) in ((float, float)[])[(0.8f, 0.8f), (0.8f, -0.8f), (-0.8f, 0.8f), (-0.8f, -0.8f)])
            craft.At(x, 0.36f, z).Steady(Fx.Swirl, 0.9f, Color.White, spin: 1700, Facing.Ground, additive: false);
        var hover = new AnimationClip("Hover", 1, loops: true).Move(Craft, (0, 0), (0.5f, 0, 0.25f, 0), (1, 0));
        var graph = new AnimatorGraph(hover, work)
            .Go("Hover", "Attack", When.On("doAttack"))
            .Go("Attack", "Hover", When.Off("doAttack"));
        var drone = new Node("Drone");
        drone.AddChild(craft);
        return drone.Add(new Animator { Graph = graph }).Node;
    }

    static Node Wake(Color color) => Effect.Looping("Wake").Trail(0.8f, color, seconds: 0.35f);
}
