namespace Ashline.Desktop;

/// <summary>A file of lines that never outgrows its limit: when full, it replaces the one older file beside it.</summary>
public sealed class BoundedFile(string path, long limitBytes = 512 * 1024)
{
    readonly Lock gate = new();

    public void AppendLine(string line)
    {
        lock (gate)
        {
            try
            {
                if (new FileInfo(path) is { Exists: true } file && file.Length >= limitBytes)
                    file.MoveTo(path + ".old", overwrite: true);
                File.AppendAllText(path, line + "\n");
            }
            catch (Exception failure) when (failure is IOException or UnauthorizedAccessException)
            {
                // A full disk must not take the game down over a line of log.
            }
        }
    }
}
