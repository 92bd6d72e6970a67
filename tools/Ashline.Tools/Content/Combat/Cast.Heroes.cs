using static Ashline.Game.Config.eEquipType;

namespace Ashline.Tools;

/// <summary>Everyone who appears in a fight.</summary>
public static partial class Cast
{
    public static IReadOnlyList<Hero> Heroes { get; } =
    [
        new(40001, "Rook", Pistol, Ammo.Slug, 0.6f, Range: 24, SkillCost: 2),
        new(40002, "Juno", Submuchine, Ammo.Tracer, 0.3f, Range: 23, SkillCost: 3, Toughness: 0.3),
        new(40003, "Wren", Sniper, Ammo.Sniper, 1.2f, Range: 29, SkillCost: 3, Toughness: -0.8),
        new(40011, "Pip", Submuchine, Ammo.Tracer, 0.3f, Range: 23, SkillCost: 4, Toughness: -0.3),
        new(40012, "Brick", Rifle, Ammo.Rifle, 0.45f, Range: 25, SkillCost: 3, Toughness: 0.8),
        new(40013, "Hale", Rifle, Ammo.Rifle, 0.4f, Range: 25, SkillCost: 5) { HasSkillBullet = false, HasSkillAura = true },
        new(40014, "Basil", Grenade, Ammo.Stew, 1.2f, Range: 24, SkillCost: 4, Toughness: 0.5, Grip.BuiltIn),
        new(40021, "Mabel", Gatlin, Ammo.Tracer, 0.2f, Range: 24, SkillCost: 5) { HasSkillAura = true },
        new(40022, "Lux", eEquipType.Ray, Ammo.Spark, 0.6f, Range: 26, SkillCost: 5, Toughness: 0.5, Grip.BuiltIn),
        new(40023, "Flint", RPG, Ammo.Rocket, 1.4f, Range: 26, SkillCost: 4, Toughness: -0.5),
        new(40024, "Fern", Rifle, Ammo.Arrow, 0.8f, Range: 25, SkillCost: 4, Toughness: 0.8, Grip.BuiltIn),
        new(40025, "Sable", Pistol, Ammo.Dart, 0.6f, Range: 24, SkillCost: 4, Toughness: -0.3, Grip.BuiltIn),
        new(40026, "Bruno", RPG, Ammo.Cannonball, 0.9f, Range: 23, SkillCost: 5, Toughness: 1) { HasSkillBullet = false },
        new(40031, "Dahlia", Pistol, Ammo.Slug, 0.3f, Range: 24, SkillCost: 4, Toughness: -0.6, Grip.TwoGuns) { HasSkillAura = true },
        new(40032, "Quill", eEquipType.Ray, Ammo.Plasma, 0.7f, Range: 26, SkillCost: 6, Toughness: -0.2) { HasSkillBullet = false },
        new(40033, "Rivet", Submuchine, Ammo.Rifle, 0.4f, Range: 24, SkillCost: 4, Toughness: 1, Grip.BuiltIn),
        new(40034, "Yara", Sniper, Ammo.Arrow, 0.8f, Range: 28, SkillCost: 5, Toughness: -0.5),
        new(40035, "Moth", Pistol, Ammo.Blade, 0.4f, Range: 23, SkillCost: 5, Toughness: -1, Grip.BuiltIn) { HasSkillBullet = false, HasSkillAura = true },
        new(40036, "Atlas", Missile, Ammo.Missile, 1f, Range: 27, SkillCost: 6, Toughness: 0.7, Grip.BuiltIn),
        new(40037, "Neve", eEquipType.Ray, Ammo.Frost, 0.9f, Range: 26, SkillCost: 5, Toughness: 0.2),
    ];
}
