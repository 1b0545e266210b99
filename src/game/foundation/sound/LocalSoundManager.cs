/// <summary>
/// Connects a settings screen to the volumes: its sliders call the two setters, and before its first frame it
/// brings every listener up to date with the stored volumes (mutes applied).
/// </summary>
public sealed class LocalSoundManager : Component
{
    protected override void OnFirstFrame()
    {
        var manager = SoundManager.instance;
        SetSoundVolume(manager.GetSoundValue());
        SetMusicVolume(manager.GetMusicValue());
    }

    /// <summary>Bound to the sound-volume slider.</summary>
    public void SetSoundVolume(float value) => SoundManager.instance.SetSoundValue(value);

    /// <summary>Bound to the music-volume slider.</summary>
    public void SetMusicVolume(float value) => SoundManager.instance.SetMusicValue(value);
}
