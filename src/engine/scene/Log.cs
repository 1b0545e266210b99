namespace Sarvo.Engine;

/// <summary>Severity of a developer log line.</summary>
public enum LogLevel
{
    Info,
    Warning,
    Error,
}

/// <summary>The developer log. Lines go to every sink; errors are counted so a test can fail on them.</summary>
public static class Log
{
    /// <summary>Receives every line: level, text.</summary>
    public static event Action<LogLevel, string>? Sink;

    /// <summary>Errors written since the last reset.</summary>
    public static int ErrorCount { get; private set; }

    /// <summary>Warnings written since the last reset.</summary>
    public static int WarningCount { get; private set; }

    /// <summary>The last error text, for test failure messages.</summary>
    public static string? LastError { get; private set; }

    static Log() =>
        Statics.Resetting += () =>
        {
            ErrorCount = 0;
            WarningCount = 0;
            LastError = null;
        };

    public static void Info(string text) => Write(LogLevel.Info, text);

    public static void Warning(string text)
    {
        WarningCount++;
        Write(LogLevel.Warning, text);
    }

    public static void Error(string text)
    {
        ErrorCount++;
        LastError = text;
        Write(LogLevel.Error, text);
    }

    /// <summary>Logs an exception thrown by a callback of <paramref name="owner"/>, naming its path.</summary>
    public static void Exception(Exception exception, SceneObject? owner = null)
    {
        var where = owner is null ? "" : " in " + owner.Path;
        Error(exception.GetType().Name + where + ": " + exception.Message + "\n" + exception.StackTrace);
    }

    private static void Write(LogLevel level, string text)
    {
        var sink = Sink;
        if (sink is null)
        {
            if (level != LogLevel.Info)
                Console.Error.WriteLine(level + ": " + text);
            return;
        }
        sink(level, text);
    }
}
