/*
 * Checks the raw text of each table against the columns that TableSchema gives for its row type,
 * before any meaning is looked at. Check takes the tables one by one: CheckHeaders compares the
 * opening lines, then CheckRow splits each later line at its commas and tests the cells through
 * Parses. Nothing stops at the first finding, so one run lists them all.
 */
using System.Globalization;

namespace Ashline.Tools;

/// <summary>Every table has its headers and all its columns, and every cell is of its column's type.</summary>
public static class CellsPass
{
    /// <summary>Stricter than the game, which reads a word in a number cell as 0.</summary>
    public static bool Parses(TableColumn column, string cell) => Parses(column.Type, cell, ';');

    [LintPass]
    static void Check(Lint lint)
    {
        foreach (var rowType in lint.RowTypes)
        {
            string file = ContentFiles.TablePath(rowType);
            var columns = TableSchema.Of(rowType).Columns;
            CheckHeaders(lint, file, columns);
            foreach (var (number, text) in lint.Files.Lines(file).Skip(TableText.HeaderLines))
                CheckRow(lint, file, number, text.Split(','), columns);
        }
    }

    static void CheckHeaders(Lint lint, string file, TableColumn[] columns)
    {
        string[] lines = lint.Files[file].Split('\n');
        // With CRLF endings the header comparisons below fail as well, since splitting at LF
        // leaves the CR on each line.
        if (lint.Files[file].Contains('\r'))
            lint.Report(file, 0, "", "lines must end in LF alone");
        if (string.IsNullOrWhiteSpace(lines[0]))
            lint.Report(file, 1, "", "the first line must not be blank, or the first row is read as a header");
        Expect(2, string.Join(',', columns.Select(c => c.TypeName)));
        Expect(3, string.Join(',', columns.Select(c => c.Name)));

        // Takes a line number counted from 1. A file too short to have that line yields null,
        // which differs from any header and is reported.
        void Expect(int line, string header)
        {
            if (lines.ElementAtOrDefault(line - 1) != header)
                lint.Report(file, line, "", $"this header must read {header}");
        }
    }

    static void CheckRow(Lint lint, string file, int line, string[] cells, TableColumn[] columns)
    {
        // With five columns and three cells, columns[3] is the first one missing.
        if (cells.Length < columns.Length)
            lint.Report(file, line, columns[cells.Length].Name, "the line ends before this column");
        if (cells.Length > columns.Length)
            lint.Report(file, line, columns[^1].Name, "too many cells; no cell may hold a comma");
        // Zip stops at the shorter side, so a line of the wrong length still has its matching
        // cells checked.
        foreach (var (column, cell) in columns.Zip(cells).Where(pair => !Parses(pair.First, pair.Second)))
            lint.Report(file, line, column.Name, $"\"{cell}\" is not {column.TypeName}");
    }

    /// <summary>
    /// Arrays split at the given separator and their entries at '/', so an int[][] cell reads
    /// "1/2;3/4". Empty text is an empty array but no number: "1;;2" fails as int[], while "1/2;;3"
    /// passes as int[][]. Types other than these four number types are accepted unread.
    /// </summary>
    static bool Parses(Type type, string text, char separator)
    {
        var culture = CultureInfo.InvariantCulture;
        if (type.GetElementType() is { } entryType)
            return text.Length == 0 || text.Split(separator).All(entry => Parses(entryType, entry, '/'));
        return Type.GetTypeCode(type) switch
        {
            TypeCode.Int32 => int.TryParse(text, culture, out _),
            TypeCode.Int64 => long.TryParse(text, culture, out _),
            TypeCode.Single => float.TryParse(text, culture, out float single) && float.IsFinite(single),
            TypeCode.Double => double.TryParse(text, culture, out double number) && double.IsFinite(number),
            _ => true,
        };
    }
}
