namespace Ashline.Desktop;

/// <summary>Cloud slots as files in one folder. When that folder is synced, it carries a save between machines.</summary>
sealed class CloudFolder(string folder)
{
    /// <summary>The slot's text; empty when it has never been written, or held what no slot can be.</summary>
    public string Read(string slot)
    {
        var path = PathOf(slot);
        try
        {
            return WholeFile.Read(path);
        }
        catch (InvalidDataException damage)
        {
            Log.Warning($"{path} is damaged and is kept as {FileMgr.SetAside(path)}. {damage.Message}");
            return "";
        }
    }

    public void Write(string slot, string text) => WholeFile.Write(PathOf(slot), text);

    string PathOf(string slot) =>
        slot.Length > 0 && slot.All(letter => char.IsAsciiLetterOrDigit(letter) || letter is '-' or '_')
            ? Path.Combine(folder, slot + ".json")
            : throw new ArgumentException($"\"{slot}\" is no slot name.");
}
