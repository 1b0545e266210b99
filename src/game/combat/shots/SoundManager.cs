namespace SarvoGame.Character.CharacterController;

/// <summary>The character's one-shot clips (shot, hit, footstep, reload, health pick-up), played on a given source.</summary>
public class SoundManager : Component
{
    private static SoundManager? instance;

    static SoundManager() => Statics.Resetting += () => instance = null;

    public AudioClip? ShootClip;
    public AudioClip? HitClip;
    public AudioClip? FootStepClip;
    public AudioClip? ReloadClip;
    public AudioClip? HealthPickUpClip;

    /// <summary>The stored holder, none when the scene has none.</summary>
    public static SoundManager? Instance => instance;

    protected override void OnCreate() => instance = this;

    public void PlayShoot(AudioSource? source) => Play(source, ShootClip);

    public void PlayFootStep(AudioSource? source) => Play(source, FootStepClip);

    public void PlayReload(AudioSource? source) => Play(source, ReloadClip);

    public void PlayHit(AudioSource? source) => Play(source, HitClip);

    public void PlayHealthPickUp(AudioSource? source) => Play(source, HealthPickUpClip);

    private static void Play(AudioSource? source, AudioClip? clip)
    {
        if (source != null && clip != null)
            source.PlayOneShot(clip);
    }
}
