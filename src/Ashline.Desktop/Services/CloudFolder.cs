namespace Ashline.Desktop;

/// <summary>Cloud slots as files in one folder. When that folder is synced, it carries a save between machines.</summary>
sealed class CloudFolder(string folder)
{
    /// <summary>The slot's text; empty when it has never been written.</summary>
    public string Read(string slot)
    {
        try
        {
            return File.ReadAllText(PathOf(slot));
        }
        catch (Exception absent) when (absent is FileNotFoundException or DirectoryNotFoundException)
        {
            return "";
        }
    }

    /// <summary>Replaces the slot in one move, so that another machine never reads half of it.</summary>
    public void Write(string slot, string text)
    {
        var path = PathOf(slot);
        var draft = $"{path}.{Environment.ProcessId}.tmp";
        Directory.CreateDirectory(folder);
        File.WriteAllText(draft, text);
        File.Move(draft, path, overwrite: true);
    }

    string PathOf(string slot) =>
        slot.Length > 0 && slot.All(letter => char.IsAsciiLetterOrDigit(letter) || letter is '-' or '_')
            ? Path.Combine(folder, slot + ".json")
            : throw new ArgumentException($"\"{slot}\" is no slot name.");
}
