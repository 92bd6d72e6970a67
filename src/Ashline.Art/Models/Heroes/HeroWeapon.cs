namespace Ashline.Art;

/// <summary>A weapon, drawn with its grip at the origin and pointing along +z.</summary>
/// <param name="ShotSeconds">The length of the attack clip, and so the rate of fire.</param>
sealed record HeroWeapon(Action<MeshBuilder> Draw, Stance Stance, Vector3 Muzzle, float ShotSeconds)
{
    /// <summary>Part of the hero's own mesh, not a template put into the hand.</summary>
    public bool IsBuiltIn { get; init; }
}
