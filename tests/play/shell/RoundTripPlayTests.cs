/*
 * Repeats the trip from the menu into level 1 and back five times within one running game,
 * counting the live objects after each return. Matching counts show that repeated scene loads
 * leave nothing behind, and the single-instance checks include inactive objects so that a disabled
 * duplicate also fails.
 */
using Sarvo.Content;

namespace Sarvo.Tests.Play.Shell;

public sealed class RoundTripPlayTests
{
    [Fact]
    public void Five_trips_to_the_game_and_back_keep_one_music_player_and_no_new_objects()
    {
        using var game = ShellPlay.StartInMenu();
        var inMenu = new List<int>();
        for (var trip = 0; trip < 5; trip++)
        {
            game.Click("Play").Click("1");
            if (AdService.Current.Showing is not null)
                game.Tap(Key.Escape);
            game.Until(() => game.Scene == ShellScenes.GameScene, 1.5f, "the game scene");
            game.RunSeconds(1f).Tap(Key.Escape).Click("Levels");
            game.Until(() => game.Scene == ShellScenes.MenuScene, 0.5f, "the menu");
            // The menu returns on another panel, so each count waits until the main one is shown
            // again.
            game.Frames(2).Click("Back");
            Assert.True(ShellPlay.MainShown(game));
            game.RunSeconds(0.5f);
            inMenu.Add(ShellPlay.LiveObjects(game));
            Assert.Single(game.World.FindObjectsOfType<BackgroundMusic>(includeInactive: true));
            Assert.Single(game.World.FindObjectsOfType<UITemplate.AdsController>(includeInactive: true));
            Assert.Single(game.World.FindObjectsOfType<BaseAnalyticsManager>(includeInactive: true));
            Assert.Single(game.World.FindObjectsOfType<MainThreadExecuter>(includeInactive: true));
        }
        // The baseline is taken after the first trip, so objects created once on that trip do not
        // count as growth.
        Assert.All(inMenu, count => Assert.Equal(inMenu[0], count));
        Assert.True(BackgroundMusic.Instance!.GetAudioSource()!.IsPlaying);
    }
}
