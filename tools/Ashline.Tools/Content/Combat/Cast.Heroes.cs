using static Ashline.Game.Config.eEquipType;

namespace Ashline.Tools;

/// <summary>Everyone who appears in a fight.</summary>
public static partial class Cast
{
    // csharpier-ignore
    public static IReadOnlyList<Hero> Heroes { get; } =
    [
        // Id, name, weapon, ammo, sounds, seconds a shot, range, skill cost, toughness, grip
        new(40001, "Rook", Pistol, Ammo.Slug, ("attack_revolver", "skill_revolver"), 0.6f, 24, 2),
        new(40002, "Juno", Submuchine, Ammo.Tracer, ("attack_smg", "skill_tar"), 0.3f, 23, 3, 0.3),
        new(40003, "Wren", Sniper, Ammo.Sniper, ("attack_rifle", "skill_tinopener"), 1.2f, 29, 3, -0.8),
        new(40011, "Pip", Submuchine, Ammo.Tracer, ("attack_smg", "skill_kuaidiyuan"), 0.3f, 23, 4, -0.3),
        new(40012, "Brick", Rifle, Ammo.Rifle, ("attack_carbine", "skill_hydrant"), 0.45f, 25, 3, 0.8),
        new(40013, "Hale", Rifle, Ammo.Rifle, ("attack_AK47", "skill_light"), 0.4f, 25, 5)
            { HasSkillBullet = false, HasSkillAura = true },
        new(40014, "Basil", Grenade, Ammo.Stew, ("attack_mortar", "skill_soup"), 1.2f, 24, 4, 0.5, Grip.BuiltIn),
        new(40021, "Mabel", Gatlin, Ammo.Tracer, ("attack_gatling", "attack_gatling"), 0.2f, 24, 5)
            { HasSkillAura = true },
        new(40022, "Lux", eEquipType.Ray, Ammo.Spark, ("attack_laser", "skill_beam"), 0.6f, 26, 5, 0.5, Grip.BuiltIn),
        new(40023, "Flint", RPG, Ammo.Rocket, ("attack_rocket", "skill_dynamite"), 1.4f, 26, 4, -0.5),
        new(40024, "Fern", Rifle, Ammo.Arrow, ("attack_crossbow", "skill_lieshou"), 0.8f, 25, 4, 0.8, Grip.BuiltIn),
        new(40025, "Sable", Pistol, Ammo.Dart, ("attack_dart", "skill_poison"), 0.6f, 24, 4, -0.3, Grip.BuiltIn),
        new(40026, "Bruno", RPG, Ammo.Cannonball, ("attack_cannon", "skill_cannon"), 0.9f, 23, 5, 1)
            { HasSkillBullet = false },
        new(40031, "Dahlia", Pistol, Ammo.Slug, ("attack_pistol", "skill_encore"), 0.3f, 24, 4, -0.6, Grip.TwoGuns)
            { HasSkillAura = true },
        new(40032, "Quill", eEquipType.Ray, Ammo.Plasma, ("attack_plasma", "skill_boshi"), 0.7f, 26, 6, -0.2)
            { HasSkillBullet = false },
        new(40033, "Rivet", Submuchine, Ammo.Rifle, ("attack_rivet", "skill_weixiushi02"), 0.4f, 24, 4, 1, Grip.BuiltIn),
        new(40034, "Yara", Sniper, Ammo.Arrow, ("attack_bow", "skill_gongjianshou"), 0.8f, 28, 5, -0.5),
        new(40035, "Moth", Pistol, Ammo.Blade, ("attack_blade", "skill_shadow"), 0.4f, 23, 5, -1, Grip.BuiltIn)
            { HasSkillBullet = false, HasSkillAura = true },
        new(40036, "Atlas", Missile, Ammo.Missile, ("attack_rocket", "attack_rocket"), 1f, 27, 6, 0.7, Grip.BuiltIn),
        new(40037, "Neve", eEquipType.Ray, Ammo.Frost, ("attack_frost", "skill_frost"), 0.9f, 26, 5, 0.2),
    ];
}
