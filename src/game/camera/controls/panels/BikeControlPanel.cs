using UITemplate;

namespace SarvoGame.GlobalComponent;

/// <summary>The bicycle and motorcycle layout: sticks, a pedal or throttle axis, and a get-out button shown late.</summary>
public class BikeControlPanel : ControlPanel
{
    public Joystick[] Joysticks = [];
    public ControlButtonManager? ButtonManager;
    public SceneObject? GetOutButton;

    /// <summary>Seconds after opening before the get-out button shows: the get-in clip plays meanwhile.</summary>
    public float GetInAnimationLength;

    public override void OnOpen()
    {
        foreach (var stick in Joysticks)
            Switch(stick, true);
        Switch(ButtonManager, true);
        CallLater(DefferedGetOutButtonActivate, GetInAnimationLength);
    }

    public override void OnClose()
    {
        foreach (var stick in Joysticks)
            Switch(stick, false);
        Switch(ButtonManager, false);
        GetOutButton?.SetActive(false);
    }

    public void DefferedGetOutButtonActivate() => GetOutButton?.SetActive(true);
}
