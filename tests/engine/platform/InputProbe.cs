/*
 * Copies DeviceInput into lists, one entry per callback, so that a test can read input by frame
 * number after the run.
 */
namespace Sarvo.Tests.Platform;

/// <summary>Writes down what the device state looked like in each frame and each physics step.</summary>
public sealed class InputProbe : Component
{
    public List<bool> KeyInFrames { get; } = [];
    public List<bool> KeyInSteps { get; } = [];
    public List<bool> ButtonInFrames { get; } = [];
    public List<Vector2> DeltaInFrames { get; } = [];
    public List<float> WheelInFrames { get; } = [];
    public List<Vector2> PositionInFrames { get; } = [];

    public Key Watched { get; set; } = Key.E;

    /// <summary>
    /// Kept apart from the frame lists because a frame may take no step or several: three frames of
    /// 0.01 s add three frame entries but one step entry.
    /// </summary>
    protected override void OnPhysicsStep() => KeyInSteps.Add(DeviceInput.IsKeyDown(Watched));

    protected override void OnFrame()
    {
        // These five lists grow together, so one index means the same frame in each.
        KeyInFrames.Add(DeviceInput.IsKeyDown(Watched));
        ButtonInFrames.Add(DeviceInput.IsButtonDown(PointerButton.Left));
        DeltaInFrames.Add(DeviceInput.PointerDelta);
        WheelInFrames.Add(DeviceInput.Wheel);
        PositionInFrames.Add(DeviceInput.PointerPosition);
    }
}
