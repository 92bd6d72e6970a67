namespace Ashline.Tools;

/// <summary>One mission: the monsters that take part, and how they are dealt into waves.</summary>
/// <param name="Specials">The kinds beside the Shamblers; the first is the one that the fight is about.</param>
public sealed record Fight(int Id, int Level, int WaveCount, IReadOnlyList<MonsterKind> Specials, MonsterKind? Boss)
{
    const int WholeLane = 0;
    const int BossArea = 3;

    /// <summary>The share of a wave that is left to the special kinds.</summary>
    const double SpecialShare = 0.55;

    /// <summary>Every other wave comes down one side.</summary>
    static readonly int[] Areas = [WholeLane, 1, WholeLane, 2];

    /// <summary>Everyone who enters in a wave, the most dangerous first.</summary>
    public IReadOnlyList<MonsterKind> Kinds => [.. new[] { Boss }.OfType<MonsterKind>(), .. Specials, Cast.Shambler];

    public IEnumerable<MonsterGroupConfigData> Waves()
    {
        for (int index = 0; index < WaveCount; index++)
        {
            bool isLast = index == WaveCount - 1;
            double size = Threat.WaveSize(Level) * double.Lerp(0.8, 1.2, index / (WaveCount - 1.0));
            var kinds = isLast ? Specials.Take(2) : Specials.Skip(index % Math.Max(1, Specials.Count)).Take(1);
            yield return Wave(index, isLast ? WholeLane : Areas[index % Areas.Length], Fill(size, [.. kinds]));
        }
        if (Boss is not null)
            yield return Wave(WaveCount, BossArea, [(Boss, 1)]);
    }

    static List<(MonsterKind Kind, int Count)> Fill(double size, MonsterKind[] kinds)
    {
        double share = size * SpecialShare / kinds.Length;
        var wave = kinds
            .Select(kind => (Kind: kind, Count: Math.Clamp((int)Math.Round(share / kind.Weight), 1, kind.Limit)))
            .ToList();
        double left = size - wave.Sum(entry => entry.Count * entry.Kind.Weight);
        wave.Add((Cast.Shambler, Math.Max(1, (int)Math.Round(left))));
        return wave;
    }

    MonsterGroupConfigData Wave(int index, int area, List<(MonsterKind Kind, int Count)> monsters) =>
        new()
        {
            groupID = 10 * Id + index + 1,
            bornDelay = index * Threat.SecondsBetweenWaves,
            bronPosIndex = area,
            monsters = [.. monsters.Select(entry => new[] { entry.Kind.IdAt(Level), entry.Count })],
            posRandom = area == BossArea ? 0 : 0.8f,
        };
}
