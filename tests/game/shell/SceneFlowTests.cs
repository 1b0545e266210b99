/*
 * Tests what happens around scene loads: the menu state handed over, a delayed load during a
 * pause, the single analytics manager, and the back key. The constructor runs before each test,
 * collects log text in lines and defines a "Menu" scene with an analytics manager and an empty
 * "Game" scene. Tests then load scenes and let frames or seconds pass before they look at the
 * result.
 */
namespace Sarvo.Tests.Game.Shell;

public sealed class SceneFlowTests : EngineTest
{
    private readonly List<string> lines = [];

    public SceneFlowTests()
    {
        Log.Sink += (_, text) => lines.Add(text);
        World.DefineScene("Menu", s => s.Add("Analytics").AddComponent<BaseAnalyticsManager>());
        World.DefineScene("Game", _ => { });
    }

    [Theory]
    [InlineData(false, Constants.MenuState.Levels)]
    [InlineData(true, Constants.MenuState.None)]
    public void Only_the_synchronous_load_hands_over_the_menu_state(
        bool withLoader,
        Constants.MenuState handed
    )
    {
        World.LoadSceneNow("Game");
        var obj = SceneObject.Create("Exit");
        var controller = obj.AddComponent<LoadSceneController>();
        controller.SceneToLoad = Constants.Scenes.Menu;
        controller.MenuState = Constants.MenuState.Levels;
        // The only difference between the two cases is the loader: without it the Levels state
        // arrives in SApplication, with it the state stays None although the menu loads all the
        // same.
        if (withLoader)
            controller.Loader = obj.AddComponent<AsyncSceneLoader>();
        controller.Load();
        Seconds(1f);
        Assert.Equal("Menu", World.ActiveScene.Name);
        Assert.Equal(handed, SApplication.MenuState);
    }

    [Fact]
    public void A_delayed_load_waits_while_paused()
    {
        World.LoadSceneNow("Game");
        var controller = SceneObject.Create("Exit").AddComponent<LoadSceneController>();
        controller.Delay = 0.5f;
        GameplayUtils.PauseGame();
        controller.Load();
        // Two seconds are four times the delay, so the scene can only stay the same if the delay
        // does not count down during a pause.
        Seconds(2f);
        Assert.Equal("Game", World.ActiveScene.Name);
    }

    [Fact]
    public void The_analytics_manager_outlives_loads_and_sends_the_first_start_once()
    {
        World.LoadSceneNow("Menu");
        Frames(1);
        var first = BaseAnalyticsManager.Instance;
        // The scene definition adds a manager at every load, so this second load brings a
        // duplicate. The checks below expect the first one to remain, alone, and the event to be
        // logged once over both loads.
        World.LoadSceneNow("Menu");
        Frames(1);
        Assert.Same(first, BaseAnalyticsManager.Instance);
        Assert.Single(World.FindObjectsOfType<BaseAnalyticsManager>());
        Assert.Single(lines, l => l == "Analytics: Dummy event hit. 'UITemplate-is-first-start'");
        // The call passes true, so a false result has to come from the stored value.
        Assert.False(BaseProfile.ResolveValue(BaseAnalyticsManager.UiTemplateIsFirstStart, true));
    }

    [Fact]
    public void The_back_key_does_nothing_while_back_buttons_are_closed()
    {
        World.LoadSceneNow("Game");
        var canvas = SceneObject.Create("Canvas");
        canvas.AddComponent<Canvas>();
        var obj = new SceneObject("Back", canvas);
        obj.AddComponent<RectTransform>();
        obj.AddComponent<Image>();
        var button = obj.AddComponent<Button>();
        var clicks = 0;
        button.OnClick.Add(() => clicks++);
        obj.AddComponent<BackButton>();
        canvas.SetParent(null);
        Frames(1);
        // The status is set through a static method and not on this button. The same key press is
        // tried with it closed and then open, which rules out a badly wired button as the reason
        // for zero clicks.
        BackButton.ChangeBackButtonsStatus(false);
        Frames(1);
        Press(Key.Escape);
        Assert.Equal(0, clicks);
        BackButton.ChangeBackButtonsStatus(true);
        Frames(1);
        Press(Key.Escape);
        Assert.Equal(1, clicks);
    }

    /// <summary>
    /// Holds the key for one frame and releases it for another. Without the release, a second call
    /// would find the key already down and give no new press.
    /// </summary>
    private void Press(Key key)
    {
        DeviceInput.SetKey(key, true);
        Frames(1);
        DeviceInput.SetKey(key, false);
        Frames(1);
    }

    public override void Dispose()
    {
        // DeviceInput is static, so a key left down by a failed test would otherwise carry over
        // into the next one.
        DeviceInput.Clear();
        base.Dispose();
    }
}
