using UITemplate;

namespace SarvoGame.GlobalComponent;

/// <summary>
/// The helicopter layout: every stick and pad among its children (inactive ones included) is enabled while shown,
/// and the get-out button shows once the boarding has played.
/// </summary>
public class HelicopterControlPanel : ControlPanel
{
    public SceneObject? GetOutButton;
    public float GetInAnimationLength;

    public override void OnOpen()
    {
        SwitchAll(true);
        CallLater(DefferedGetOutButtonActivate, GetInAnimationLength);
    }

    public override void OnClose()
    {
        SwitchAll(false);
        GetOutButton?.SetActive(false);
    }

    public void DefferedGetOutButtonActivate() => GetOutButton?.SetActive(true);

    private void SwitchAll(bool on)
    {
        foreach (var stick in Object.GetComponentsInChildren<Joystick>(includeInactive: true))
            stick.Enabled = on;
        foreach (var pad in Object.GetComponentsInChildren<JoyPad>(includeInactive: true))
            pad.Enabled = on;
        foreach (var pad in Object.GetComponentsInChildren<TouchPad>(includeInactive: true))
            pad.Enabled = on;
        foreach (var axis in Object.GetComponentsInChildren<ControlButtonManager>(includeInactive: true))
            axis.Enabled = on;
    }
}
