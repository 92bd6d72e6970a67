/*
 * Proves that the data folder can be written, then holds a lock file in it open, unshared, for as
 * long as the object lives. The constructor does both and turns an I/O or access failure into a
 * StartupException, so a finished instance holds its claim until Dispose closes the file.
 */
namespace Ashline.Desktop;

/// <summary>The folder that holds the save, claimed so that only one running game uses it.</summary>
public sealed class DataFolder : IDisposable
{
    readonly FileStream claim;

    public DataFolder(string location)
    {
        Location = location;
        var lockFile = Path.Combine(location, "running.lock");
        try
        {
            // An existing folder is accepted; the probe file then tests writing itself, and the
            // process id in its name keeps programs starting together apart.
            Directory.CreateDirectory(location);
            File.Create(Path.Combine(location, $"probe-{Environment.ProcessId}"), 1, FileOptions.DeleteOnClose)
                .Dispose();
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException)
        {
            throw new StartupException($"the data folder {location} cannot be written: {failure.Message}");
        }
        try
        {
            // The open handle is the claim, not the file's existence: a lock file left on disk is
            // simply opened again.
            claim = new FileStream(lockFile, FileMode.OpenOrCreate, FileAccess.ReadWrite, FileShare.None);
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException)
        {
            throw new StartupException(
                failure is IOException ? $"it is already running with the data folder {location}" : failure.Message
            );
        }
    }

    public static string DefaultLocation =>
        Path.Combine(
            Environment.GetFolderPath(
                Environment.SpecialFolder.LocalApplicationData,
                Environment.SpecialFolderOption.DoNotVerify
            ),
            "Ashline"
        );

    public string Location { get; }

    public void Dispose() => claim.Dispose();
}
