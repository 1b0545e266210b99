/*
 * Tests which menu panel is open after loading, opening and switching, and when the click sounds.
 * Build stores the requested menu state, defines a scene with three inactive panels, loads it with
 * the clock stopped and runs one frame. The tests then read the active panels through Shown and
 * the sound through click.IsPlaying. The animators share one controller with a single state,
 * because only its bool parameter matters here.
 */
namespace Sarvo.Tests.Game.Shell;

public sealed class MenuPanelTests : EngineTest
{
    private MenuPanelManager manager = null!;
    private Animator main = null!;
    private Animator levels = null!;
    private Animator settings = null!;
    private AudioSource click = null!;

    private static readonly AnimatorController Panel = MakeController();

    private static AnimatorController MakeController()
    {
        var c = new AnimatorController("Panel");
        c.AddBool(MenuPanelManager.AnimKey, true);
        c.AddLayer("Base").Machine.AddState("Shown");
        return c;
    }

    private void Build(Constants.MenuState state)
    {
        // Has to be set before the load, because the opening panel is already settled when Build
        // returns.
        SApplication.MenuState = state;
        World.DefineScene(
            "Menu",
            s =>
            {
                var root = s.Add("Screen");
                manager = root.AddComponent<MenuPanelManager>();
                click = root.AddComponent<AudioSource>();
                // With play on awake the source could start by itself, and click.IsPlaying would
                // no longer prove that the manager played it.
                click.PlayOnAwake = false;
                click.Clip = new AudioClip("Click", new float[44100]);
                main = PanelUnder(root, "Main");
                levels = PanelUnder(root, "Levels");
                settings = PanelUnder(root, "Settings");
                manager.FirstOpen = main;
                var preSetter = root.AddComponent<MenuPreSetter>();
                preSetter.MenuPanelManager = manager;
                preSetter.LevelsPanel = levels;
            }
        );
        // Time is stopped on purpose, so a scale of 1 after the load shows that opening the menu
        // started it again.
        Clock.TimeScale = 0f;
        World.LoadSceneNow("Menu");
        Frames(1);
    }

    private static Animator PanelUnder(SceneObject parent, string name)
    {
        var panel = new SceneObject(name, parent);
        var animator = panel.AddComponent<Animator>();
        animator.Controller = Panel;
        // Panels begin switched off, so an active one was opened by the code under test.
        panel.SetActive(false);
        return animator;
    }

    /// <summary>
    /// Joins the names of all active panels in a fixed order, so the answer "Main" also proves that
    /// the other two are closed. Two open panels would give, for example, "Main,Levels".
    /// </summary>
    private string Shown()
    {
        var shown = new List<string>();
        foreach (var p in new[] { main, levels, settings })
            if (p.Object.ActiveSelf)
                shown.Add(p.Object.Name);
        return string.Join(",", shown);
    }

    [Fact]
    public void The_menu_opens_its_first_panel_with_time_running_again()
    {
        Build(Constants.MenuState.None);
        Assert.Equal(1f, Clock.TimeScale);
        Assert.Equal("Main", Shown());
        Assert.Same(main, manager.GetCurrentPanel());
    }

    [Fact]
    public void A_return_asking_for_levels_opens_the_level_panel_once()
    {
        Build(Constants.MenuState.Levels);
        Assert.Equal("Levels", Shown());
        // The request is reset once it has been used; otherwise the next visit to the menu would
        // open the levels again.
        Assert.Equal(Constants.MenuState.None, SApplication.MenuState);
    }

    [Fact]
    public void Opening_the_current_panel_changes_nothing_and_is_silent()
    {
        Build(Constants.MenuState.None);
        // Silences any earlier click, so the checks below only hear what the next calls start.
        click.Stop();
        manager.OpenPanel(main);
        Assert.False(click.IsPlaying);
        manager.OpenPanel(settings);
        Assert.True(click.IsPlaying);
        Assert.Equal("Settings", Shown());
        // Fails only if the closed panel's animator is initialized and its bool is still on; an
        // uninitialized animator passes.
        Assert.False(main.GetBool(MenuPanelManager.AnimKey) && main.IsInitialized);
    }

    [Fact]
    public void Switching_the_current_panel_returns_to_the_first_and_clicks()
    {
        Build(Constants.MenuState.None);
        manager.SwitchPanel(levels);
        Assert.Equal("Levels", Shown());
        click.Stop();
        // Levels is already the current panel, so this second call closes it and falls back to
        // FirstOpen, which is main.
        manager.SwitchPanel(levels);
        Assert.Equal("Main", Shown());
        Assert.Same(main, manager.CurrentPanel);
        Assert.True(click.IsPlaying);
        Assert.True(main.GetBool(MenuPanelManager.AnimKey));
    }
}
