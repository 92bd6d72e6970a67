namespace Ashline.Art;

/// <summary>Registers every monster's model and icon under the names that the tables use.</summary>
static class MonsterTemplates
{
    [Registers]
    static void Register()
    {
        foreach (MonsterLook look in MonsterCast.All)
        {
            Resources.Register(ResourceMgr.PrefabPath(look.ModelName, ResouceType.Monster), () => Monster(look));
            Resources.Register($"Sprite/Icon/monster_{look.Name.ToLowerInvariant()}", () => Portraits.Of(look));
        }
    }

    static Node Monster(MonsterLook look) => Combatants.Monster(MonsterModel.Build(look), look);
}
