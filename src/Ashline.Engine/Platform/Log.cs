namespace Ashline.Engine;

/// <summary>How serious a log line is.</summary>
public enum LogLevel
{
    Info,
    Warning,
    Error,
    Exception,
}

/// <summary>The engine's log. Safe from any thread; the host decides where the lines go.</summary>
public static class Log
{
    public static event Action<LogLevel, string>? Written;

    public static void Info(object? message) => Write(LogLevel.Info, message);

    public static void Warning(object? message) => Write(LogLevel.Warning, message);

    public static void Error(object? message) => Write(LogLevel.Error, message);

    public static void Exception(Exception exception) => Write(LogLevel.Exception, exception);

    /// <summary>Runs a callback so that its failure is logged and the frame goes on.</summary>
    /// <returns>False when the callback failed.</returns>
    public static bool Guard(Action? action)
    {
        try
        {
            action?.Invoke();
            return true;
        }
        catch (Exception exception)
        {
            Exception(exception);
            return false;
        }
    }

    static void Write(LogLevel level, object? message) => Written?.Invoke(level, message?.ToString() ?? "null");
}
