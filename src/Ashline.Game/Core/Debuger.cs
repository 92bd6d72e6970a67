/*
 * Passes messages to the engine's log through Write, which tests the switch at each call, so
 * turning it on affects only later messages. A statics reset turns the switch off again.
 */
namespace Ashline.Game.Core;

/// <summary>The game's diagnostic messages, which are dropped unless <see cref="EnableLog"/> is on.</summary>
public static class Debuger
{
    static Debuger() => Statics.OnReset(() => EnableLog = false);

    public static bool EnableLog { get; set; }

    public static void Log(object? message) => Write(Engine.Log.Info, message);

    public static void LogWarning(object? message) => Write(Engine.Log.Warning, message);

    public static void LogError(object? message) => Write(Engine.Log.Error, message);

    static void Write(Action<object?> write, object? message)
    {
        if (EnableLog)
            write(message);
    }
}
