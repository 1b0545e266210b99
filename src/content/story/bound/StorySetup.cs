namespace Sarvo.Content;

/// <summary>The story's part of the game scene: the watch that ends the level with its chapter's finale.</summary>
public static class StorySetup
{
    public const string Name = "Story";

    public static ChapterEnd Add(Scene scene) =>
        scene
            .Add(Name)
            .Add(new ChapterEnd { Finales = StoryBook.Finales, Level = SApplication.CurrentLevel });
}
