namespace Ashline.Art;

/// <summary>The gesture that a monster makes while its skill is on.</summary>
enum MonsterAct
{
    Roar,
    Feast,
    Dig,
    Spit,
    Wave,

    /// <summary>Climbs to its feet after being summoned.</summary>
    Rise,

    /// <summary>Breaks into a run; unlike the others, it gives way to the attack at the line.</summary>
    Rush,
}

/// <summary>How a monster leaves the field.</summary>
enum MonsterEnd
{
    Topple,
    Dwindle,

    /// <summary>Swells until it falls into its pieces.</summary>
    Burst,
}

/// <summary>Everything that makes one kind of monster's model: body, outfit and way of moving.</summary>
sealed record MonsterLook(string Name, Action<Figure> Draw, Physique Physique, Gait Gait)
{
    public MonsterAct Act { get; init; }
    public MonsterEnd End { get; init; }

    /// <summary>How much its icon shows to each side of the head, before the physique's scale.</summary>
    public float IconReach { get; init; } = 1.45f;

    public string ModelName => $"Monster_{Name}";

    /// <summary>From the ground to the top of the head.</summary>
    public float Height => Physique.HeadPosition.Y + Physique.HeadRadius * Physique.Scale * 1.2f;

    /// <summary>Half the width of the body.</summary>
    public float Radius => Math.Max(Physique.Torso.X * 0.62f, Physique.HeadRadius) * Physique.Scale;
}
