/*
 * Drives the shell from menu to game and back by clicks and keys, checking the scene, panel, time
 * scale and sound at each stop. The tests cover the full round trip with its ad, the choice of
 * hero, and the pause panel's way to the main menu. They lean on the static state of the
 * application, the clock and the managers, which carries across scene loads.
 */
using Game.Managers;
using Sarvo.Content;
using Sarvo.Desktop;

namespace Sarvo.Tests.Play.Shell;

public sealed class LevelFlowPlayTests
{
    [Fact]
    public void Level_one_loads_the_game_pauses_and_returns_to_the_level_panel()
    {
        using var game = ShellPlay.StartInMenu();
        game.Click("Play");
        Assert.Equal(MenuScreen.LevelsPanelName, ShellPlay.CurrentPanel(game));
        Assert.NotNull(game.WaitFor("1"));
        // On a fresh profile the higher levels are not offered as buttons.
        Assert.Null(game.FindButton("2"));
        Assert.Null(game.FindButton("3"));

        game.Click("1");
        Assert.Equal(MenuScreen.LoadingPanelName, ShellPlay.CurrentPanel(game));
        Assert.Equal(1, SApplication.CurrentLevel);
        // The interstitial is up and holds game time; closing it lets the half second run.
        Assert.NotNull(AdService.Current.Showing);
        // Twice the half second delay, so the scene would have changed by now if the ad did not
        // hold game time.
        game.RunSeconds(1f);
        Assert.Equal(ShellScenes.MenuScene, game.Scene);
        game.Tap(Key.Escape);
        Assert.Null(AdService.Current.Showing);
        var closedAt = Clock.Time;
        game.Until(() => game.Scene == ShellScenes.GameScene, 1f, "the game scene");
        // Measured in game time from the closing of the ad: half a second, with 0.04 either way
        // for whole frames.
        Assert.InRange(Clock.Time - closedAt, 0.46f, 0.54f);

        game.RunSeconds(0.5f);
        game.Tap(Key.Escape);
        Assert.Equal(0f, Clock.TimeScale);
        Assert.True(SoundManager.instance.GameSoundMuted);
        Assert.Equal(GameScreen.PausePanelName, ShellPlay.CurrentPanel(game));
        game.RunSeconds(0.5f).Click("Levels");
        game.Until(() => game.Scene == ShellScenes.MenuScene, 0.5f, "the menu");
        game.Frames(2);
        Assert.Equal(MenuScreen.LevelsPanelName, ShellPlay.CurrentPanel(game));
        Assert.Equal(1f, Clock.TimeScale);
        // Read after the menu has opened its level panel, when no requested state may be left
        // over.
        Assert.Equal(Constants.MenuState.None, SApplication.MenuState);

        // Within a minute of the first ad there is none, so the game follows half a second after the choice.
        game.Click("1");
        Assert.Null(AdService.Current.Showing);
        game.Until(() => game.Scene == ShellScenes.GameScene, 1f, "the game scene again");
        game.Frames(2);
        // The pause before leaving had stopped time and muted the sound; neither may reach the new
        // game.
        Assert.Equal(1f, Clock.TimeScale);
        Assert.False(SoundManager.instance.GameSoundMuted);
        Assert.Equal(GameScreen.HudPanelName, ShellPlay.CurrentPanel(game));
        // A round trip through the pool shows that it still works after the game scene has been
        // left and loaded again.
        var crate = new Template("Crate", _ => { });
        var copy = PoolManager.Instance.GetFromPool(crate.Prototype);
        Assert.NotNull(copy);
        Assert.True(PoolManager.Instance.ReturnToPool(copy!));
    }

    [Theory]
    [InlineData(StartHero.Driver, false)]
    [InlineData(StartHero.Shifter, true)]
    public void The_hero_on_the_command_line_is_chosen_and_the_level_panel_can_change_it(
        StartHero hero,
        bool transformers
    )
    {
        using var game = ShellPlay.StartInMenu(hero);
        game.Click("Play");
        Assert.Equal(transformers, HeroChoice.IsTransformer);
        // Picks the hero opposite to the one started with, which is why the last check negates the
        // flag: a start as Driver must end in a transformers game.
        game.Click(transformers ? "Hero.Driver" : "Hero.Shifter").Click("1").Tap(Key.Escape);
        game.Until(() => game.Scene == ShellScenes.GameScene, 1f, "the game scene");
        Assert.Equal(!transformers, GameManager.Instance!.IsTransformersGame);
    }

    [Fact]
    public void The_main_menu_from_the_pause_panel_loads_behind_the_loading_screen()
    {
        using var game = Playtest.Start(level: 2);
        Assert.Equal(ShellScenes.GameScene, game.Scene);
        Assert.Equal(2, SApplication.CurrentLevel);
        game.Frames(2).Click("Button.Pause").Click("Main menu");
        var loader = game.World.FindObjectOfType<AsyncSceneLoader>()!;
        // Read straight after the click, while the old scene is still up and the load is under
        // way.
        Assert.True(loader.Loading);
        game.Until(() => game.Scene == ShellScenes.MenuScene, 1f, "the menu");
    }
}
