namespace Sarvo.Content;

/// <summary>
/// The radio panel's on-screen control: it owns the "Radio" axis while the panel is shown (so the R key works then
/// only) and its two buttons push the axis back or on while held.
/// </summary>
public sealed class RadioTuner : Component
{
    public const string AxisName = "Radio";

    private VirtualAxis? axis;

    protected override void OnEnable() => axis = VirtualInput.RegisterAxis(AxisName);

    protected override void OnDisable()
    {
        VirtualInput.Unregister(axis);
        axis = null;
    }

    /// <summary>Writes the axis: -1 back, +1 on, 0 released.</summary>
    public void Push(float direction) => axis?.Update(direction);
}
