/*
 * Fills a profile in one session, resets progress from the settings and reads everything back in a
 * second session on the same folder. Money, experience, stats, weapons and quest state must be
 * gone, while volumes, stars and open levels stay. The level panel is checked as well as the
 * stored values.
 */
using Sarvo.Desktop;

namespace Sarvo.Tests.Play.Shell;

public sealed class ProgressResetPlayTests
{
    [Fact]
    public void Reset_progress_survives_a_restart_and_keeps_settings_stars_and_levels()
    {
        var folder = Path.Combine(Path.GetTempPath(), "sarvo-play-" + Guid.NewGuid().ToString("N"));
        using (var first = ShellPlay.StartInMenu(dataFolder: folder))
        {
            // The entries cover whole, fractional and true or false values, all different from the
            // fallbacks used for reading them later.
            BaseProfile.StoreValue(1200, "Money");
            BaseProfile.StoreValue(340f, "Experience");
            BaseProfile.StoreValue(2, "Health");
            BaseProfile.StoreValue(true, "Glock");
            BaseProfile.StoreValue(3, "QwestStatus");
            LevelsProfile.SetLevelInfo(1, new LevelInfo { IsAvailable = true, StarsCount = 3 });
            LevelsProfile.SetLevelInfo(2, new LevelInfo { IsAvailable = true, StarsCount = 1 });
            // Two different volumes, so a mix-up between music and sound would show.
            BaseProfile.MusicVolume = 0.3f;
            BaseProfile.SoundVolume = 0.6f;
            first.Click("Settings").Click("Reset progress");
            // Ended without any leave-taking, as when the process is killed.
        }
        try
        {
            using var second = Playtest.Start(StartHero.Driver, dataFolder: folder);
            second.Until(() => ShellPlay.MainShown(second), 1f, "the main menu, with no second check");
            // The second argument is what a missing key reads as, so an erased entry comes back as
            // zero or false.
            Assert.Equal(0, BaseProfile.ResolveValue("Money", 0));
            Assert.Equal(0f, BaseProfile.ResolveValue("Experience", 0f));
            Assert.Equal(0, BaseProfile.ResolveValue("Health", 0));
            Assert.False(BaseProfile.ResolveValue("Glock", false));
            Assert.Equal(0, BaseProfile.ResolveValue("QwestStatus", 0));
            Assert.Equal(0.3f, BaseProfile.MusicVolume);
            Assert.Equal(0.6f, BaseProfile.SoundVolume);
            second.Click("Play");
            var level2 = second.WaitFor("2");
            Assert.NotNull(level2);
            Assert.Null(second.FindButton("3"));
            var tiles = second.World.FindObjectsOfType<LevelButtonController>();
            // One number per tile: levels 1 and 2 keep their stars, and level 3, never opened,
            // shows none.
            Assert.Equal([3, 1, 0], tiles.ConvertAll(CountStars));
        }
        finally
        {
            // The second session is disposed at the end of the try block, before this runs, so it
            // no longer uses the folder.
            Directory.Delete(folder, recursive: true);
        }
    }

    private static int CountStars(LevelButtonController tile)
    {
        var shown = 0;
        // Counts stars as the player would see them: one under a hidden parent does not count,
        // even if its own switch is on.
        foreach (var star in tile.Stars)
            if (star.ActiveInHierarchy)
                shown++;
        return shown;
    }
}
