/// <summary>Keeps the audio source on its object at its share of the sound volume, or of the game-sound volume.</summary>
public sealed class BaseSoundController : Component
{
    /// <summary>Share of the volume this source plays at.</summary>
    public float VolumeEffect = 1f;

    /// <summary>Follows the game-sound volume (silent while paused) when set, the sound volume otherwise.</summary>
    public bool IsInGameSound;

    protected override void OnCreate()
    {
        var source = Object.GetComponent<AudioSource>();
        if (source == null)
            return;
        var manager = SoundManager.instance;
        source.Volume = manager.GetSoundValue() * VolumeEffect;
        var type = IsInGameSound ? SoundManager.SoundType.GameSound : SoundManager.SoundType.Sound;
        manager.AddValueChangeByType(
            type,
            value =>
            {
                if (source != null)
                    source.Volume = VolumeEffect * value;
            }
        );
    }
}
