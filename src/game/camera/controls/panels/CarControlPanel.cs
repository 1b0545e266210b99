using UITemplate;

namespace SarvoGame.GlobalComponent;

/// <summary>
/// The car layout: every stick and pad among its children, inactive ones included, is enabled together, so no two
/// of them may share an axis name.
/// </summary>
public class CarControlPanel : ControlPanel
{
    public override void OnOpen() => SwitchAll(true);

    public override void OnClose() => SwitchAll(false);

    private void SwitchAll(bool on)
    {
        foreach (var stick in Object.GetComponentsInChildren<Joystick>(includeInactive: true))
            stick.Enabled = on;
        foreach (var pad in Object.GetComponentsInChildren<JoyPad>(includeInactive: true))
            pad.Enabled = on;
    }
}
