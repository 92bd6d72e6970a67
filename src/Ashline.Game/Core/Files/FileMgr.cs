using System.Diagnostics.CodeAnalysis;

namespace Ashline.Game.Core;

/// <summary>Stores whole records in the data folder. Writes happen off the main thread, one at a time, in order.</summary>
public sealed partial class FileMgr : VantelSingleton<FileMgr>
{
    static Task lastWrite = Task.CompletedTask;

    static FileMgr() => Statics.OnReset(Flush);

    /// <summary>Waits until every queued write has finished or failed.</summary>
    public static void Flush() => lastWrite.Wait();

    /// <summary>Queues a write of the record as it is now. The task tells whether it reached the disk.</summary>
    /// <param name="supersedes">A record file to delete once this write has succeeded, and not before.</param>
    public Task<bool> WriteFile<T>(T data, string fileName, string? supersedes = null)
    {
        var path = PathOf(fileName);
        var superseded = supersedes is null ? null : PathOf(supersedes);
        ReadOnlyMemory<byte> snapshot = default;
        if (!Log.Guard(() => snapshot = RecordFile.Snapshot(data)))
            return Task.FromResult(false);

        var write = lastWrite.ContinueWith(
            _ =>
            {
                var written = Log.Guard(() => UnwrittenFiles.Write(path, () => RecordFile.Write(path, snapshot)));
                if (written && superseded != null)
                    Delete(superseded);
                return written;
            },
            TaskScheduler.Default
        );
        lastWrite = write;
        return write;
    }

    public bool TryReadFile<T>(string fileName, [NotNullWhen(true)] out T? t)
        where T : class => (t = ReadFile<T>(fileName)) != null;

    /// <summary>The record in the file; null when it is missing or, with a line in the log, unreadable.</summary>
    public T? ReadFile<T>(string fileName)
        where T : class
    {
        T? record = null;
        Log.Guard(() => record = RecordFile.Read<T>(PathOf(fileName)));
        return record;
    }

    /// <summary>The record in a file that is read once: a damaged one is set aside, and one that cannot be opened left.</summary>
    public T? TakeFile<T>(string fileName)
        where T : class
    {
        try
        {
            return ReadOrSetAside<T>(PathOf(fileName));
        }
        catch (IOException e)
        {
            Log.Warning($"{PathOf(fileName)} cannot be opened, and is left as it is. {e.Message}");
            return null;
        }
    }

    /// <summary>The newest good record: the file's, else that of the write before. Damaged files are set aside.</summary>
    /// <exception cref="IOException">A file cannot be opened. It may be sound, so nothing must be written over it.</exception>
    public T? RecoverFile<T>(string fileName)
        where T : class =>
        ReadOrSetAside<T>(PathOf(fileName)) ?? ReadOrSetAside<T>(RecordFile.PreviousPath(PathOf(fileName)));

    /// <summary>
    /// Reads a record file and throws the record away, on whichever thread runs it: that prepares the reader for each
    /// kind of entry the file holds, so that the reading that counts is quick. What cannot be read is left to that one.
    /// </summary>
    public Action ReadingAhead<T>(string fileName)
        where T : class
    {
        var path = PathOf(fileName);
        return () =>
        {
            try
            {
                RecordFile.Read<T>(path);
            }
            catch (Exception e) when (e is IOException or InvalidDataException)
            {
                // Nothing is prepared, and nothing else happens: the load says what it finds.
            }
        };
    }

    /// <summary>Whether there is anything for <see cref="RecoverFile"/> to try.</summary>
    public bool Exists(string fileName) =>
        File.Exists(PathOf(fileName)) || File.Exists(RecordFile.PreviousPath(PathOf(fileName)));

    /// <summary>Writes a text that could not be understood under a name that nothing will overwrite.</summary>
    public bool KeepDamagedText(string fileName, string text) =>
        Log.Guard(() =>
        {
            var path = UnusedDamagedPath(PathOf(fileName));
            using (var file = new FileStream(path, FileMode.CreateNew, FileAccess.Write))
                file.Write(System.Text.Encoding.UTF8.GetBytes(text));
            Log.Warning($"An unreadable text is kept as {path}.");
        });

    public void DeleteFile(string fileName) => Delete(PathOf(fileName));

    /// <summary>No longer counts a failed write of the file as progress that waits for the disk.</summary>
    public void Abandon(string fileName) => UnwrittenFiles.Landed(PathOf(fileName));

    static string PathOf(string fileName) => FileUtils.Instance.GetWritePath(fileName);

    static void Delete(string path) =>
        Log.Guard(() =>
        {
            File.Delete(RecordFile.PreviousPath(path));
            File.Delete(path);
        });

    static T? ReadOrSetAside<T>(string path)
        where T : class
    {
        try
        {
            return RecordFile.Read<T>(path);
        }
        catch (InvalidDataException e)
        {
            var aside = SetAside(path);
            Log.Warning($"{path} is damaged and is kept as {aside}. {e.Message}");
            return null;
        }
    }

    /// <summary>Moves a damaged file, or whatever stands in its place, to a name of its own, which is never read.</summary>
    public static string SetAside(string path)
    {
        var aside = UnusedDamagedPath(path);
        if (Directory.Exists(path) && new FileInfo(path).LinkTarget is null)
            Directory.Move(path, aside);
        else
            File.Move(path, aside);
        return aside;
    }

    /// <summary>The first name of the form "*.damagedN" that nothing holds, not even a link.</summary>
    public static string UnusedDamagedPath(string path)
    {
        var number = 1;
        while (Path.Exists($"{path}.damaged{number}") || new FileInfo($"{path}.damaged{number}").LinkTarget != null)
            number++;
        return $"{path}.damaged{number}";
    }
}
