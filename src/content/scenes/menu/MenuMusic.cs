namespace Sarvo.Content;

/// <summary>
/// The music player: random menu tracks, never the same twice running, in the menu once the machine has been
/// measured. It lives for the whole run and falls silent at every scene change; a copy in a reloaded menu removes
/// itself.
/// </summary>
public sealed class MenuMusic : Component
{
    private static MenuMusic? instance;

    private AudioSource? source;
    private bool playClips;
    private int last = -1;

    static MenuMusic() => Statics.Resetting += () => instance = null;

    public static MenuMusic? Instance => instance == null ? null : instance;

    public IReadOnlyList<AudioClip> Clips { get; set; } = Sounds.MenuTracks;

    public AudioSource? Source => source;

    /// <summary>True while menu tracks are played.</summary>
    public bool PlaysClips => playClips;

    protected override void OnCreate()
    {
        if (Instance is not null)
        {
            Object.DestroyImmediate();
            return;
        }
        instance = this;
        Object.KeepAcrossLoads();
        source = Object.GetOrAddComponent<AudioSource>();
        source.PlayOnAwake = false;
        source.SpatialBlend = 0f;
        source.Volume = BaseProfile.MusicVolume;
        World.Current.SceneLoaded += OnSceneLoaded;
        playClips = HasPlayClips();
    }

    protected override void OnDestroy()
    {
        if (instance == this)
            World.Current.SceneLoaded -= OnSceneLoaded;
    }

    private void OnSceneLoaded(Scene scene)
    {
        playClips = HasPlayClips();
        source?.Stop();
    }

    private static bool HasPlayClips() =>
        World.Current.ActiveScene.Name == nameof(Constants.Scenes.Menu)
        && PerformanceDetectingManager.PerformanceDetected;

    protected override void OnPhysicsStep()
    {
        if (!playClips || source is null || source.IsPlaying || Clips.Count == 0)
            return;
        var next = Rng.Shared.Range(0, Clips.Count);
        if (Clips.Count > 1 && next == last)
            next = (next + 1) % Clips.Count;
        last = next;
        source.Clip = Clips[next];
        source.Play();
    }
}
