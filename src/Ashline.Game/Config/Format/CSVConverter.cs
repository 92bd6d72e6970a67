using System.Globalization;

namespace Ashline.Game.Config;

/// <summary>Splits a table into cells and cells into arrays. There is no quoting, so no cell holds a comma.</summary>
public static class CSVConverter
{
    /// <summary>Decrypts a packaged table and returns the cells of each row.</summary>
    public static string[][] SerializeCSVData(string csvData)
    {
        var lines = AES.Decrypt_CBC(csvData, CipherSettings.TableKey, CipherSettings.TableIV).Split('\n');
        if (lines.Length < TableText.HeaderLines)
            throw new FormatException("a table begins with three header lines");
        return Array.ConvertAll(lines[TableText.HeaderLines..], line => line.Split(','));
    }

    public static string[] SerializeCSVNote(string csvData) => PlainHeader(csvData, 0);

    public static string[] SerializeCSVType(string csvData) => PlainHeader(csvData, 1);

    public static string[] SerializeCSVParameter(string csvData) => PlainHeader(csvData, 2);

    /// <summary>Reads "a;b;c". Empty entries are dropped; one that does not convert is an error.</summary>
    public static T[] ConvertToArray<T>(string value)
        where T : IParsable<T> => ParseAll<T>(Entries(value));

    /// <summary>Reads "a/b;c/d". Empty groups are dropped; an empty number inside a group is an error.</summary>
    public static T[][] ConvertToMultiArray<T>(string value)
        where T : IParsable<T> => Array.ConvertAll(Entries(value), group => ParseAll<T>(group.Split('/')));

    static string[] Entries(string value) => value.Split(';', StringSplitOptions.RemoveEmptyEntries);

    static T[] ParseAll<T>(string[] pieces)
        where T : IParsable<T> => Array.ConvertAll(pieces, Parse<T>);

    /// <summary>An entry must be a finite number: the platform also reads "NaN", "Infinity" and 1e400.</summary>
    static T Parse<T>(string piece)
        where T : IParsable<T>
    {
        var value = T.Parse(piece, CultureInfo.InvariantCulture);
        return (value is double d && !double.IsFinite(d)) || (value is float f && !float.IsFinite(f))
            ? throw new FormatException($"{piece} is not a finite number")
            : value;
    }

    // A table as a spreadsheet exports it: not encrypted, with CR LF line ends.
    static string[] PlainHeader(string csvData, int line) =>
        csvData.Replace("\n", "").TrimEnd('\r').Split('\r')[line].Split(',');
}
