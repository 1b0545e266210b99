/*
 * Turns engine callbacks into ordered entries such as "new.enable", so a test can compare a whole
 * sequence at once.
 */
namespace Sarvo.Tests.Scene;

/// <summary>A component that writes each callback it receives into a shared journal.</summary>
public sealed class Recorder : Component
{
    /// <summary>
    /// Each recorder starts with its own list, so order across components is visible only after
    /// they are given the same one.
    /// </summary>
    public List<string> Journal { get; set; } = [];

    public string Label { get; set; } = "";

    public Action<Recorder>? OnEnableAction { get; set; }

    private void Note(string what) => Journal.Add(Label + "." + what);

    protected override void OnCreate() => Note("create");

    protected override void OnEnable()
    {
        Note("enable");
        // Noted before the action runs, so entries caused by the action follow this one.
        OnEnableAction?.Invoke(this);
    }

    protected override void OnFirstFrame() => Note("first");

    protected override void OnFrame() => Note("frame");

    protected override void OnAfterFrame() => Note("after");

    protected override void OnPhysicsStep() => Note("step");

    protected override void OnDisable() => Note("disable");

    protected override void OnDestroy() => Note("destroy");
}
