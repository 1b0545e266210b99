namespace Sarvo.Engine;

/// <summary>What a layer plays: a snapshot of its current or next state.</summary>
public readonly struct AnimatorStateInfo
{
    internal AnimatorStateInfo(
        AnimatorState state,
        float normalizedTime,
        float length,
        float speedMultiplier,
        bool loop
    )
    {
        State = state;
        NormalizedTime = normalizedTime;
        Length = length;
        SpeedMultiplier = speedMultiplier;
        Loop = loop;
    }

    /// <summary>The state, or null for no state (a layer with none, or no next state outside a transition).</summary>
    public AnimatorState? State { get; }

    public string Name => State?.Name ?? "";

    /// <summary><see cref="Animator.StringToHash"/> of the short name.</summary>
    public int NameHash => State?.Hash ?? 0;

    public int FullPathHash => State?.FullPathHash ?? 0;

    public string Tag => State?.Tag ?? "";

    public int TagHash => State?.TagHash ?? 0;

    /// <summary>Laps played: the whole part counts loops, and it keeps growing through them (falls when reversed).</summary>
    public float NormalizedTime { get; }

    /// <summary>Seconds of one lap at pace 1.</summary>
    public float Length { get; }

    public float Speed => State?.Speed ?? 0f;

    /// <summary>Value of the state's speed parameter, 1 without one.</summary>
    public float SpeedMultiplier { get; }

    public bool Loop { get; }

    /// <summary>True for the short name or the full path ("Base.Grounded").</summary>
    public bool IsName(string name) => State is not null && (State.Name == name || State.FullPath == name);

    public bool IsTag(string tag) => State is not null && State.Tag == tag;

    public override string ToString() => Name + " @ " + NormalizedTime.ToString("0.00");
}
