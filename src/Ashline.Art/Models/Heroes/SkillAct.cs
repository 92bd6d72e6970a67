namespace Ashline.Art;

/// <summary>What a hero does once the wind-up of a skill is over.</summary>
enum SkillMove
{
    /// <summary>Takes aim and is thrown back by each shot.</summary>
    Shoot,

    /// <summary>Holds a shuddering weapon on the target from the first beat to the end.</summary>
    Stream,

    /// <summary>Shoots high, to come down from above.</summary>
    Lob,

    /// <summary>Punches the air with the weapon raised.</summary>
    Signal,
}

/// <summary>The timing of a skill's clip, in seconds from the end of its wind-up.</summary>
sealed record SkillAct(SkillMove Move, float Seconds, params ClipEvent[] Beats)
{
    public static ClipEvent Attack(float time) => new(time, "onSkillAttack", 0);

    public static ClipEvent SecondAttack(float time) => new(time, "onSkillAttack2", 0);

    public static ClipEvent Volley(float time, int wave) => new(time, "shootMultipleArrows", wave);
}
