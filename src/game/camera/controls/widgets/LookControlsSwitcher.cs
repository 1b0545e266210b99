namespace UITemplate;

/// <summary>
/// The aim area on foot: a press hands the look axes from the look pad to the aim stick under the finger and holds
/// "Aim" and "Fire"; the release hands them back. The pad is always disabled before the stick is enabled, and the
/// other way round, so the shared axis names are never registered twice.
/// </summary>
public class LookControlsSwitcher : Component, IPointerDownHandler, IPointerUpHandler
{
    public TouchPad? TouchPad;
    public JoyPad? JoyPad;
    public ButtonHandler? ButtonHandler;
    public string[] InputButtons = ["Aim", "Fire"];

    protected override void OnCreate()
    {
        if (TouchPad == null)
            TouchPad = Object.Parent?.GetComponentInChildren<TouchPad>(includeInactive: true);
        if (JoyPad == null)
            JoyPad = GetComponent<JoyPad>();
        if (ButtonHandler == null)
            ButtonHandler = GetComponent<ButtonHandler>();
        if (TouchPad == null)
            Missing("TouchPad");
        if (JoyPad == null)
            Missing("JoyPad");
        if (ButtonHandler == null)
            Missing("ButtonHandler");
    }

    protected override void OnFirstFrame() => JoyPad?.PrepareStart();

    protected override void OnEnable() => JoyPad?.ResetJoypadPosition();

    protected override void OnDisable() => Release(null);

    public void OnPointerDown(PointerEventData data)
    {
        if (TouchPad == null || JoyPad == null || ButtonHandler == null)
            return;
        TouchPad.Enabled = false;
        JoyPad.Enabled = true;
        JoyPad.OnPointerDown(data);
        foreach (var name in InputButtons)
            ButtonHandler.Press(name);
    }

    public void OnPointerUp(PointerEventData data) => Release(data);

    private void Release(PointerEventData? data)
    {
        if (TouchPad == null || JoyPad == null || ButtonHandler == null)
            return;
        JoyPad.Enabled = false;
        TouchPad.Enabled = true;
        JoyPad.OnPointerUp(data);
        foreach (var name in InputButtons)
            ButtonHandler.Release(name);
    }

    private void Missing(string what)
    {
        Log.Error("Can't find " + what);
        Enabled = false;
    }
}
