namespace Ashline.Game.UI;

/// <summary>
/// Stays over every screen while the newest progress is not on disk, and says why. It goes as soon as a write lands.
/// </summary>
public sealed class FormSaveNotice : Form
{
    // The system's own codes for a full disk and for a folder that has become read-only.
    const int NoSpace = 28;
    const int OverQuota = 122;
    const int ReadOnlyFileSystem = 30;
    const int WindowsDiskFull = unchecked((int)0x80070070);
    const int WindowsHandleDiskFull = unchecked((int)0x80070027);

    public required Text txtReason;

    /// <summary>Why the progress is not on disk, as the notice shows it; null while it is hidden.</summary>
    public Exception? Trouble { get; private set; }

    /// <summary>The reason in the player's language; the system's own words when it is neither of the usual two.</summary>
    public static string Describe(Exception trouble) =>
        trouble switch
        {
            IOException { HResult: NoSpace or OverQuota or WindowsDiskFull or WindowsHandleDiskFull } =>
                Localization.Get("str_save_trouble_full"),
            UnauthorizedAccessException or IOException { HResult: ReadOnlyFileSystem } => Localization.Get(
                "str_save_trouble_locked"
            ),
            _ => Localization.Format("str_save_trouble_other", trouble.Message),
        };

    /// <summary>Shows this reason, or none.</summary>
    public void Follow(Exception? trouble)
    {
        if (trouble == Trouble)
            return;
        Trouble = trouble;
        if (trouble is null)
            Show(false);
        else if (IsShow())
            Dirty(true);
        else
            Show(true);
    }

    protected override void OnReset()
    {
        if (Trouble is { } trouble)
            txtReason.Value = Describe(trouble);
    }
}
