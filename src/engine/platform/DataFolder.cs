namespace Sarvo.Engine;

/// <summary>Picks the folder the application writes to and finds out whether it can write there.</summary>
public static class DataFolder
{
    private const string ProbeName = ".write-probe";

    /// <summary>
    /// Creates <paramref name="path"/> if needed and writes a probe file. Sets <see cref="SystemInfo.DataFolder"/> and
    /// <see cref="SystemInfo.CanSave"/>; returns null when writable, else the reason in one line.
    /// </summary>
    public static string? Prepare(string path)
    {
        SystemInfo.DataFolder = path.TrimEnd('/', '\\');
        SystemInfo.CanSave = false;
        try
        {
            Directory.CreateDirectory(path);
            var probe = Path.Combine(path, ProbeName);
            File.WriteAllText(probe, "");
            File.Delete(probe);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException or NotSupportedException)
        {
            return "cannot write to the data folder " + path + " (" + e.Message + "); nothing will be saved";
        }
        SystemInfo.CanSave = true;
        return null;
    }
}
