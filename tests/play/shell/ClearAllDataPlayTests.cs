/*
 * Runs two sessions on one data folder: the first clears all data from the settings of a
 * development menu, the second starts from the same folder and must find the data still gone. The
 * first session has to be disposed before the second one starts.
 */
using Sarvo.Content;
using Sarvo.Desktop;

namespace Sarvo.Tests.Play.Shell;

public sealed class ClearAllDataPlayTests
{
    [Fact]
    public void Only_a_development_build_offers_clear_all_data_and_it_survives_a_restart()
    {
        var folder = Path.Combine(Path.GetTempPath(), "sarvo-play-" + Guid.NewGuid().ToString("N"));
        using (var first = ShellPlay.StartInMenu(dataFolder: folder))
        {
            first.Click("Settings");
            Assert.Null(first.FindButton("Clear all data"));
            BaseProfile.StoreValue(1200, "Money");
            // Differs from the default of 1, so a volume that outlived the clearing would show in
            // the second session.
            BaseProfile.MusicVolume = 0.3f;
            SystemInfo.IsDevelopmentBuild = true;
            // The menu was built while the flag was off, so it is loaded again to get the button.
            first.World.LoadScene(ShellScenes.MenuScene);
            first.Until(() => ShellPlay.MainShown(first), 1f, "the developer's menu");
            first.Click("Settings").Click("Clear all data");
            Assert.False(Store.Current.HasKey(BaseProfile.SerializationPrefix + "Money"));
            // Ended without any leave-taking, as when the process is killed.
        }
        try
        {
            using var second = Playtest.Start(StartHero.Driver, dataFolder: folder);
            Assert.False(Store.Current.HasKey(BaseProfile.SerializationPrefix + "Money"));
            // The menu's start reads the volume again, storing its default.
            Assert.Equal(1f, BaseProfile.MusicVolume);
        }
        finally
        {
            Directory.Delete(folder, recursive: true);
        }
    }
}
