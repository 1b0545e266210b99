/*
 * Samples VirtualInput once per callback and appends the result, so a list index is the number of
 * the step or frame since the probe began running. Keeping steps and frames in separate lists lets
 * a test compare what each of them saw.
 */
namespace Sarvo.Tests.Input;

/// <summary>Records what each physics step and each frame read of one virtual button or axis.</summary>
public sealed class StepProbe : Component
{
    public string Input { get; set; } = "Jump";

    public List<string> Steps { get; } = [];

    public List<float> StepAxis { get; } = [];

    public List<float> FrameAxis { get; } = [];

    public List<string> FrameButtons { get; } = [];

    protected override void OnPhysicsStep()
    {
        Steps.Add(ButtonState());
        StepAxis.Add(VirtualInput.GetAxis(Input));
    }

    protected override void OnFrame()
    {
        FrameButtons.Add(ButtonState());
        FrameAxis.Add(VirtualInput.GetAxis(Input));
    }

    /// <summary>
    /// The down edge is tested before the up edge, so a reading with both would show only "+down".
    /// A plain press and release gives "held+down", then "free+up".
    /// </summary>
    private string ButtonState()
    {
        var held = VirtualInput.GetButton(Input) ? "held" : "free";
        return VirtualInput.GetButtonDown(Input) ? held + "+down"
            : VirtualInput.GetButtonUp(Input) ? held + "+up"
            : held;
    }
}
