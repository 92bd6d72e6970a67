namespace Ashline.Game.Core;

/// <summary>Builds the paths of files in the data folder.</summary>
public sealed class FileUtils : Singleton<FileUtils>
{
    public string GetWritePath(string fileName) => $"{Application.DataFolder}/{fileName}";

    public string GetResPath(string path) => GetWritePath("Resources/" + path);
}
