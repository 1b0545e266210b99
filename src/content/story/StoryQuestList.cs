namespace Sarvo.Content;

/// <summary>
/// The shipped quest list: the authored quest tree baked to JSON, kept as an asset beside this file. A content test
/// keeps it equal to a fresh bake of the tree.
/// </summary>
public static class StoryQuestList
{
    public const string FileName = "Quests.json";

    private static string? text;

    /// <summary>The asset's text; empty, with an error naming the asset, when the build lost it.</summary>
    public static string Text => text ??= Load();

    private static string Load()
    {
        using var stream = typeof(StoryQuestList).Assembly.GetManifestResourceStream(FileName);
        if (stream == null)
        {
            Log.Error("Quest list asset " + FileName + " is not in the content");
            return "";
        }
        using var reader = new StreamReader(stream);
        return reader.ReadToEnd();
    }
}
