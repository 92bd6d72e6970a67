namespace Ashline.Tools;

/// <summary>One line of a text file: a key and its translations, in the order of <see cref="Languages"/>.</summary>
public sealed record TextEntry(string File, int Line, string Key, string[] Translations)
{
    public static readonly IReadOnlyList<string> Languages = ["English", "Chinese", "ChineseTraditional"];

    public static IEnumerable<TextEntry> ReadAll(ContentFiles files) =>
        from file in files.Under(ContentFiles.TextFolder)
        from line in files.Lines(file).Skip(1)
        where line.Text.Length > 0
        let cells = line.Text.Split('\t')
        select new TextEntry(file, line.Number, cells[0], cells[1..]);
}
