namespace Ashline.Tools;

/// <summary>The normal shots, by their ids in the Bullet table.</summary>
public enum Ammo
{
    Slug = 1,
    Tracer,
    Rifle,
    Sniper,
    Stew,
    Spark,
    Rocket,
    Arrow,
    Dart,
    Cannonball,
    Plasma,
    Blade,
    Missile,
    Frost,
}

/// <summary>How a hero carries a weapon.</summary>
public enum Grip
{
    OneGun,
    TwoGuns,
    BuiltIn,
}

/// <summary>What sets one hero apart. The hero's templates, sprites and text keys follow from the name.</summary>
/// <param name="Sounds">The skill's sound plays for each of its shots, so a barrage keeps a short one.</param>
/// <param name="ShotSeconds">The length of the attack clip.</param>
/// <param name="Toughness">From -1 to 1: how much damage the hero trades for hit points.</param>
public sealed record Hero(
    int Id,
    string Name,
    eEquipType Weapon,
    Ammo Ammo,
    (string Shot, string Skill) Sounds,
    float ShotSeconds,
    float Range,
    int SkillCost,
    double Toughness = 0,
    Grip Grip = Grip.OneGun
)
{
    /// <summary>False for a skill that fires nothing of its own.</summary>
    public bool HasSkillBullet { get; init; } = true;

    /// <summary>Whether an effect surrounds the hero or the muzzle during the skill.</summary>
    public bool HasSkillAura { get; init; }

    public int Number => Id % 100;

    public int Quality => 1 + Number / 10;

    public int SkillId => 50000 + Number;

    public int WeaponId => 20000 + Number;

    public string Key => Name.ToLowerInvariant();

    public string Portrait => $"hero_{Key}";
}
