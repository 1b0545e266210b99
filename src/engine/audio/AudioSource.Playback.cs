namespace Sarvo.Engine;

/// <summary>Starting, stopping, pausing and seeking.</summary>
public sealed partial class AudioSource
{
    private AudioVoice main;
    private readonly AudioVoice[] oneShots = new AudioVoice[MaxOneShots];
    private int oneShotCount;

    /// <summary>Where a stopped source will start, in clip samples; set by seeking while stopped.</summary>
    private double startPosition;
    private bool paused;
    private AudioSystem? system;

    /// <summary>This source's place in its system's list, -1 when not in it.</summary>
    internal int SystemSlot = -1;

    /// <summary>
    /// True while the own clip or a one-shot plays, including the wait of a delayed start; false while paused.
    /// </summary>
    public bool IsPlaying => !paused && (main.Active || oneShotCount > 0);

    /// <summary>True between <see cref="Pause"/> and <see cref="UnPause"/> (or a new start).</summary>
    public bool IsPaused => paused;

    /// <summary>Play position of the own clip in seconds; setting it seeks (a stopped source starts there).</summary>
    public float Time
    {
        get => clip is null ? 0f : (float)(PlayPosition / clip.SampleRate);
        set
        {
            if (clip is not null && float.IsFinite(value))
                PlayPosition = value * (double)clip.SampleRate;
        }
    }

    /// <summary>Play position of the own clip in samples per channel.</summary>
    public int TimeSamples
    {
        get => (int)PlayPosition;
        set => PlayPosition = value;
    }

    private double PlayPosition
    {
        get => main.Active ? main.Position : startPosition;
        set
        {
            if (clip is null || clip.Samples == 0)
                return;
            var at = Math.Clamp(value, 0, clip.Samples - 1);
            if (main.Active)
                main.Position = at;
            else
                startPosition = at;
        }
    }

    /// <summary>Starts the own clip: from the sought place when stopped, else from the beginning.</summary>
    public void Play() => Start(0);

    /// <summary>Starts the own clip after <paramref name="seconds"/> of real time; it counts as playing at once.</summary>
    public void PlayDelayed(float seconds) => Start(float.IsFinite(seconds) ? Math.Max(0f, seconds) : 0f);

    /// <summary>Starts the own clip when the audio clock (<see cref="AudioSystem.Time"/>) reaches the given time.</summary>
    public void PlayScheduled(double audioTime)
    {
        var now = system?.Time ?? AudioSystem.Current.Time;
        Start(Math.Max(0, audioTime - now));
    }

    /// <summary>Stops the own clip and every one-shot; the next start is from the beginning.</summary>
    public void Stop()
    {
        system?.Fade(main, pitch, Loop);
        main.Clear();
        for (var i = 0; i < oneShotCount; i++)
        {
            system?.Fade(oneShots[i], pitch, false);
            oneShots[i].Clear();
        }
        oneShotCount = 0;
        startPosition = 0;
        paused = false;
    }

    /// <summary>Holds the own clip and the one-shots where they are.</summary>
    public void Pause()
    {
        if (main.Active || oneShotCount > 0)
            paused = true;
    }

    /// <summary>Goes on from where <see cref="Pause"/> held.</summary>
    public void UnPause() => paused = false;

    /// <summary>
    /// Plays <paramref name="oneShot"/> once over whatever the source plays, at the source's volume times
    /// <paramref name="volumeScale"/>; it keeps the source's pitch, place and group, and leaves <see cref="Clip"/> alone.
    /// On a paused source it waits for <see cref="UnPause"/>.
    /// </summary>
    public void PlayOneShot(AudioClip? oneShot, float volumeScale = 1f)
    {
        if (oneShot is null || oneShot.Samples == 0 || !IsActiveAndEnabled)
            return;
        oneShot.Load();
        if (oneShotCount == MaxOneShots)
            DropOneShot(0);
        var scale = float.IsFinite(volumeScale) ? Math.Max(0f, volumeScale) : 0f;
        oneShots[oneShotCount++].Start(oneShot, 0, 0, scale);
    }

    /// <summary>
    /// Plays <paramref name="clipToPlay"/> once, fully 3D at <paramref name="position"/>, from a temporary object
    /// in the active scene that is destroyed when the sound ends.
    /// </summary>
    public static AudioSource? PlayClipAtPoint(AudioClip? clipToPlay, Vector3 position, float volume = 1f)
    {
        if (clipToPlay is null)
            return null;
        var obj = SceneObject.Create("One shot audio");
        obj.Position = position;
        var source = obj.AddComponent<AudioSource>();
        source.clip = clipToPlay;
        source.Volume = volume;
        source.SpatialBlend = 1f;
        source.DestroyWhenDone = true;
        source.Play();
        return source;
    }

    protected override void OnEnable()
    {
        system = AudioSystem.Current;
        system.AddSource(this);
        if (PlayOnAwake && clip is not null)
            Play();
    }

    protected override void OnDisable()
    {
        Stop();
        system?.RemoveSource(this);
        system = null;
    }

    private void Start(double delay)
    {
        if (clip is null || clip.Samples == 0 || !IsActiveAndEnabled)
            return;
        clip.Load();
        if (main.Active)
            system?.Fade(main, pitch, Loop);
        var from = main.Active ? 0 : startPosition;
        startPosition = 0;
        paused = false;
        main.Start(clip, from, delay, 1f);
    }

    private void DropOneShot(int index)
    {
        oneShotCount--;
        for (var i = index; i < oneShotCount; i++)
            oneShots[i] = oneShots[i + 1];
        oneShots[oneShotCount].Clear();
    }
}
