/*
 * Pairs each look in HeroCast.All with lambdas that build its model and pictures when invoked,
 * keyed by resource path.
 */
namespace Ashline.Art;

/// <summary>Registers every hero's model, gun, portrait and weapon icon under the names that the tables use.</summary>
static class HeroTemplates
{
    [Registers]
    static void Register()
    {
        foreach (HeroLook look in HeroCast.All)
        {
            // Invariant casing keeps the sprite paths the same under every system culture.
            string name = look.Name.ToLowerInvariant();
            Resources.Register(ResourceMgr.PrefabPath(look.ModelName, ResouceType.Warrior), () => Hero(look));
            Resources.Register($"Sprite/Npc/hero_{name}", () => Portraits.Of(look));
            Resources.Register($"Sprite/Npc/standing_{name}", () => Portraits.Standing(look));
            Resources.Register($"Sprite/Icon/weapon_{name}", () => Portraits.OfWeapon(look));
            // The hero's mesh already contains a built-in weapon, so no gun prefab is registered
            // for it.
            if (!look.Weapon.IsBuiltIn)
                Resources.Register(ResourceMgr.PrefabPath(look.GunName, ResouceType.Guns), () => HeroModel.Gun(look));
        }
    }

    static Node Hero(HeroLook look) => Combatants.Hero(HeroModel.Build(look));
}
