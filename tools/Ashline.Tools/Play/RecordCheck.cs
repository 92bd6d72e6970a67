using System.Collections;
using System.Collections.Concurrent;
using System.Reflection;
using System.Text;

namespace Ashline.Tools;

/// <summary>Checks on a player record that hold in any state of the game.</summary>
public static class RecordCheck
{
    /// <summary>Ints below this are no count, nor the -1 that some counts and ids use for none.</summary>
    const int LowestInt = -1;

    static readonly ConcurrentDictionary<Type, FieldInfo[]> Fields = [];

    /// <summary>
    /// The first value in the record that the game's load would bring within its rules, or else the first amount that
    /// is not a number, or below zero, or an int below -1, with where it is; null when all are sound. Every part of the
    /// record is looked at: lists, tables, and the records inside them.
    /// </summary>
    public static string? BadAmount(PlayerData record) =>
        GameDataMgr.ValuesOutOfRange(record) is [var first, ..] ? first : BadAmount(record, "record");

    static string? BadAmount(object? value, string where) =>
        value switch
        {
            null or string or bool or DateTime or TimeSpan or Enum => null,
            double number => Sound(number) ? null : $"{number} at {where}",
            float number => Sound(number) ? null : $"{number} at {where}",
            int number => number >= LowestInt ? null : $"{number} at {where}",
            long number => number >= LowestInt ? null : $"{number} at {where}",
            IDictionary table => FirstBad(
                table
                    .Keys.Cast<object>()
                    .Where(key => !IsTaken(table[key]))
                    .Select(key => (table[key], $"{where}[{key}]"))
            ),
            IEnumerable list => FirstBad(list.Cast<object?>().Select((item, i) => (item, $"{where}[{i}]"))),
            _ when value.GetType().IsPrimitive => null,
            _ => FirstBad(FieldsOf(value.GetType()).Select(field => (field.GetValue(value), $"{where}.{field.Name}"))),
        };

    static string? FirstBad(IEnumerable<(object? Value, string Where)> parts)
    {
        foreach (var (value, where) in parts)
            if (BadAmount(value, where) is { } bad)
                return bad;
        return null;
    }

    static FieldInfo[] FieldsOf(Type type) =>
        Fields.GetOrAdd(type, type => type.GetFields(BindingFlags.Public | BindingFlags.Instance));

    /// <summary>Tables of progress and rewards mark a reward that was taken with this in place of a count.</summary>
    static bool IsTaken(object? value) => value is PlayerData.Taken or (double)PlayerData.Taken;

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
