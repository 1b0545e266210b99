/*
 * Drives the tank's on-screen controls, switching them on at opening with the get-out button
 * following after a delay, and gives other code static access to the layout through Instance.
 */
using UITemplate;

namespace SarvoGame.GlobalComponent;

/// <summary>The tank layout: as the bicycle's, plus the reload indicator the tank gun fills.</summary>
public class TankControlPanel : ControlPanel
{
    public const string NotInitializedMessage = "TankControlPanel is not initialized";

    private static TankControlPanel? instance;

    /// <summary>
    /// The static field outlives any one layout, so a reset clears it and Instance throws until
    /// another is created.
    /// </summary>
    static TankControlPanel() => Statics.Resetting += () => instance = null;

    public Joystick[] Joysticks = [];
    public ControlButtonManager? ButtonManager;
    public Image? ReloadIndicator;
    public SceneObject? GetOutButton;
    public float GetInAnimationLength;

    /// <summary>The layout stored when it was created; throws when none was.</summary>
    public static TankControlPanel Instance =>
        instance != null ? instance : throw new InvalidOperationException(NotInitializedMessage);

    /// <summary>
    /// A layout created later replaces the earlier one here.
    /// </summary>
    protected override void OnCreate() => instance = this;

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
        // Hidden again so that the next opening starts without it until its own delay has run.
        GetOutButton?.SetActive(false);
    }

    public void DefferedGetOutButtonActivate() => GetOutButton?.SetActive(true);
}
