namespace Ashline.Tools;

/// <summary>The tables, texts and source files that the lint reads, by their path in the repository.</summary>
public sealed class ContentFiles
{
    public const string TextFolder = "content/text/";
    public const string SourceFolder = "src/";

    const string TableFolder = "content/tables/";

    readonly SortedDictionary<string, string> _texts = new(StringComparer.Ordinal);

    /// <summary>A file's text, empty when it is missing. Setting it changes nothing on disk.</summary>
    public string this[string path]
    {
        get => _texts.GetValueOrDefault(path, "");
        set => _texts[path] = value;
    }

    public static ContentFiles FromRepository()
    {
        var files = new ContentFiles();
        files.Read(TableFolder, "*.csv");
        files.Read(TextFolder, "*.tsv");
        files.Read(SourceFolder, "*.cs");
        return files;
    }

    public static string TablePath(Type rowType) => $"{TableFolder}{TableSchema.Of(rowType).Name}.csv";

    public IEnumerable<string> Under(string folder) => _texts.Keys.Where(path => path.StartsWith(folder));

    /// <summary>A file's lines, numbered from 1.</summary>
    public IEnumerable<(int Number, string Text)> Lines(string path) =>
        this[path].TrimEnd('\n').Split('\n').Select((text, index) => (index + 1, text));

    void Read(string folder, string pattern)
    {
        string root = Repository.Root;
        foreach (
            string file in Directory.EnumerateFiles(Path.Combine(root, folder), pattern, SearchOption.AllDirectories)
        )
            this[Path.GetRelativePath(root, file).Replace('\\', '/')] = File.ReadAllText(file);
    }
}
