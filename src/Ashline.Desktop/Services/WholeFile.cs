namespace Ashline.Desktop;

/// <summary>Text files that are replaced in one move, so that nobody ever reads half of one.</summary>
static class WholeFile
{
    /// <summary>Empty when there is no such file. One that is there but cannot be read throws.</summary>
    public static string Read(string path)
    {
        try
        {
            return File.ReadAllText(path);
        }
        catch (Exception absent) when (absent is FileNotFoundException or DirectoryNotFoundException)
        {
            return "";
        }
    }

    public static void Write(string path, string text)
    {
        var draft = $"{path}.{Environment.ProcessId}.tmp";
        Directory.CreateDirectory(Path.GetDirectoryName(path)!);
        File.WriteAllText(draft, text);
        File.Move(draft, path, overwrite: true);
    }
}
