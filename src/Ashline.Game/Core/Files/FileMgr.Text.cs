namespace Ashline.Game.Core;

// Plain text files, and a small key-value store in one of them.
public sealed partial class FileMgr
{
    const string StoreFile = "commonConfig.cfg";

    readonly OrderedDictionary<string, string> configInfo = [];

    /// <summary>A prefix put before every key of the store.</summary>
    public string UserKey { get; set; } = "";

    /// <summary>Reads the store from its file.</summary>
    public void Init()
    {
        foreach (var line in LoadFile(StoreFile).ReplaceLineEndings("\n").Split('\n'))
            if (line.Split(':') is [var key, var value])
                configInfo[key] = value;
    }

    public string? GetValue(string key) => configInfo.GetValueOrDefault(UserKey + key);

    public void AddValue(string key, string value) => configInfo[UserKey + key] = value;

    /// <summary>Writes the store to its file.</summary>
    public void Save() =>
        SaveFile(StoreFile, string.Concat(configInfo.Select(entry => $"{entry.Key}:{entry.Value}\n")));

    public void SaveFile(string fileName, string text) => File.WriteAllText(PathOf(fileName), text);

    /// <summary>The file's text. A missing file is created empty.</summary>
    public string LoadFile(string fileName)
    {
        if (!File.Exists(PathOf(fileName)))
            Clear(fileName);
        return File.ReadAllText(PathOf(fileName));
    }

    public void Clear(string fileName) => SaveFile(fileName, "");

    /// <summary>Deletes the files under a directory, sparing ".meta" files; false when there is no such directory.</summary>
    public bool DeleteAllFile(string fullPath)
    {
        if (!Directory.Exists(fullPath))
            return false;

        var files = Directory.GetFiles(fullPath, "*", SearchOption.AllDirectories);
        Log.Info($"{files.Length}");
        foreach (var file in files.Where(file => !file.EndsWith(".meta", StringComparison.Ordinal)))
        {
            Log.Info(file);
            File.Delete(file);
        }
        return true;
    }
}
