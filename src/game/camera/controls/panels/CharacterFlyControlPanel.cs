using UITemplate;

namespace SarvoGame.GlobalComponent;

/// <summary>The super-flight layout with its aim pad, look pad and move stick. The aim pad starts off: the look switcher turns it on under a finger.</summary>
public class CharacterFlyControlPanel : ControlPanel
{
    public JoyPad? AimJoystick;
    public TouchPad? RotatePad;
    public Joystick? MoveJoystick;

    public override void OnOpen()
    {
        Switch(AimJoystick, false);
        Switch(RotatePad, true);
        Switch(MoveJoystick, true);
    }

    public override void OnClose()
    {
        Switch(AimJoystick, false);
        Switch(RotatePad, false);
        Switch(MoveJoystick, false);
    }
}
