using SarvoGame.Vehicle;

namespace SarvoGame.GlobalComponent;

/// <summary>
/// Everything the game reads from the player's hands: the named axes and buttons of the virtual input layer, and the
/// switch of the on-screen layout. Holds no state of its own.
/// </summary>
public static class Controls
{
    /// <summary>The axis value, 0 for a name nothing registered.</summary>
    public static float GetAxis(string axeName) => VirtualInput.GetAxis(axeName);

    /// <summary>True while the named button is held.</summary>
    public static bool GetButton(string btnName) => VirtualInput.GetButton(btnName);

    /// <summary>True in the frame the named button went down.</summary>
    public static bool GetButtonDown(string btnName) => VirtualInput.GetButtonDown(btnName);

    /// <summary>True in the frame the named button went up.</summary>
    public static bool GetButtonUp(string btnName) => VirtualInput.GetButtonUp(btnName);

    /// <summary>Shows the layout of a vehicle kind; kinds without one (boat, plane, any, none) change nothing.</summary>
    public static void SetControlsByVehicle(VehicleType vehicleType)
    {
        var type = vehicleType switch
        {
            VehicleType.Car => ControlsType.Car,
            VehicleType.Motorbike => ControlsType.Moto,
            VehicleType.Bicycle => ControlsType.Bike,
            VehicleType.Tank => ControlsType.Tank,
            VehicleType.Copter => ControlsType.Copter,
            VehicleType.Mech => ControlsType.Mech,
            _ => ControlsType.None,
        };
        if (type != ControlsType.None)
            SetControlsByType(type);
    }

    public static void SetControlsByType(ControlsType controlsType) =>
        ControlsPanelManager.Instance.SwitchPanel(controlsType);

    public static void SetControlsSubPanel(ControlsType controlsType, int index) =>
        ControlsPanelManager.Instance.SwitchSubPanel(controlsType, index);
}
