namespace Sarvo.Engine;

/// <summary>
/// Plays clips from its object: one clip of its own (<see cref="Clip"/>, which can loop, seek and pause) and any
/// number of overlapping one-shots up to <see cref="MaxOneShots"/>. Heard flat (2D) or from its position (3D)
/// through a <see cref="MixerGroup"/>. Playback runs on real time: the time scale does not slow it.
/// </summary>
public sealed partial class AudioSource : Component
{
    /// <summary>One-shots that can overlap on one source; a new one past this replaces the oldest.</summary>
    public const int MaxOneShots = 8;

    /// <summary>Highest pitch factor; a pitch of 0 holds the position.</summary>
    public const float MaxPitch = 3f;

    private AudioClip? clip;
    private float volume = 1f;
    private float pitch = 1f;
    private float spatialBlend;
    private float stereoPan;
    private float minDistance = 1f;
    private float maxDistance = 500f;

    /// <summary>
    /// The source's own clip. Giving it a different clip stops the source (one-shots too); giving it the clip
    /// it already has changes nothing.
    /// </summary>
    public AudioClip? Clip
    {
        get => clip;
        set
        {
            if (ReferenceEquals(clip, value))
                return;
            Stop();
            clip = value;
        }
    }

    /// <summary>Starts again from the beginning at the end of the clip.</summary>
    public bool Loop { get; set; }

    /// <summary>Linear gain 0..1.</summary>
    public float Volume
    {
        get => volume;
        set => volume = float.IsFinite(value) ? Math.Clamp(value, 0f, 1f) : 0f;
    }

    /// <summary>Playback speed factor 0..<see cref="MaxPitch"/>; 2 plays twice as fast and an octave up.</summary>
    public float Pitch
    {
        get => pitch;
        set => pitch = float.IsFinite(value) ? Math.Clamp(value, 0f, MaxPitch) : 1f;
    }

    /// <summary>Silences the source while it keeps playing.</summary>
    public bool Mute { get; set; }

    /// <summary>Starts the clip each time the source is enabled.</summary>
    public bool PlayOnAwake { get; set; } = true;

    /// <summary>0 is heard flat (2D), 1 fully from the source's position (3D); in between blends the two.</summary>
    public float SpatialBlend
    {
        get => spatialBlend;
        set => spatialBlend = float.IsFinite(value) ? Math.Clamp(value, 0f, 1f) : 0f;
    }

    /// <summary>Left (-1) to right (+1) placement of the flat (2D) part.</summary>
    public float StereoPan
    {
        get => stereoPan;
        set => stereoPan = float.IsFinite(value) ? Math.Clamp(value, -1f, 1f) : 0f;
    }

    /// <summary>Metres within which a 3D source is heard at full volume.</summary>
    public float MinDistance
    {
        get => minDistance;
        set
        {
            minDistance = float.IsFinite(value) ? Math.Max(0.01f, value) : 1f;
            if (maxDistance < minDistance)
                maxDistance = minDistance;
        }
    }

    /// <summary>Metres at and beyond which a 3D source is silent.</summary>
    public float MaxDistance
    {
        get => maxDistance;
        set => maxDistance = float.IsFinite(value) ? Math.Max(minDistance, value) : minDistance;
    }

    public AudioRollOff RollOff { get; set; } = AudioRollOff.Inverse;

    /// <summary>The group the source plays into; null plays straight into Master.</summary>
    public MixerGroup? Output { get; set; }

    /// <summary>Set on the temporary sources of <see cref="PlayClipAtPoint"/>: the object goes when the sound ends.</summary>
    public bool DestroyWhenDone { get; private set; }
}
