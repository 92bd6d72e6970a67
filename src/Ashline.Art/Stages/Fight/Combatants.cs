namespace Ashline.Art;

/// <summary>Fits a model out for the fight.</summary>
static class Combatants
{
    /// <summary>Level shots fly at the height of a hero's muzzle, and must meet the smallest monster too.</summary>
    const float LowestTop = 2.8f;

    /// <summary>A ray along the ground must meet it as well.</summary>
    const float Sunk = 0.2f;

    /// <summary>
    /// How far ahead of its middle a monster's drawn body may reach: it stops this side of the barricade by the depth
    /// of the ground where it strikes the line, which an ordinary body fills.
    /// </summary>
    const float MostReach = 1.6f;

    /// <summary>Moments of the blow at the line, as shares of it, where the body leans and reaches furthest.</summary>
    static readonly float[] StrikeSamples = [0.3f, 0.4f, 0.46f, 0.5f, 0.55f, 0.62f, 0.7f];

    public static Node Hero(Node model)
    {
        model.SetLayerRecursively(Layers.Named(GameScene.HeroLayer));
        model.Add<PlayerBehaviour>();
        return model;
    }

    /// <summary>
    /// A body that reaches further ahead than an ordinary one, with what it pushes or carries, is drawn further back by
    /// the difference, so that at the line it stands in front of the barricade and not over the heroes. Where it is
    /// hit, aimed at and stands in the fight stays at its middle; its bars and aura go with the body.
    /// </summary>
    public static Node Monster(Node model, MonsterLook look)
    {
        var (height, radius) = (look.Height, look.Radius);
        var (body, top) = (model.Children[0], MathF.Max(height, LowestTop));
        body.Layer = Layers.Named(GameScene.MonsterLayer);
        body.Add(
            new BoxCollider
            {
                Center = Vector3.UnitY * (top - Sunk) / 2 / body.LocalScale,
                Size = new Vector3(radius * 2.2f, top + Sunk, radius * 2) / body.LocalScale,
            }
        );
        var back = MathF.Max(0, Reach(model) - MostReach);
        foreach (var part in DrawnParts(model))
            part.LocalPosition -= Vector3.UnitZ * back;
        MonsterOverhead.Add(model, height, radius).Node.LocalPosition -= Vector3.UnitZ * back;
        var aura = MonsterAuras.For(SkillOf(look), height);
        var auraNode = aura is null ? null : model.AddChild(aura);
        auraNode?.LocalPosition -= Vector3.UnitZ * back;
        model.Add(new MonsterBehaviour { mSkillAniEffecct = auraNode });
        return model;
    }

    /// <summary>The nodes that carry the drawn body: its skeleton, and the props beside it.</summary>
    static Node[] DrawnParts(Node model)
    {
        var body = model.Children[0];
        return
        [
            .. body.Get<MeshRenderer>()!
                .Bones.Select(bone =>
                {
                    while (bone.Parent != model && bone.Parent != body)
                        bone = bone.Parent!;
                    return bone;
                })
                .Distinct(),
        ];
    }

    /// <summary>How far ahead of its middle the drawn body reaches, standing or striking the line.</summary>
    static float Reach(Node model)
    {
        var (renderer, animator) = (model.Children[0].Get<MeshRenderer>()!, model.Get<Animator>()!);
        Matrix4x4.Invert(model.WorldMatrix, out var toModel);
        var ahead = float.MinValue;
        foreach (
            var (state, at) in StrikeSamples.Select(at => ("Attack", at)).Prepend((animator.Graph.States[0].Name, 0))
        )
        {
            animator.Play(state, at);
            renderer.BeforeDraw?.Invoke();
            foreach (var vertex in renderer.Mesh!.Vertices)
            {
                var space = renderer.Bones[vertex.Bone].WorldMatrix * toModel;
                ahead = MathF.Max(ahead, Vector3.Transform(vertex.Position, space).Z);
            }
        }
        animator.Play(animator.Graph.States[0].Name);
        renderer.BeforeDraw?.Invoke();
        return ahead;
    }

    static eMonsterSkill SkillOf(MonsterLook look) =>
        (eMonsterSkill)(
            ConfigDataManager
                .getAllMonsterConfigData()
                .Find(row => row.ModelName == look.ModelName && row.skillType != 0)
                ?.skillType
            ?? 0
        );
}
