/*
 * The three log methods each hand their engine writer to one shared method, which checks the
 * switch before anything is written.
 */
namespace Ashline.Game.Core;

/// <summary>Developer messages, dropped unless <see cref="EnableLog"/> is on.</summary>
public static class Debuger
{
    /// <summary>
    /// A statics reset turns logging off, so it must be enabled again afterwards.
    /// </summary>
    static Debuger() => Statics.OnReset(() => EnableLog = false);

    public static bool EnableLog { get; set; }

    public static void Log(object? message, object? context = null) => Write(Engine.Log.Info, message, context);

    public static void LogWarning(object? message, object? context = null) =>
        Write(Engine.Log.Warning, message, context);

    public static void LogError(object? message, object? context = null) => Write(Engine.Log.Error, message, context);

    /// <summary>Does nothing in this build, whatever the switch.</summary>
    public static void Assert(bool condition) { }

    static void Write(Action<object?> write, object? message, object? context)
    {
        // Message "hit" with context 7 becomes "hit (7)"; with a null context the message object
        // is passed on unformatted.
        if (EnableLog)
            write(context == null ? message : $"{message} ({context})");
    }
}
