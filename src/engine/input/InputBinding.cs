namespace Sarvo.Engine;

/// <summary>
/// One row of the key and mouse overlay: a key, mouse button or the wheel acting on a virtual name. It acts only
/// while the name's on-screen control is shown and usable (an axis of that name is registered, or a shown
/// <see cref="ButtonHandler"/> carries it); mouse rows act only while the cursor is captured.
/// </summary>
/// <param name="Value">Axis amount while held, pulse height, or the factor applied to wheel notches.</param>
public sealed record InputBinding(
    string Name,
    BindingAction Action,
    BindingSource Source,
    Key Key = Key.None,
    PointerButton Button = PointerButton.Left,
    float Value = 1f
)
{
    public static InputBinding KeyButton(Key key, string name) =>
        new(name, BindingAction.Button, BindingSource.Key, key);

    public static InputBinding KeyAxis(Key key, string name, float value) =>
        new(name, BindingAction.Axis, BindingSource.Key, key, Value: value);

    public static InputBinding KeyPulse(Key key, string name, float value = 1f) =>
        new(name, BindingAction.Pulse, BindingSource.Key, key, Value: value);

    public static InputBinding MouseButton(PointerButton button, string name) =>
        new(name, BindingAction.Button, BindingSource.MouseButton, Button: button);

    public static InputBinding WheelPulse(string name, float factor = 1f) =>
        new(name, BindingAction.Pulse, BindingSource.Wheel, Value: factor);

    /// <summary>True when the device part of this row is held this frame.</summary>
    internal bool IsHeld() =>
        Source switch
        {
            BindingSource.Key => Keys.IsDown(Key),
            BindingSource.MouseButton => DeviceInput.CursorCaptured && DeviceInput.IsButtonDown(Button),
            _ => false,
        };
}
