using SarvoGame.GlobalComponent;

namespace Sarvo.Content;

/// <summary>
/// Binds the game's sounds into its scenes: the music player in the menu, the positional sounds, ambient zones and
/// radio in the game, and the settings screen's volume sliders and switches.
/// </summary>
public static partial class SoundSetup
{
    public const string MusicObjectName = "BackgroundMusic";
    public const string SoundRootName = "Sound";

    /// <summary>The manager's own volume factor.</summary>
    public const float PointVolume = 1f;

    /// <summary>Volumes of the configured one-shots by kind number, as shares of the manager's volume.</summary>
    private static readonly float[] kindVolumes =
    [
        1f, // explosion
        0.8f, // hit
        0.9f, // car hit
        0.85f, // car hits a person
        0.9f, // car hits a car
        0.7f, // horn
        1f, // strong car hit
        0.9f, // kick a person
        0.9f, // kick a car
        0.85f, // kick an object
        0.6f, // normal landing
        0.9f, // hard landing
        0.8f, // rope
        0.7f, // mech
        0.9f, // transformation
    ];

    /// <summary>
    /// Adds the music player to the menu: the menu tracks, the timed-quest loop, a flat source. The first one made
    /// outlives every later load, and those made by later visits remove themselves.
    /// </summary>
    public static BackgroundMusic AddToMenu(Scene scene)
    {
        var root = scene.Add(MusicObjectName);
        var source = root.AddComponent<AudioSource>();
        source.PlayOnAwake = false;
        source.SpatialBlend = 0f;
        var music = root.Add(
            new BackgroundMusic { Clips = [.. Sounds.MenuTracks], TimeQuestClip = Sounds.QuestLoop }
        );
        return music;
    }

    /// <summary>
    /// Adds the game's positional sounds, the radio (its panel under <paramref name="hud"/>, or on a canvas of its
    /// own) and the ambient zones of <paramref name="plan"/> (the shipped city when none). A message log is added too
    /// when the scene has none yet, since tuning a station posts its name there, and the music player when the game
    /// was started straight into a level, past the menu: the radio plays on its source.
    /// </summary>
    public static SceneObject AddToGame(Scene scene, SceneObject? hud = null, CityPlan? plan = null)
    {
        if (BackgroundMusic.Instance == null)
            AddToMenu(scene);
        var root = scene.Add(SoundRootName);
        root.Add(MakePointSounds());
        var radio = root.Add(MakeRadio());
        radio.RadioPanel = BuildRadioPanel(hud ?? MakeCanvas(scene), radio);
        if (!HasComponent<InGameLogManager>(scene))
            root.AddComponent<InGameLogManager>();
        AddAmbience(scene, plan ?? CityPlan.Shipped);
        return root;
    }

    /// <summary>The manager with a sound for every kind and the two asked for by name, "Hit" and "QwestFailed".</summary>
    public static PointSoundManager MakePointSounds()
    {
        var manager = new PointSoundManager
        {
            pointSound = SoundTemplates.PointSound,
            SamplePointSound3D = SoundTemplates.PointSound3D,
            Volume = PointVolume,
        };
        for (var kind = 0; kind < Sounds.Positional.Count; kind++)
        {
            var type = (TypeOfSound)kind;
            var wide = type is TypeOfSound.Explosion or TypeOfSound.StrongCarHit;
            manager.AudioClips.Add(
                new PointSoundManager.AudioClipConfig
                {
                    name = type.ToString(),
                    clip = Sounds.Positional[kind],
                    volume = kindVolumes[kind],
                    type = type,
                    specificPointSound = wide ? SoundTemplates.PointSound3D : null,
                }
            );
        }
        // Both are played at the origin, so they are heard flat.
        manager.AudioClips.Add(Named("Hit", Sounds.Hit, 0.8f));
        manager.AudioClips.Add(Named("QwestFailed", SoundCues.QuestFailed, 1f));
        return manager;
    }

    private static PointSoundManager.AudioClipConfig Named(string name, AudioClip clip, float volume) =>
        new()
        {
            name = name,
            clip = clip,
            volume = volume,
            specificPointSound = SoundTemplates.FlatPointSound,
        };

    /// <summary>Puts a volume manager on a settings screen; bind its sliders and switches with the two calls below.</summary>
    public static LocalSoundManager AddSettings(SceneObject screen) =>
        screen.GetComponent<LocalSoundManager>() ?? screen.AddComponent<LocalSoundManager>();

    /// <summary>The slider shows the stored volume of its kind and sets it when moved.</summary>
    public static void BindVolumeSlider(
        Slider slider,
        LocalSoundManager settings,
        SoundManager.SoundType type
    )
    {
        slider.Object.Add(new SoundSliderController { SoundType = type });
        if (type == SoundManager.SoundType.Music)
            slider.OnValueChanged.Add(settings.SetMusicVolume);
        else
            slider.OnValueChanged.Add(settings.SetSoundVolume);
    }

    /// <summary>The switch turns the volume of its kind off and back on, moving <paramref name="slider"/> with it.</summary>
    public static SoundButtonToggle BindVolumeToggle(
        Toggle toggle,
        SoundManager.SoundType type,
        Slider? slider = null
    )
    {
        var control = toggle.Object.Add(new SoundButtonToggle { Type = type, ValueSlider = slider });
        toggle.OnValueChanged.Add(control.ToggleAction);
        return control;
    }

    /// <summary>
    /// A standing source (a click, a hum) on <paramref name="obj"/> that follows the sound volume, or the game-sound
    /// volume when <paramref name="isInGameSound"/>, at <paramref name="share"/> of it.
    /// </summary>
    public static AudioSource AddStandingSource(
        SceneObject obj,
        AudioClip? clip,
        bool isInGameSound,
        float share = 1f
    )
    {
        var source = obj.AddComponent<AudioSource>();
        source.PlayOnAwake = false;
        source.Clip = clip;
        obj.Add(new BaseSoundController { VolumeEffect = share, IsInGameSound = isInGameSound });
        return source;
    }

    private static bool HasComponent<T>(Scene scene)
        where T : class
    {
        foreach (var root in scene.Roots)
            if (root.GetComponentInChildren<T>(includeInactive: true) is not null)
                return true;
        return false;
    }
}
