namespace Ashline.Art;

/// <summary>The proportions that the shared skeleton takes for one character.</summary>
sealed record Physique
{
    /// <summary>The height of the hips.</summary>
    public float Legs { get; init; } = 0.85f;
    public Vector3 Torso { get; init; } = new(1.15f, 1.2f, 0.92f);
    public float HeadRadius { get; init; } = 0.78f;
    public float LimbRadius { get; init; } = 0.19f;

    /// <summary>Degrees that the torso leans forward. The head and arms stay upright.</summary>
    public float Stoop { get; init; }

    /// <summary>Moves the head from its usual seat on the torso.</summary>
    public Vector3 Neck { get; init; }
    public float Scale { get; init; } = 1;

    public Vector3 TorsoCenter => new(0, Torso.Y * 0.42f, 0);
    public Vector3 Shoulder => new(Torso.X * 0.45f, Torso.Y * 0.66f, 0);
    public float ArmLength => 0.52f + Torso.X * 0.28f;
    public Vector3 HeadSeat => new Vector3(0, Torso.Y * 0.86f, 0) + Neck;

    /// <summary>The middle of the head at rest, from the ground below the model.</summary>
    public Vector3 HeadPosition =>
        (Vector3.Transform(HeadSeat, MathX.Euler(Stoop, 0, 0)) + new Vector3(0, Legs + HeadRadius * 0.8f, 0)) * Scale;
}
