namespace Ashline.Art;

/// <summary>Fits a model out for the fight.</summary>
static class Combatants
{
    /// <summary>Level shots fly at the height of a hero's muzzle, and must meet the smallest monster too.</summary>
    const float LowestTop = 2.8f;

    /// <summary>A ray along the ground must meet it as well.</summary>
    const float Sunk = 0.2f;

    public static Node Hero(Node model)
    {
        model.SetLayerRecursively(Layers.Named(GameScene.HeroLayer));
        model.Add<PlayerBehaviour>();
        return model;
    }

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
        MonsterOverhead.Add(model, height, radius);
        var aura = MonsterAuras.For(SkillOf(look), height);
        model.Add(new MonsterBehaviour { mSkillAniEffecct = aura is null ? null : model.AddChild(aura) });
        return model;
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
