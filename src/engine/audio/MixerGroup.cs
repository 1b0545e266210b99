namespace Sarvo.Engine;

/// <summary>
/// A named bus that sources play into ("Music", "Sounds"), with its own volume and mute, nested under another
/// group. What a source is heard at is its own volume times every group's volume up to the root.
/// </summary>
public sealed class MixerGroup
{
    private float volume = 1f;

    public MixerGroup(string name, MixerGroup? parent = null)
    {
        Name = name;
        Parent = parent;
    }

    public string Name { get; }

    /// <summary>The group this one plays into; null for the root (Master).</summary>
    public MixerGroup? Parent { get; }

    /// <summary>Linear gain, 0 or more (1 leaves the sound as it is).</summary>
    public float Volume
    {
        get => volume;
        set => volume = float.IsFinite(value) ? Math.Max(0f, value) : 0f;
    }

    /// <summary>Silences this group and everything under it; playback goes on.</summary>
    public bool Mute { get; set; }

    /// <summary>The gain applied to a source in this group: volumes up to the root, 0 when any is muted.</summary>
    public float Gain
    {
        get
        {
            var gain = 1f;
            for (var g = this; g is not null; g = g.Parent)
            {
                if (g.Mute)
                    return 0f;
                gain *= g.volume;
            }
            return gain;
        }
    }

    /// <summary>Full name from the root, "Master/Music".</summary>
    public string Path => Parent is null ? Name : Parent.Path + "/" + Name;

    public override string ToString() => Path;
}
