/// <summary>
/// Loads a scene over frames behind a loading screen drawn by the immediate-mode GUI: a progress bar near the bottom
/// and a turning spinner above the middle. The screen stays until the new scene replaces this one.
/// </summary>
public sealed class AsyncSceneLoader : GuiBehaviour
{
    /// <summary>Seconds of game time before the load starts, and before the spinner first turns.</summary>
    public const float StartDelay = 0.5f;

    /// <summary>Seconds of game time between spinner turns.</summary>
    public const float SpinInterval = 0.1f;

    /// <summary>Degrees per turn: clockwise on screen.</summary>
    public const float SpinStep = -5f;

    public Sprite? Spinner;
    public Sprite? Back;
    public Sprite? Bar;

    private Texture? spinner;
    private Texture? back;
    private Texture? bar;
    private float progress;
    private bool loading;
    private float angle;

    public bool Loading => loading;

    public float Progress => progress;

    public float Angle => angle;

    /// <summary>Starts loading <paramref name="sceneName"/> with the loading screen.</summary>
    public void LoadScene(string sceneName)
    {
        loading = true;
        spinner = Spinner?.Copy();
        back = Back?.Copy();
        bar = Bar?.Copy();
        CallLater(Turn, StartDelay, SpinInterval);
        StartRoutine(LoadAsync(sceneName));
    }

    private void Turn() => angle += SpinStep;

    private IEnumerator<object?> LoadAsync(string sceneName)
    {
        yield return Wait.Seconds(StartDelay);
        var load = World.Current.LoadSceneAsync(sceneName);
        while (true)
        {
            if (load.IsDone)
            {
                loading = false;
                yield break;
            }
            progress = load.Progress;
            yield return null;
        }
    }

    protected override void OnGui()
    {
        if (!loading)
            return;
        var w = Screen.Width;
        var h = Screen.Height;
        Gui.BeginGroup(new UiRect(0f, 0f, w, h));
        if (back is not null)
            Gui.DrawTexture(new UiRect(0.1f * w, h - 0.3f * h, 0.8f * w, 0.05f * h), back);
        if (bar is not null)
            Gui.DrawTexture(new UiRect(0.105f * w, h - 0.3f * h, progress * 0.88f * w, 0.035f * h), bar);
        if (spinner is not null)
            Gui.DrawTexture(new UiRect(w / 2 - w / 20, h / 6, w / 10, w / 10), spinner, angle);
        Gui.EndGroup();
    }
}
