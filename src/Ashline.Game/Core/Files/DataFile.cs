namespace Ashline.Game.Core;

/// <summary>
/// Files of the data folder taken only for what they seem: a read takes a regular file of a size that one of ours can
/// have, and a write makes a new regular file of its own and moves it into place whole.
/// </summary>
public static class DataFile
{
    /// <summary>Far above anything the game writes: a save of the whole campaign stays well under a megabyte.</summary>
    public const int MostBytes = 64 * 1024 * 1024;

    /// <summary>The file's bytes; null when nothing is there. Nothing that is not a regular file is ever opened.</summary>
    /// <exception cref="InvalidDataException">What is there is no regular file, or is too large to be one of ours.</exception>
    /// <exception cref="IOException">It cannot be opened.</exception>
    /// <exception cref="UnauthorizedAccessException">It may not be read.</exception>
    public static byte[]? Read(string path)
    {
        var info = new FileInfo(path);
        if (info.LinkTarget != null)
            throw new InvalidDataException($"{path} is a link, not a file.");
        if (!info.Exists)
            return Directory.Exists(path) ? throw new InvalidDataException($"{path} is a folder, not a file.") : null;

        // A pipe or a device shows no length, and opening a pipe would wait for a writer: what shows none is empty.
        if (info.Length == 0)
            return [];
        if (info.Length > MostBytes)
            throw TooLarge(path, info.Length);

        using var handle = File.OpenHandle(path, FileMode.Open, FileAccess.Read, FileShare.Read);
        try
        {
            return ReadWhole(handle, path);
        }
        catch (NotSupportedException)
        {
            throw new InvalidDataException($"{path} is no regular file.");
        }
    }

    /// <summary>
    /// Replaces the file: the content goes into a new file of its own beside it, which then takes the file's place, so
    /// that at every moment the file is whole. A draft that fails is removed.
    /// </summary>
    /// <param name="previous">Where to keep the content that is replaced, if anywhere.</param>
    /// <param name="draft">Where the draft is made; by default the file's name with ".tmp".</param>
    public static void Replace(string path, Action<FileStream> write, string? previous = null, string? draft = null)
    {
        draft ??= path + ".tmp";

        // A draft left by a process that was stopped, or a link put in its place: removing a link leaves what it names.
        File.Delete(draft);
        try
        {
            using (var file = new FileStream(draft, FileMode.CreateNew, FileAccess.Write, FileShare.None))
            {
                write(file);
                file.Flush(flushToDisk: true);
            }
            if (previous != null && File.Exists(path) && new FileInfo(path).LinkTarget is null)
            {
                // A folder where the replaced content is kept would stop every write: it goes aside like a damaged file.
                if (Directory.Exists(previous) && new FileInfo(previous).LinkTarget is null)
                    Log.Warning($"{previous} is a folder, not a file, and is kept as {FileMgr.SetAside(previous)}.");
                File.Replace(draft, path, previous);
            }
            else
                File.Move(draft, path, overwrite: true);
        }
        catch
        {
            RemoveDraft(draft);
            throw;
        }
    }

    static byte[] ReadWhole(Microsoft.Win32.SafeHandles.SafeFileHandle handle, string path)
    {
        var length = RandomAccess.GetLength(handle);
        if (length > MostBytes)
            throw TooLarge(path, length);
        var bytes = new byte[length];
        var done = 0;
        while (done < bytes.Length && RandomAccess.Read(handle, bytes.AsSpan(done), done) is var read and > 0)
            done += read;
        return done == bytes.Length ? bytes : bytes[..done];
    }

    static InvalidDataException TooLarge(string path, long length) =>
        new($"{path} holds {length} bytes, more than any file of the game ({MostBytes}).");

    static void RemoveDraft(string draft)
    {
        try
        {
            File.Delete(draft);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            Log.Warning($"The draft {draft} could not be removed. {e.Message}");
        }
    }
}
