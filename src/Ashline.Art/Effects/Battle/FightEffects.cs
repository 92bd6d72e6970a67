using static Ashline.Art.FxColors;

namespace Ashline.Art;

/// <summary>The effects that belong to the fight's stage. Those of the line are centred on it, on the ground.</summary>
public static class FightEffects
{
    /// <summary>The time from showing a <see cref="Bomb"/> to its blast.</summary>
    public const float BombFallSeconds = 0.4f;

    const float LineWidth = 10;
    const int ShieldPlates = 7;

    /// <summary>A critical hit. The Ashen bleed embers.</summary>
    public static Node Blood() =>
        Effect
            .Once("Blood", 0.5f)
            .Debris(8, 2.6f, Ember, Fx.Drop, seconds: 0.5f)
            .Halo(3, Gold, seconds: 0.22f)
            .Flash(2.2f, Signal)
            .Sparks(6, 2.4f, Gold, seconds: 0.3f);

    /// <summary>The light that bursts from a hero who starts a skill, kept behind so that the hero shows.</summary>
    public static Node SkillStart() =>
        Effect
            .Once("SkillStart", 0.9f)
            .At(0, 0.15f)
            .Ring(8, Gold, seconds: 0.6f)
            .Pillar(4, 9, Gold, seconds: 0.8f)
            .With(system => system.Lift = -2)
            .Rising(Fx.Spark, 12, 1.6f, Hot, size: 0.9f, seconds: 0.7f)
            .With(system => system.StartSpeed = (5, 11))
            .At(0, 2.2f)
            .Pop(Fx.Rays, 9, Gold, seconds: 0.7f, additive: true)
            .With(system => (system.Spin, system.Lift) = (70, -0.6f))
            .Sparkles(7, 2.2f, Hot);

    /// <summary>Hale's mail plane, which flies up the lane over its node.</summary>
    public static Node Plane()
    {
        const float Seconds = 2.2f;
        var craft = Effect
            .Looping("Craft")
            .Solid(Machines.Plane, shadow: 3)
            .At(-3.7f, 0, 0)
            .Trail(0.3f, Color.White, seconds: 0.35f)
            .At(3.7f, 0, 0)
            .Trail(0.3f, Color.White, seconds: 0.35f)
            .At(0, 0, 2.75f)
            .Steady(Fx.Swirl, 2.6f, Hot.WithAlpha(0.7f), spin: 1900, Facing.Node, additive: false);
        var flight = new AnimationClip("Flight", Seconds)
            .Move("Craft", (0, -0.5f, 8, -36), (Seconds, 0.5f, 9, 22))
            .Linear()
            .Turn("Craft", (0, 0, 0, 14), (Seconds / 2, 0, 0, -10), (Seconds, -8, 0, 12));
        var plane = Effect.Once("Plane", Seconds);
        plane.Node.AddChild(craft);
        return plane.Playing(flight);
    }

    /// <summary>A bomb that falls on its node and bursts.</summary>
    public static Node Bomb() =>
        Effect
            .Once("Bomb", BombFallSeconds + 1.2f)
            .Stain(5, Signal, Fx.Reticle, BombFallSeconds)
            .Solid(Machines.Bomb)
            .After(BombFallSeconds)
            .Stain(7, Tar.WithAlpha(0.7f), Fx.Crack)
            .Explosion(4.6f)
            .Debris(9, 5, Paints.Bone, Fx.Confetti, seconds: 1.1f)
            .Playing(
                new AnimationClip("Fall", BombFallSeconds)
                    .Move(Effect.Body, (0, 0, 9, 0), (BombFallSeconds, 0))
                    .Linear()
                    .Drive(Effect.Body, (body, left) => body.SetActive(left > 0), (0, 1), (BombFallSeconds, 0))
            );

    /// <summary>The wall of light before an armoured line.</summary>
    public static Node ArmourOn()
    {
        var wall = Effect.Looping("ArmourOn");
        for (var i = 0; i < ShieldPlates; i++)
        {
            var x = (i / (ShieldPlates - 1f) - 0.5f) * (LineWidth - 1.2f);
            wall.At(x, 1.3f, 1.3f - x * x * 0.03f).Steady(Fx.Hexagon, 1.75f, Shield.WithAlpha(0.8f), additive: false);
        }
        return wall.At(0, 1.6f, 1.2f).Sparkles(5, 2, Ice).Across(LineWidth, 1.5f);
    }

    public static Node ArmourBreak() =>
        Effect
            .Once("ArmourBreak", 0.8f)
            .At(0, 1.4f, 1.2f)
            .Debris(12, 4.5f, Shield, Fx.Hexagon)
            .Across(LineWidth, 1)
            .Debris(16, 3.5f, Ice)
            .Across(LineWidth, 1);

    /// <summary>Green light along the line. Its animator's "stage" is 0 as it rises, 1 while it holds, 2 as it sinks.</summary>
    public static Node LineCure()
    {
        var light = Effect.Looping("Light");
        for (var x = -4; x <= 4; x += 2)
            light.At(x, 1.8f).Steady(Fx.Pillar, 3.6f, Heal.WithAlpha(0.55f));
        var graph = new AnimatorGraph(
            new AnimationClip("Rise", 0.3f).Scale("Light", (0, 0.05f), (0.3f, 1)),
            new AnimationClip("Hold", 1, loops: true).Scale("Light", (0, 1), (0.5f, 1.05f), (1, 1)),
            new AnimationClip("Sink", 0.3f).Scale("Light", (0, 1), (0.3f, 0.05f))
        )
            .Go("Rise", "Hold", When.Is("stage", 1))
            .Go("Rise", "Sink", When.Is("stage", 2))
            .Go("Hold", "Sink", When.Is("stage", 2))
            .Go("Sink", "Rise", When.Is("stage", 0));
        var cure = new Node("LineCure");
        cure.AddChild(light);
        return cure.Add(new Animator { Graph = graph }).Node;
    }
}
