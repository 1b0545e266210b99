namespace SarvoGame.GlobalComponent;

/// <summary>
/// Plays one-shot sounds at world points, by kind, by configured name or by clip, each through a pooled object with
/// an audio source that goes back to the pool when the clip is over. Follows the game-sound volume, so a paused
/// game starts no audible sound.
/// </summary>
public sealed partial class PointSoundManager : Component
{
    public const string NotInitializedMessage = "PointSoundManager is no initialized";
    public const string WrongTypeMessage = "Wrong type";
    public const string WrongNameMessage = "Wrong sound name";

    private static PointSoundManager? instance;

    static PointSoundManager() => Statics.Resetting += () => instance = null;

    /// <summary>Default template of the pooled player; it carries an audio source.</summary>
    public Template? pointSound;

    /// <summary>Template for fully three-dimensional one-shots.</summary>
    public Template? SamplePointSound3D;

    /// <summary>The manager's own volume factor.</summary>
    public float Volume = 1f;

    /// <summary>The configured sounds, in lookup order.</summary>
    public List<AudioClipConfig> AudioClips = [];

    /// <summary>Game-sound volume × <see cref="Volume"/>.</summary>
    public float currentVolume;

    // Reused by the lookup by kind so a request allocates nothing.
    private readonly List<AudioClipConfig> candidates = [];

    /// <summary>The first manager created; with none, an error is logged and nothing is returned.</summary>
    public static PointSoundManager? Instance
    {
        get
        {
            if (instance == null)
            {
                Log.Error(NotInitializedMessage);
                return null;
            }
            return instance;
        }
    }

    protected override void OnCreate()
    {
        if (instance == null)
            instance = this;
        var manager = SoundManager.instance;
        currentVolume = manager.GetSoundValue() * Volume;
        manager.GameSoundChanged += value =>
        {
            if (this != null)
                currentVolume = value * Volume;
        };
    }

    /// <summary>
    /// Plays the clip once at the point through a pooled copy of <paramref name="template"/> (the default when none)
    /// and hands the copy back after the clip's length. A missing clip, or a pool at its maximum, plays nothing.
    /// </summary>
    public void PlaySound(AudioClip? clip, Vector3 position, float volume, Template? template = null)
    {
        if (clip is null)
            return;
        template ??= pointSound;
        if (template is null)
            return;
        var pool = PoolManager.Instance;
        var copy = pool.GetFromPool(template, position, Quaternion.Identity);
        if (copy == null)
            return;
        var source = copy.GetComponent<AudioSource>();
        if (source != null)
        {
            source.Clip = clip;
            source.Volume = volume;
            source.Play();
        }
        pool.ReturnToPoolWithDelay(copy, clip.Length);
    }

    /// <summary>One of the sounds of that kind, chosen uniformly; "Wrong type" is logged when none is configured.</summary>
    public void PlaySoundAtPoint(Vector3 position, TypeOfSound type)
    {
        candidates.Clear();
        for (var i = 0; i < AudioClips.Count; i++)
            if (AudioClips[i].type == type)
                candidates.Add(AudioClips[i]);
        if (candidates.Count == 0)
        {
            Log.Error(WrongTypeMessage);
            return;
        }
        var chosen = candidates[Rng.Shared.Range(0, candidates.Count)];
        candidates.Clear();
        PlaySound(chosen.clip, position, currentVolume * chosen.volume, chosen.specificPointSound);
    }

    /// <summary>The last configured sound of that exact name; "Wrong sound name" when none, or it has no clip.</summary>
    public void PlaySoundAtPoint(Vector3 position, string soundName)
    {
        AudioClipConfig? found = null;
        for (var i = 0; i < AudioClips.Count; i++)
            if (string.Equals(AudioClips[i].name, soundName, StringComparison.Ordinal))
                found = AudioClips[i];
        if (found?.clip is null)
        {
            Log.Error(WrongNameMessage);
            return;
        }
        PlaySound(found.clip, position, currentVolume * found.volume, found.specificPointSound);
    }

    public void PlaySoundAtPoint(Vector3 position, AudioClip? clip, float soundVolume) =>
        PlaySound(clip, position, currentVolume * soundVolume, pointSound);

    public void PlayCustomClipAtPoint(Vector3 position, AudioClip? clip, Template? template = null) =>
        PlaySound(clip, position, currentVolume, template ?? pointSound);

    public void Play3DSoundOnPoint(Vector3 position, AudioClip? clip) =>
        PlaySound(clip, position, currentVolume, SamplePointSound3D);
}
