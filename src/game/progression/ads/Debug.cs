using System.Globalization;

namespace UITemplate;

/// <summary>Developer log lines, also appended to an on-screen text when one is set.</summary>
public static class Debug
{
    static Debug() => Statics.Resetting += () => logText = null;

    /// <summary>An optional on-screen text the lines are appended to.</summary>
    public static Text? logText;

    public static void Log(string message)
    {
        if (logText != null)
            logText.Value = logText.Value + "\n" + message;
        Sarvo.Engine.Log.Info(message);
    }

    public static void LogFormat(string format, params object?[] args) =>
        Log(string.Format(CultureInfo.InvariantCulture, format, args));
}
