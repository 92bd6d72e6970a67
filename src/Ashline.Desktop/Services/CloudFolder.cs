namespace Ashline.Desktop;

/// <summary>Cloud slots as files in one folder. When that folder is synced, it carries a save between machines.</summary>
sealed class CloudFolder(string folder)
{
    /// <summary>The slot's text; empty when it has never been written.</summary>
    public string Read(string slot) => WholeFile.Read(PathOf(slot));

    public void Write(string slot, string text) => WholeFile.Write(PathOf(slot), text);

    string PathOf(string slot) =>
        slot.Length > 0 && slot.All(letter => char.IsAsciiLetterOrDigit(letter) || letter is '-' or '_')
            ? Path.Combine(folder, slot + ".json")
            : throw new ArgumentException($"\"{slot}\" is no slot name.");
}
