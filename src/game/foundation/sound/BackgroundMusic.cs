using SarvoGame.Character;
using SarvoGame.GlobalComponent;

/// <summary>
/// The music player, made by the menu and kept across scene loads: random menu tracks once the first-start benchmark
/// has run, the looping music of a timed quest, and the source the in-vehicle radio plays on. It stops at every
/// scene change; the menu starts a new random track.
/// </summary>
public sealed class BackgroundMusic : Component
{
    /// <summary>The only scene that plays the menu tracks.</summary>
    public const string MenuSceneName = "Menu";

    public const string PerformanceDetectedKey = "PerformanceDetected";

    private static BackgroundMusic? current;

    static BackgroundMusic() => Statics.Resetting += () => current = null;

    /// <summary>The menu tracks.</summary>
    public AudioClip[] Clips = [];

    /// <summary>Looped while a timed quest runs.</summary>
    public AudioClip? TimeQuestClip;

    /// <summary>Share of the music volume the source plays at.</summary>
    public float MusicVolumeFactor = 0.5f;

    private AudioSource? _thisAudio;
    private bool playClips;
    private World? world;

    /// <summary>The first music object; it persists across scene loads.</summary>
    public static BackgroundMusic? instance => current;

    /// <summary>The same as <see cref="instance"/>.</summary>
    public static BackgroundMusic? Instance => current;

    protected override void OnCreate()
    {
        HasPlayClips();
        if (current != null)
        {
            Object.Destroy();
            return;
        }
        Object.KeepAcrossLoads();
        _thisAudio = Object.GetComponent<AudioSource>();
        var manager = SoundManager.instance;
        if (_thisAudio != null)
            _thisAudio.Volume = manager.GetMusicValue() * MusicVolumeFactor;
        manager.MusicChanged += value =>
        {
            if (this != null && _thisAudio != null)
                _thisAudio.Volume = MusicVolumeFactor * value;
        };
        current = this;
        world = World.Current;
        world.SceneLoaded += OnSceneLoaded;
    }

    protected override void OnDestroy()
    {
        if (world is not null)
            world.SceneLoaded -= OnSceneLoaded;
        world = null;
    }

    /// <summary>
    /// Stops the music at every scene change. Looping goes off too, or leaving the game during a timed quest would
    /// repeat one menu track or radio song for ever.
    /// </summary>
    private void OnSceneLoaded(Scene scene)
    {
        HasPlayClips();
        var source = GetAudioSource();
        if (source == null)
            return;
        source.Stop();
        source.Loop = false;
    }

    /// <summary>The object's own audio source; the radio plays on it.</summary>
    public AudioSource? GetAudioSource() =>
        _thisAudio != null ? _thisAudio : Object.GetComponent<AudioSource>();

    /// <summary>Menu tracks play in the menu once the first-start benchmark has stored its flag.</summary>
    public bool HasPlayClips()
    {
        playClips =
            World.Current.ActiveScene.Name == MenuSceneName
            && BaseProfile.ResolveValue(PerformanceDetectedKey, false);
        return playClips;
    }

    protected override void OnPhysicsStep()
    {
        var source = GetAudioSource();
        if (playClips && source != null && !source.IsPlaying)
            PlayOther();
    }

    /// <summary>Starts a random menu track, never the one that just played when there are two or more.</summary>
    public void PlayOther()
    {
        var source = GetAudioSource();
        if (Clips.Length == 0 || source == null)
            return;
        var index = Rng.Shared.Range(0, Clips.Length);
        if (ReferenceEquals(source.Clip, Clips[index]))
            index = (index + 1) % Clips.Length;
        source.Clip = Clips[index];
        source.Play();
    }

    /// <summary>A timed quest starts: the radio goes off and is blocked, and the quest music loops.</summary>
    public void PlayTimeQuestClip()
    {
        var radio = RadioManager.Instance;
        if (radio != null)
        {
            radio.DisableRadio();
            radio.BlockRadio = true;
        }
        var source = GetAudioSource();
        if (source == null)
            return;
        source.Clip = TimeQuestClip;
        source.Loop = true;
        if (!source.IsPlaying)
            source.Play();
    }

    /// <summary>The timed quest is over: the music stops, and the radio comes back when the player drives a car with one.</summary>
    public void StopTimeQuestClip()
    {
        var radio = RadioManager.Instance;
        if (radio != null)
            radio.BlockRadio = false;
        var source = GetAudioSource();
        if (source != null)
        {
            source.Stop();
            source.Loop = false;
        }
        var interactions = PlayerInteractionsManager.Instance;
        if (radio == null || interactions == null || !interactions.inVehicle)
            return;
        var vehicle = interactions.LastDrivableVehicle;
        if (
            vehicle != null
            && vehicle.VehicleSpecificPrefab != null
            && vehicle.VehicleSpecificPrefab.HasRadio
        )
            radio.EnableRadio();
    }
}
