namespace UITemplate;

/// <summary>
/// A button pushing an axis towards <see cref="axisValue"/>: each press moves it one step of
/// <see cref="responseSpeed"/> × frame time, each release one step back. Two buttons on one axis share it.
/// </summary>
public class AxisTouchButton : Component, IPointerDownHandler, IPointerUpHandler
{
    public string axisName = VirtualInput.Horizontal;
    public float axisValue = 1f;

    /// <summary>Units per second of the step towards the value.</summary>
    public float responseSpeed = 3f;

    public float returnToCentreSpeed = 3f;

    private AxisTouchButton? pairedWith;
    private VirtualAxis? axis;

    public AxisTouchButton? PairedWith => pairedWith;

    protected override void OnEnable()
    {
        axis = VirtualInput.FindAxis(axisName) ?? VirtualInput.RegisterAxis(axisName);
        FindPairedButton();
    }

    protected override void OnDisable()
    {
        VirtualInput.Unregister(axis);
        axis = null;
    }

    public void OnPointerDown(PointerEventData data)
    {
        if (pairedWith == null)
            FindPairedButton();
        Move(axisValue, responseSpeed);
    }

    public void OnPointerUp(PointerEventData data) => Move(0f, returnToCentreSpeed);

    private void Move(float target, float speed)
    {
        if (axis is null)
            return;
        var step = speed * Clock.DeltaTime;
        axis.Update(Mathx.MoveTowards(axis.Value, target, step));
    }

    /// <summary>The last other button on the same axis found in the scene.</summary>
    private void FindPairedButton()
    {
        pairedWith = null;
        foreach (var scene in World.Current.LoadedScenes)
        foreach (var root in scene.Roots)
        foreach (var other in root.GetComponentsInChildren<AxisTouchButton>())
            if (other != this && other.axisName == axisName)
                pairedWith = other;
    }
}
