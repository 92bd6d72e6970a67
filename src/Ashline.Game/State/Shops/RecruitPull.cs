namespace Ashline.Game.State;

/// <summary>
/// What a recruit pull came to. Refused for want of diamonds, nothing changed; <see cref="Drops"/> is null when no row
/// could be drawn, and then nothing was charged either. Otherwise the drops have been granted already.
/// </summary>
public sealed record RecruitPull(eResultType Result, List<DropResult>? Drops = null)
{
    /// <summary>Tickets or diamonds were taken for it.</summary>
    public bool Charged { get; init; }

    /// <summary>The first pull ever, which gives the first recruit's gift in place of a roll.</summary>
    public bool FirstEver { get; init; }
}
