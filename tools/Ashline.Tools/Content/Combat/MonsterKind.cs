namespace Ashline.Tools;

/// <summary>What sets one kind of monster apart. Its strengths are multiples of a Shambler's of the same level.</summary>
/// <param name="FirstGroup">The mission group that introduces it; 0 for one that is only ever summoned.</param>
public sealed record MonsterKind(int Number, string Name, int FirstGroup, double Hp, double Attack, float Speed)
{
    const int FirstBossNumber = 31;

    public double Armour { get; init; }

    public eMonsterEnterType Entry { get; init; }

    public MonsterSkill Skill { get; init; } = new(eMonsterSkill.Null);

    /// <summary>The most that one wave may hold.</summary>
    public int Limit { get; init; } = 12;

    /// <summary>The trouble that its skill makes, in Shamblers.</summary>
    public double Menace { get; init; }

    public int[] Counters { get; init; } = [];

    public bool IsBoss => Number >= FirstBossNumber;

    public string Key => Name.ToLowerInvariant();

    public string Model => $"Monster_{Name}";

    /// <summary>How many Shamblers it replaces in a wave.</summary>
    public double Weight => Hp + Armour + Menace + EntryMenace + Skill.Summons.Sum(summon => summon.Weight);

    /// <summary>One that climbs out of the ground comes up close to the line and skips part of the walk.</summary>
    double EntryMenace => Entry == eMonsterEnterType.Down2Up ? SkippedWalk : 0;

    const double SkippedWalk = 0.5;

    public int IdAt(int level) => 1000 * Number + level;
}
