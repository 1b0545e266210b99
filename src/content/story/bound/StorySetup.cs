namespace Sarvo.Content;

/// <summary>
/// The story's part of the game scene: the watch that ends the level with its chapter's finale, and the driver's jobs
/// kept out of a shifter's game.
/// </summary>
public static class StorySetup
{
    public const string Name = "Story";

    public static ChapterEnd Add(Scene scene)
    {
        var story = scene.Add(Name);
        story.Add(new DriverJobs { Jobs = StoryBook.DriverJobs, ShifterGame = HeroChoice.IsTransformer });
        return story.Add(new ChapterEnd { Finales = StoryBook.Finales, Level = SApplication.CurrentLevel });
    }
}
