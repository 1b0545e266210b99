namespace Sarvo.Content;

/// <summary>Fades a panel with the size its animator gives its body: clear when closed, solid when open.</summary>
public sealed class PanelFade : Component
{
    public UiGroup? Group { get; set; }

    public SceneObject? Body { get; set; }

    protected override void OnEnable() => Follow();

    protected override void OnAfterFrame() => Follow();

    private void Follow()
    {
        if (Group is null || Body is null)
            return;
        var open = (Body.LocalScale.X - MenuPanels.ClosedScale) / (1f - MenuPanels.ClosedScale);
        Group.Alpha = Mathx.Clamp(open, 0f, 1f);
    }
}
