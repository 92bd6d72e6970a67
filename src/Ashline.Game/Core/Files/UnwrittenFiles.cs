namespace Ashline.Game.Core;

/// <summary>
/// The files whose newest content could not be written, each with why. A file leaves the list as soon as a write of
/// it lands. Writers on any thread report here; the screen and the exit read it.
/// </summary>
public static class UnwrittenFiles
{
    static readonly Lock Gate = new();
    static readonly OrderedDictionary<string, Exception> Failures = [];
    static volatile Exception? newest;

    static UnwrittenFiles() =>
        Statics.OnReset(() =>
        {
            lock (Gate)
            {
                Failures.Clear();
                newest = null;
            }
        });

    /// <summary>Why the latest of the writes still failing failed; null while everything written has landed.</summary>
    public static Exception? Newest => newest;

    /// <summary>Each file that is not on disk as it should be, and why.</summary>
    public static IReadOnlyList<(string Path, Exception Reason)> All
    {
        get
        {
            lock (Gate)
                return [.. Failures.Select(failure => (failure.Key, failure.Value))];
        }
    }

    public static void Failed(string path, Exception reason)
    {
        lock (Gate)
        {
            Failures.Remove(path);
            Failures[path] = reason;
            newest = reason;
        }
    }

    public static void Landed(string path)
    {
        lock (Gate)
        {
            if (!Failures.Remove(path))
                return;
            newest = Failures.Values.LastOrDefault();
        }
    }

    /// <summary>Writes the file with this step, and notes whether it landed. The failure goes on to the caller.</summary>
    public static void Write(string path, Action write)
    {
        try
        {
            write();
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            Failed(path, e);
            throw;
        }
        Landed(path);
    }
}
