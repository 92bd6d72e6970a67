/*
 * Checks the header of each text file, then every entry for duplicates, surplus cells and gaps
 * between languages. Check walks the entries and passes each to CheckLanguages, which compares
 * placeholders with the English text. SkillsPass uses Placeholders too.
 */
using System.Text.RegularExpressions;

namespace Ashline.Tools;

/// <summary>Every text is defined once and in every language, with the same placeholders in each.</summary>
public static partial class TranslationsPass
{
    /// <summary>The argument numbers that a format text uses, in ascending order.</summary>
    public static int[] Placeholders(string text) =>
        [.. Placeholder().Matches(text).Select(match => int.Parse(match.Groups[1].Value)).Distinct().Order()];

    [LintPass]
    static void Check(Lint lint)
    {
        string header = string.Join('\t', ["key", .. TextEntry.Languages]);
        foreach (string file in lint.Files.Under(ContentFiles.TextFolder))
        {
            if (lint.Files.Lines(file).First().Text != header)
                lint.Report(file, 1, "", $"the header must read {header}");
        }

        foreach (var entry in lint.Texts)
        {
            // The lookup gives one entry per key. Records compare by value, file and line
            // included, so a second definition differs from it and is reported.
            var first = lint.FindText(entry.Key)!;
            if (first != entry)
                lint.Report(
                    entry.File,
                    entry.Line,
                    "key",
                    $"{entry.Key} is already defined at {first.File}:{first.Line}"
                );
            // The key is not among the translations, so a fourth cell after it is too many.
            if (entry.Translations.Length > TextEntry.Languages.Count)
                lint.Report(entry.File, entry.Line, "", "too many cells; no text may hold a tab");
            CheckLanguages(lint, entry);
        }
    }

    static void CheckLanguages(Lint lint, TextEntry entry)
    {
        foreach (var (index, language) in TextEntry.Languages.Index())
        {
            // A short line gives null here and is reported as untranslated. Translations[0] is
            // therefore read only when a cell exists.
            string? text = entry.Translations.ElementAtOrDefault(index);
            if (string.IsNullOrWhiteSpace(text))
                lint.Report(entry.File, entry.Line, language, $"{entry.Key} is not translated");
            else if (!Placeholders(text).SequenceEqual(Placeholders(entry.Translations[0])))
                lint.Report(entry.File, entry.Line, language, $"{entry.Key} has other placeholders than in English");
        }
    }

    /// <summary>
    /// A format suffix is allowed: {0:N1} gives 0, while {name} does not match.
    /// </summary>
    [GeneratedRegex(@"\{([0-9]+)[^}]*\}")]
    private static partial Regex Placeholder();
}
