namespace Ashline.Engine;

/// <summary>The running program as the game sees it: its folders, its language, pausing and ending.</summary>
public static class Application
{
    public const int EnglishLanguage = 10;
    public const int SimplifiedChineseLanguage = 40;
    public const int TraditionalChineseLanguage = 41;

    static Application() =>
        Statics.OnReset(() =>
        {
            DataFolder = "";
            SystemLanguage = EnglishLanguage;
            IsPaused = false;
            FatalError = null;
            Quitting = null;
            UrlOpened = null;
        });

    /// <summary>Raised once on an orderly exit, while the scenes still exist.</summary>
    public static event Action? Quitting;

    public static event Action<Uri>? UrlOpened;

    /// <summary>The writable folder that holds the save.</summary>
    public static string DataFolder { get; set; } = "";

    /// <summary>The device's language, as the number that the record stores.</summary>
    public static int SystemLanguage { get; set; } = EnglishLanguage;

    public static bool IsPaused { get; private set; }

    /// <summary>Once set, the host ends the program with this message.</summary>
    public static string? FatalError { get; private set; }

    public static void Fail(string message)
    {
        Log.Error(message);
        FatalError ??= message;
    }

    public static void SetPaused(bool paused)
    {
        if (paused == IsPaused)
            return;
        IsPaused = paused;
        foreach (var component in Scenes.FindComponents<Component>())
            component.Run(paused ? Hook.Pause : Hook.Resume);
    }

    /// <summary>Tells everyone that the program is about to end. The host calls it.</summary>
    public static void NotifyQuitting()
    {
        var handlers = Quitting?.GetInvocationList() ?? [];
        Quitting = null;
        foreach (var handler in handlers)
            Log.Guard((Action)handler);
    }

    /// <summary>Opens a web address in the player's browser. Anything but http and https is refused.</summary>
    public static bool OpenUrl(string address)
    {
        if (!Uri.TryCreate(address, UriKind.Absolute, out var uri) || uri.Scheme is not ("http" or "https"))
        {
            Log.Warning($"Not a web address: {address}");
            return false;
        }
        UrlOpened?.Invoke(uri);
        return true;
    }
}
