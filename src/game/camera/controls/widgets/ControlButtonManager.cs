namespace UITemplate;

/// <summary>An axis set from authored button events: pedals and throttles call <see cref="SetAxis"/> on press and release.</summary>
public class ControlButtonManager : Component
{
    public string AxisName = VirtualInput.Vertical;

    private VirtualAxis? virtualAxis;

    public VirtualAxis? VirtualAxis => virtualAxis;

    protected override void OnEnable() => virtualAxis = VirtualInput.RegisterAxis(AxisName);

    protected override void OnDisable()
    {
        VirtualInput.Unregister(virtualAxis);
        virtualAxis = null;
    }

    public void SetAxis(float value) => virtualAxis?.Update(value);
}
