namespace Ashline.Tools;

/// <summary>A monster's skill, its numbers at a level, and what sets it off.</summary>
public sealed record MonsterSkill(eMonsterSkill Type, Func<int, double[]> NumbersAt)
{
    public MonsterSkill(eMonsterSkill type, params double[] numbers)
        : this(type, _ => numbers) { }

    public IReadOnlyList<MonsterKind> Summons { get; private init; } = [];

    public eMSRelease Release { get; private init; }

    public float Threshold { get; private init; }

    public static MonsterSkill Summoning(eMonsterSkill type, MonsterKind kind, int count) =>
        new(type, level => [.. Enumerable.Repeat<double>(kind.IdAt(level), count)])
        {
            Summons = [.. Enumerable.Repeat(kind, count)],
        };

    /// <summary>Once the monster has walked to this depth. It comes into view at about 8; the line is at -15.</summary>
    public MonsterSkill AtDepth(float z) => this with { Release = eMSRelease.ZDistance, Threshold = z };

    public MonsterSkill BelowHp(float share) => this with { Release = eMSRelease.Hp, Threshold = share };

    public MonsterSkill OnceUnarmoured() => this with { Release = eMSRelease.Armor, Threshold = 0 };
}
