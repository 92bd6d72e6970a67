using System.Text;

namespace Ashline.Tools;

/// <summary>Checks on a player record that hold in any state of the game.</summary>
static class RecordCheck
{
    /// <summary>The first amount that is negative or not a number, described; null when all are sound.</summary>
    public static string? BadAmount(PlayerData record)
    {
        (string Name, double Value)[] wallet =
        [
            ("gold", record.mGold),
            ("diamonds", record.mDiamond),
            ("experience", record.mExp),
            ("survival points", record.mSurvivalPoint),
            ("card points", record.mCardPoint),
            ("recruit tickets", record.mRecruitTicket),
            ("liveness", record.mLiveness),
        ];
        foreach (var (name, value) in wallet)
            if (!Sound(value))
                return $"{value} {name}";
        foreach (var (id, count) in record.mDicOwnItem)
            if (!Sound(count))
                return $"{count} of item {id}";
        foreach (var (id, hero) in record.mDicWarriorData)
            if (hero.mLvl < 1 || hero.mStar < 0)
                return $"hero {id} at level {hero.mLvl}, star {hero.mStar}";
        return null;
    }

    static bool Sound(double value) => double.IsFinite(value) && value >= 0;

    /// <summary>
    /// The record as it would be written, then read back and written again: null when the two are the same, else
    /// where they part.
    /// </summary>
    public static string? LoadBackDifference(PlayerData record, string folder)
    {
        var path = Path.Combine(folder, "round-trip.data");
        var written = RecordFile.Snapshot(record);
        RecordFile.Write(path, written);
        var read = RecordFile.Read<PlayerData>(path);
        File.Delete(path);
        return read is null ? "nothing was read back" : Difference(written, RecordFile.Snapshot(read));
    }

    /// <summary>Null when two written records are the same, else the text around the first place where they part.</summary>
    public static string? Difference(ReadOnlyMemory<byte> written, ReadOnlyMemory<byte> read)
    {
        var first = written.Span;
        var second = read.Span;
        var at = first.CommonPrefixLength(second);
        if (at == first.Length && at == second.Length)
            return null;
        string Around(ReadOnlySpan<byte> text) =>
            Encoding.UTF8.GetString(text[Math.Max(0, at - 80)..Math.Min(text.Length, at + 80)]);
        return $"written ...{Around(first)}... but read back ...{Around(second)}...";
    }
}
