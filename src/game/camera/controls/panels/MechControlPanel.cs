using UITemplate;

namespace SarvoGame.GlobalComponent;

/// <summary>The mech layout: aim pad, look pad and move stick, reload indicator, side turns and a late get-out button.</summary>
public class MechControlPanel : ControlPanel
{
    public const string NotInitializedMessage = "MechControlPanel is not initialized";

    private static MechControlPanel? instance;

    static MechControlPanel() => Statics.Resetting += () => instance = null;

    public JoyPad? AimJoystick;
    public TouchPad? RotatePad;
    public Joystick? MoveJoystick;
    public Image? ReloadIndicator;
    public SceneObject? GetOutButton;
    public SceneObject? RotateRight;
    public SceneObject? RotateLeft;

    /// <summary>Authored for the big-foot mech; nothing reads it.</summary>
    public bool isBigFoot;

    public float GetInAnimationLength;

    /// <summary>The layout stored when it was created; throws when none was.</summary>
    public static MechControlPanel Instance =>
        instance != null ? instance : throw new InvalidOperationException(NotInitializedMessage);

    protected override void OnCreate() => instance = this;

    public override void OnOpen()
    {
        Switch(AimJoystick, false);
        Switch(RotatePad, true);
        Switch(MoveJoystick, true);
        CallLater(DefferedGetOutButtonActivate, GetInAnimationLength);
    }

    public override void OnClose()
    {
        Switch(AimJoystick, false);
        Switch(RotatePad, false);
        Switch(MoveJoystick, false);
        GetOutButton?.SetActive(false);
        RotateLeft?.SetActive(false);
        RotateRight?.SetActive(false);
    }

    /// <summary>Shows the side-turn buttons; the big-foot mech asks for them when it starts.</summary>
    public void EnableToSideRotationButtons()
    {
        RotateLeft?.SetActive(true);
        RotateRight?.SetActive(true);
    }

    public void DefferedGetOutButtonActivate() => GetOutButton?.SetActive(true);
}
