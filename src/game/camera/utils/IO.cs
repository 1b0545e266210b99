namespace SarvoGame.Character.Utils;

/// <summary>Whole-file text reads and writes for the camera configuration documents.</summary>
public static class IO
{
    /// <summary>The file's text, or null when it does not exist; other file errors propagate.</summary>
    public static string? ReadTextFile(string absolutPath) =>
        File.Exists(absolutPath) ? File.ReadAllText(absolutPath) : null;

    public static void WriteTextFile(string absolutPath, string content) =>
        File.WriteAllText(absolutPath, content);
}
