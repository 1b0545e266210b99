using UITemplate;

namespace SarvoGame.GlobalComponent;

/// <summary>A sub-layout of the on-foot layout (walking or super flight): aim pad, look pad and move stick. The aim pad starts off: the look switcher turns it on under a finger.</summary>
public class SubCharacterPanel : SubPanel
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
