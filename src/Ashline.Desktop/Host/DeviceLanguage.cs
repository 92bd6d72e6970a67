/*
 * Turns the system's locale name into one of Application's language numbers: Detect fetches the
 * name from Windows or from the POSIX environment, and FromLocale sorts it.
 */
using System.Runtime.InteropServices;

namespace Ashline.Desktop;

/// <summary>The desktop's language. The program runs in the invariant culture, so it asks the system itself.</summary>
public static class DeviceLanguage
{
    public static int Detect() => FromLocale(OperatingSystem.IsWindows() ? WindowsLocale() : PosixLocale());

    /// <summary>
    /// "zh_TW.UTF-8" gives Traditional Chinese and "zh_CN" Simplified; an empty name falls to
    /// English.
    /// </summary>
    public static int FromLocale(string locale) =>
        !locale.StartsWith("zh", StringComparison.OrdinalIgnoreCase) ? Application.EnglishLanguage
        : ((string[])["TW", "HK", "MO", "Hant"]).Any(locale.Contains) ? Application.TraditionalChineseLanguage
        : Application.SimplifiedChineseLanguage;

    /// <summary>
    /// The order matters: LC_ALL overrides the other two, and a variable set to nothing is passed
    /// over.
    /// </summary>
    static string PosixLocale() =>
        ((string[])["LC_ALL", "LC_MESSAGES", "LANG"])
            .Select(Environment.GetEnvironmentVariable)
            .FirstOrDefault(value => !string.IsNullOrEmpty(value))
        ?? "";

    static string WindowsLocale()
    {
        var name = new char[85];
        // The returned length counts the closing null; a failed call returns 0, which becomes an
        // empty name.
        return new string(name, 0, Math.Max(0, GetUserDefaultLocaleName(name, name.Length) - 1));
    }

    [DllImport("kernel32", CharSet = CharSet.Unicode)]
    static extern int GetUserDefaultLocaleName([Out] char[] name, int capacity);
}
