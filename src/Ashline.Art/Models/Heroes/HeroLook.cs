namespace Ashline.Art;

/// <summary>Everything that makes one hero's model: body, outfit, weapon and the timing of the skill.</summary>
sealed record HeroLook(string Name, Action<Figure> Draw, HeroWeapon Weapon, SkillAct Skill)
{
    public Physique Physique { get; init; } = new();

    /// <summary>The muzzle of a launcher worn on the body, from the middle of the torso.</summary>
    public Vector3? SkillMuzzle { get; init; }

    public string ModelName => $"Hero_{Name}";
    public string GunName => $"Gun_{Name}";
}
