/*
 * Looks a key up in two layers: texts defined at run time, then rows loaded once from the
 * tab-separated tables on first lookup. Both hold a row of texts per key, indexed by the position
 * of a language in one array, and the current language is just such an index. A reset drops the
 * defined texts, the missing keys and the subscribers, but keeps the loaded rows.
 */
using System.Globalization;

namespace Ashline.Engine;

/// <summary>Text by key in the current language, read from every table under content/text.</summary>
public static class Localization
{
    public const string English = "English";
    public const string Chinese = "Chinese";
    public const string ChineseTraditional = "ChineseTraditional";

    /// <summary>
    /// The order must match the table columns after the key, since an index here also picks the
    /// cell in a row.
    /// </summary>
    static readonly string[] languages = [English, Chinese, ChineseTraditional];
    static readonly Lazy<Dictionary<string, string[]>> shipped = new(LoadShipped);
    static readonly Dictionary<string, string[]> defined = [];
    static readonly HashSet<string> missing = [];
    static int column;

    static Localization() =>
        Statics.OnReset(() =>
        {
            // Set directly rather than through Language, so a reset raises no Changed.
            column = 0;
            defined.Clear();
            missing.Clear();
            Changed = null;
        });

    public static event Action? Changed;

    public static IReadOnlyList<string> KnownLanguages => languages;

    public static IEnumerable<string> Keys => shipped.Value.Keys.Union(defined.Keys);

    /// <summary>Keys that were asked for and that no table holds.</summary>
    public static IReadOnlyCollection<string> MissingKeys => missing;

    public static string Language
    {
        get => languages[column];
        set
        {
            // An unknown name throws here, before anything changes.
            int index = ColumnOf(value);
            if (index == column)
                return;
            column = index;
            Changed?.Invoke();
        }
    }

    public static void SwitchToNextLanguage() => Language = languages[(column + 1) % languages.Length];

    public static bool Has(string key) => Row(key) != null;

    /// <summary>The text of a key, or the key itself when no table holds it.</summary>
    public static string Get(string? key) => Get(key, column);

    public static string Get(string? key, string language) => Get(key, ColumnOf(language));

    public static string Format(string? key, params object?[] args) =>
        string.Format(CultureInfo.InvariantCulture, Get(key), args);

    /// <summary>Adds or replaces a text until the next reset.</summary>
    public static void Define(string key, string english, string? chinese = null, string? traditional = null) =>
        defined[key] = [english, chinese ?? "", traditional ?? ""];

    static string Get(string? key, int language)
    {
        if (string.IsNullOrEmpty(key))
            return "";
        // A short row or empty cell falls back to the first text: with a row of one cell, column 2
        // yields row[0].
        if (Row(key) is { } row)
            return language < row.Length && row[language].Length > 0 ? row[language] : row[0];
        missing.Add(key);
        return key;
    }

    static string[]? Row(string key) => defined.GetValueOrDefault(key) ?? shipped.Value.GetValueOrDefault(key);

    static int ColumnOf(string language) =>
        Array.IndexOf(languages, language) is >= 0 and var index
            ? index
            : throw new ArgumentException($"Unknown language \"{language}\".", nameof(language));

    static Dictionary<string, string[]> LoadShipped()
    {
        var rows = new Dictionary<string, string[]>();
        string folder = Path.Combine(Resources.ContentFolder, "text");
        if (!Directory.Exists(folder))
            return rows;

        // Ordinal file order settles duplicates the same way on every machine, as TryAdd keeps the
        // first row of a key. Each file's first line is skipped.
        foreach (string file in Directory.GetFiles(folder, "*.tsv").Order(StringComparer.Ordinal))
        foreach (string line in File.ReadLines(file).Skip(1))
        {
            string[] cells = line.Replace("\\n", "\n").Split('\t');
            // A line without a tab gives one cell and is ignored, so every stored row has a
            // row[0].
            if (cells.Length > 1)
                rows.TryAdd(cells[0], cells[1..]);
        }
        return rows;
    }
}
