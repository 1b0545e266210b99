using SarvoGame.GlobalComponent;

/// <summary>
/// The player's two volumes (sounds and music, each 0 to 1, kept in the saved profile) and three mutes, for the whole
/// run. Every change tells the listeners of the affected kinds the effective volume: the value, or 0 while that
/// kind's mute is on. Listeners are never removed; each one checks that its owner still exists.
/// </summary>
public sealed class SoundManager
{
    /// <summary>Takes the effective volume, 0 to 1.</summary>
    public delegate void ValueChanged(float value);

    /// <summary>The kinds of volume: game sounds share the sound volume and differ only in their mute and event.</summary>
    public enum SoundType
    {
        Sound = 0,
        Music = 1,
        GameSound = 2,
    }

    private static SoundManager? _instance;

    static SoundManager() => Statics.Resetting += () => _instance = null;

    /// <summary>Listeners of the sound volume: menus and interface sounds.</summary>
    public ValueChanged? SoundChanged;

    /// <summary>Listeners of the game-sound volume: the world's sounds, silenced while the game is paused.</summary>
    public ValueChanged? GameSoundChanged;

    public ValueChanged? MusicChanged;

    private bool _soundMuted;
    private bool _gameSoundMuted;
    private bool _musicMuted;
    private float _soundValue;
    private float _musicValue;

    private SoundManager()
    {
        _soundValue = BaseProfile.SoundVolume;
        _musicValue = BaseProfile.MusicVolume;
    }

    /// <summary>The single instance, made on first use from the stored volumes.</summary>
    public static SoundManager instance => _instance ??= new SoundManager();

    /// <summary>Mutes the sound volume; no part of the game sets it.</summary>
    public bool SoundMuted
    {
        get => _soundMuted;
        set
        {
            _soundMuted = value;
            SetSoundValue(_soundValue);
        }
    }

    /// <summary>Mutes the world's sounds (game pause, advertisements) but not the menus.</summary>
    public bool GameSoundMuted
    {
        get => _gameSoundMuted;
        set
        {
            _gameSoundMuted = value;
            SetSoundValue(_soundValue);
        }
    }

    public bool MusicMuted
    {
        get => _musicMuted;
        set
        {
            _musicMuted = value;
            SetMusicValue(_musicValue);
        }
    }

    /// <summary>Tells the sound and then the game-sound listeners, each muted or not, then stores the volume.</summary>
    public void SetSoundValue(float value)
    {
        SoundChanged?.Invoke(_soundMuted ? 0f : value);
        GameSoundChanged?.Invoke(_gameSoundMuted ? 0f : value);
        _soundValue = value;
        BaseProfile.SoundVolume = value;
    }

    public void SetMusicValue(float value)
    {
        MusicChanged?.Invoke(_musicMuted ? 0f : value);
        _musicValue = value;
        BaseProfile.MusicVolume = value;
    }

    /// <summary>The stored sound volume, read from the profile at each call; the mutes do not apply.</summary>
    public float GetSoundValue() => BaseProfile.SoundVolume;

    public float GetMusicValue() => BaseProfile.MusicVolume;

    /// <summary>The stored music volume for music, the stored sound volume for any other kind.</summary>
    public float GetValueByType(SoundType type) =>
        type == SoundType.Music ? GetMusicValue() : GetSoundValue();

    public void SetValueByType(float value, SoundType type)
    {
        if (type == SoundType.Music)
            SetMusicValue(value);
        else
            SetSoundValue(value);
    }

    /// <summary>Adds the listener to the event of that kind; an unknown kind adds nothing.</summary>
    public void AddValueChangeByType(SoundType type, ValueChanged listener)
    {
        switch (type)
        {
            case SoundType.Sound:
                SoundChanged += listener;
                break;
            case SoundType.Music:
                MusicChanged += listener;
                break;
            case SoundType.GameSound:
                GameSoundChanged += listener;
                break;
        }
    }

    /// <summary>Plays the clip once at the point at the stored volume of that kind; the mutes do not apply.</summary>
    public static void PlaySoundAtPosition(AudioClip clip, Vector3 position, SoundType type) =>
        AudioSource.PlayClipAtPoint(clip, position, instance.GetValueByType(type));
}
