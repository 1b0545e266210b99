/// <summary>
/// Loads one scene after <see cref="Delay"/> seconds of game time: with <see cref="Loader"/> set asynchronously behind
/// the loading screen, otherwise at once, handing <see cref="MenuState"/> to the menu. Buttons bind
/// <see cref="Load"/> to their click.
/// </summary>
public sealed class LoadSceneController : Component
{
    public Constants.Scenes SceneToLoad;

    /// <summary>Handed to the menu on the synchronous path only.</summary>
    public Constants.MenuState MenuState;

    public AsyncSceneLoader? Loader;

    /// <summary>Seconds of game time before the load starts; at time scale 0 any delay above 0 waits.</summary>
    public float Delay;

    /// <summary>Starts <see cref="DelayLoad"/> after <see cref="Delay"/>.</summary>
    public void Load() => CallLater(DelayLoad, Delay);

    /// <summary>The load itself.</summary>
    public void DelayLoad()
    {
        var name = SceneToLoad.ToString();
        if (Loader != null)
        {
            Loader.LoadScene(name);
            return;
        }
        if (MenuState != Constants.MenuState.None)
            SApplication.MenuState = MenuState;
        World.Current.LoadScene(name);
    }
}
