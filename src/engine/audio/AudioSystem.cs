namespace Sarvo.Engine;

/// <summary>
/// Keeps the live sources and listeners, advances playback, and mixes everything into stereo samples on demand.
/// With no device, playback advances by real frame time at the end of each frame; once something pulls
/// samples through <see cref="Mix"/>, the samples pulled drive playback instead.
/// </summary>
public sealed partial class AudioSystem : EngineSystem
{
    /// <summary>Rate of the mixed output, samples per second per channel.</summary>
    public const int OutputSampleRate = 44100;

    private readonly List<AudioSource> sources = [];
    private readonly List<AudioListener> listeners = [];
    private readonly List<MixerGroup> groups = [];

    public AudioSystem()
    {
        Master = new MixerGroup("Master");
        groups.Add(Master);
        limiter = new SoftLimiter(OutputSampleRate);
    }

    /// <summary>The audio system of the running world.</summary>
    public static AudioSystem Current => World.Current.System<AudioSystem>();

    /// <summary>Late, so sounds started in other systems' end-of-frame work count from this frame.</summary>
    public override int Order => 1000;

    /// <summary>The root group; every other group plays into it.</summary>
    public MixerGroup Master { get; }

    /// <summary>Every group made through <see cref="Group"/>, Master first.</summary>
    public IReadOnlyList<MixerGroup> Groups => groups;

    /// <summary>Seconds of audio played (or, with no device, real time) since the system began.</summary>
    public double Time { get; private set; }

    /// <summary>True once samples have been pulled: from then on the pulls advance playback.</summary>
    public bool IsPulled { get; private set; }

    /// <summary>The ears 3D sources are heard from: the most recently enabled listener.</summary>
    public AudioListener? Listener => listeners.Count > 0 ? listeners[^1] : null;

    /// <summary>Enabled sources in the world, playing or not.</summary>
    public int SourceCount => sources.Count;

    /// <summary>The gain the master limiter applied at the end of the last mix (1: nothing limited).</summary>
    public float LimiterGain => limiter.Gain;

    /// <summary>The group named <paramref name="name"/> under Master, made on first use.</summary>
    public MixerGroup Group(string name)
    {
        for (var i = 0; i < groups.Count; i++)
            if (groups[i].Name == name)
                return groups[i];
        var made = new MixerGroup(name, Master);
        groups.Add(made);
        return made;
    }

    /// <summary>A group named <paramref name="name"/> under <paramref name="parent"/>, made on first use.</summary>
    public MixerGroup Group(string name, MixerGroup parent)
    {
        for (var i = 0; i < groups.Count; i++)
            if (groups[i].Name == name && groups[i].Parent == parent)
                return groups[i];
        var made = new MixerGroup(name, parent);
        groups.Add(made);
        return made;
    }

    internal void AddSource(AudioSource source)
    {
        if (source.SystemSlot >= 0)
            return;
        source.SystemSlot = sources.Count;
        sources.Add(source);
    }

    /// <summary>Swaps the last source into the gap: order does not matter to a mix, and removal stays cheap.</summary>
    internal void RemoveSource(AudioSource source)
    {
        var slot = source.SystemSlot;
        if (slot < 0 || slot >= sources.Count || !ReferenceEquals(sources[slot], source))
            return;
        var last = sources[^1];
        sources[slot] = last;
        last.SystemSlot = slot;
        sources.RemoveAt(sources.Count - 1);
        source.SystemSlot = -1;
    }

    internal void AddListener(AudioListener listener)
    {
        listeners.Remove(listener);
        listeners.Add(listener);
    }

    internal void RemoveListener(AudioListener listener) => listeners.Remove(listener);

    /// <summary>With no device, playback follows real frame time, whatever the time scale.</summary>
    protected internal override void AfterFrame()
    {
        if (IsPulled)
            return;
        var seconds = (double)Clock.UnscaledDeltaTime;
        Time += seconds;
        for (var i = sources.Count - 1; i >= 0; i--)
            if (i < sources.Count)
                sources[i].Advance(seconds);
    }

    protected internal override void Shutdown()
    {
        for (var i = 0; i < sources.Count; i++)
            sources[i].SystemSlot = -1;
        sources.Clear();
        listeners.Clear();
    }
}
