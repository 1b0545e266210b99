namespace Sarvo.Tests.Scene;

/// <summary>A component whose callbacks run whatever a test hands it, to stage re-entrant cases.</summary>
public sealed class Hook : Component
{
    public Action<Hook>? Enable { get; set; }
    public Action<Hook>? Disable { get; set; }
    public Action<Hook>? Destroying { get; set; }
    public Action<Hook>? Frame { get; set; }
    public int Frames { get; private set; }

    protected override void OnEnable() => Enable?.Invoke(this);

    protected override void OnDisable() => Disable?.Invoke(this);

    protected override void OnDestroy() => Destroying?.Invoke(this);

    protected override void OnFrame()
    {
        Frames++;
        Frame?.Invoke(this);
    }
}
