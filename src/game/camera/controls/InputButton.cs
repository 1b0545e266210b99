namespace SarvoGame.GlobalComponent;

/// <summary>Clicks the UI button on its object once each time the virtual button of its name goes down.</summary>
public sealed class InputButton : Component
{
    public string InputButtonName = "";

    private Button? button;

    protected override void OnFrame()
    {
        if (button == null)
            button = GetComponent<Button>();
        if (button != null && Controls.GetButtonDown(InputButtonName))
            button.OnClick.Invoke();
    }
}
