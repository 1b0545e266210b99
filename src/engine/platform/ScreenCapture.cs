namespace Sarvo.Engine;

/// <summary>
/// Screenshots. The game asks for one; the host writes it after the next picture, at a multiple of the window size.
/// Headless runs keep the requests so tests can read them.
/// </summary>
public static class ScreenCapture
{
    private static readonly Queue<(string Path, int Multiplier)> pending = new();
    private static readonly Dictionary<string, Action<bool>> waiting = new(StringComparer.Ordinal);

    static ScreenCapture() =>
        Statics.Resetting += () =>
        {
            pending.Clear();
            waiting.Clear();
            LastPath = null;
        };

    /// <summary>The file of the last request, or null.</summary>
    public static string? LastPath { get; private set; }

    public static int PendingCount => pending.Count;

    /// <summary>The multiplier actually used: <paramref name="superSize"/> when 2 or more, else 1.</summary>
    public static int Multiplier(int superSize) => superSize >= 2 ? superSize : 1;

    /// <summary>
    /// "screen-WxH-yyMMdd-hhmmss.png" in <paramref name="folder"/>, with the captured size and the hour on the 12-hour clock.
    /// </summary>
    public static string FileName(string folder, int width, int height, int superSize, DateTime localTime)
    {
        var s = Multiplier(superSize);
        return folder
            + "/screen-"
            + (s * width).ToString(System.Globalization.CultureInfo.InvariantCulture)
            + "x"
            + (s * height).ToString(System.Globalization.CultureInfo.InvariantCulture)
            + "-"
            + localTime.ToString("yyMMdd-hhmmss", System.Globalization.CultureInfo.InvariantCulture)
            + ".png";
    }

    /// <summary>Asks for a screenshot of the screen now, in the data folder; returns its file name.</summary>
    public static string Request(int superSize = 0)
    {
        var path = FileName(SystemInfo.DataFolder, Screen.Width, Screen.Height, superSize, DateTime.Now);
        Request(path, superSize);
        return path;
    }

    /// <summary>Asks for a screenshot into <paramref name="path"/> at <paramref name="superSize"/> times the window size.</summary>
    public static void Request(string path, int superSize)
    {
        pending.Enqueue((path, Multiplier(superSize)));
        LastPath = path;
    }

    /// <summary>
    /// Asks for a screenshot and calls <paramref name="written"/> once the host has tried: true when the file was
    /// written. A host without pictures never tries, so the call waits.
    /// </summary>
    public static void Request(string path, int superSize, Action<bool> written)
    {
        ArgumentNullException.ThrowIfNull(written);
        waiting[path] = written;
        Request(path, superSize);
    }

    /// <summary>For the host: tells the one who asked for <paramref name="path"/> whether it was written.</summary>
    public static void Report(string path, bool written)
    {
        if (!waiting.Remove(path, out var done))
            return;
        try
        {
            done(written);
        }
        catch (Exception e)
        {
            Log.Exception(e);
        }
    }

    /// <summary>For the host: the next request to fulfil.</summary>
    public static bool TryTake(out string path, out int multiplier)
    {
        if (!pending.TryDequeue(out var next))
        {
            path = "";
            multiplier = 1;
            return false;
        }
        (path, multiplier) = next;
        return true;
    }
}
