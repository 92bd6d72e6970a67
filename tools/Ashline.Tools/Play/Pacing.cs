using System.Globalization;

namespace Ashline.Tools;

/// <summary>How a run got on: one row per mission group, written when the group is reached.</summary>
sealed class Pacing
{
    public sealed record Row(
        int Group,
        int Won,
        int Lost,
        double FightSeconds,
        double PlayMinutes,
        double Days,
        double Gold,
        string HeroLevels,
        double LineLow,
        int Cards
    );

    readonly List<Row> rows = [];

    public int Won { get; set; }
    public int Lost { get; set; }
    public double FightSeconds { get; set; }

    public IReadOnlyList<Row> Rows => rows;

    /// <summary>How the last fight went for the line: the least share of its hit points left, and the cards played.</summary>
    (double LineLow, int Cards) lastFight = (1, 0);

    public void Fought(double lineLow, int cards) => lastFight = (lineLow, cards);

    public void Reach(int group, double playMinutes, double days, double gold, IEnumerable<int> heroLevels) =>
        rows.Add(
            new Row(
                group,
                Won,
                Lost,
                FightSeconds,
                playMinutes,
                days,
                gold,
                string.Join("/", heroLevels),
                lastFight.LineLow,
                lastFight.Cards
            )
        );

    public void Print(TextWriter output)
    {
        output.WriteLine();
        // The line and the cards are those of the fight that took the player to the group.
        output.WriteLine("group  won  lost  fight s  play min   days        gold  line  cards  line-up levels");
        foreach (var row in rows)
            output.WriteLine(
                string.Create(
                    CultureInfo.InvariantCulture,
                    $"{row.Group, 5} {row.Won, 4} {row.Lost, 5} {row.FightSeconds, 8:F0} {row.PlayMinutes, 9:F1} {row.Days, 6:F2} {ToolsMgr.CountToKorM(row.Gold), 11} {row.LineLow, 5:P0} {row.Cards, 6}  {row.HeroLevels}"
                )
            );
        if (LongestStay() is { } stay)
            output.WriteLine(
                $"longest stay: group {stay.Group}, {TimeSpan.FromDays(stay.Days):d\\.hh\\:mm} (days.hours:minutes)"
            );
    }

    /// <summary>The group that held the player longest, from reaching it to reaching the next.</summary>
    public (int Group, double Days)? LongestStay() =>
        rows.Count < 2
            ? null
            : rows.Zip(rows.Skip(1), (from, to) => (from.Group, to.Days - from.Days)).MaxBy(stay => stay.Item2);
}
