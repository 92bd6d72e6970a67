using System.Text;

namespace Ashline.Desktop;

/// <summary>Text files that are replaced in one move, so that nobody ever reads half of one.</summary>
static class WholeFile
{
    /// <summary>Empty when there is no such file. One that is there but cannot be read throws.</summary>
    /// <exception cref="InvalidDataException">What is there is no regular file, or is too large to be ours.</exception>
    public static string Read(string path)
    {
        try
        {
            return DataFile.Read(path) is { } bytes ? Encoding.UTF8.GetString(bytes) : "";
        }
        catch (Exception absent) when (absent is FileNotFoundException or DirectoryNotFoundException)
        {
            return "";
        }
    }

    /// <summary>A failure is noted until a later write of the same file lands, and goes on to the caller.</summary>
    public static void Write(string path, string text) =>
        UnwrittenFiles.Write(
            path,
            () =>
            {
                Directory.CreateDirectory(Path.GetDirectoryName(path)!);
                DataFile.Replace(
                    path,
                    file => file.Write(Encoding.UTF8.GetBytes(text)),
                    draft: $"{path}.{Environment.ProcessId}.tmp"
                );
            }
        );
}
