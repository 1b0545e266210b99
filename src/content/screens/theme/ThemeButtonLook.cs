namespace Sarvo.Content;

/// <summary>
/// The parts of a themed button that its tint does not reach: the face sinks onto its lip while pressed, and the
/// label and icon dim while the button cannot be used.
/// </summary>
public sealed class ThemeButtonLook : Component
{
    private SelectionState shown = (SelectionState)(-1);

    public Button? Button { get; set; }

    /// <summary>The face, standing <see cref="Theme.LipHeight"/> above the lip.</summary>
    public RectTransform? Face { get; set; }

    /// <summary>Label and icon, dimmed when disabled.</summary>
    public Graphic? Label { get; set; }

    public Graphic? Icon { get; set; }

    /// <summary>The lip under the face, faded with the face when disabled.</summary>
    public Graphic? Lip { get; set; }

    /// <summary>A state to show whatever the pointer does, for previews of the theme; null follows the button.</summary>
    public SelectionState? Preview { get; set; }

    /// <summary>Alpha of label and icon while disabled.</summary>
    public const float DisabledAlpha = 0.45f;

    protected override void OnFrame() => Refresh();

    /// <summary>Brings the look in line with the button's state now.</summary>
    public void Refresh()
    {
        if (Button is null)
            return;
        var state = Preview ?? Button.State;
        if (state == shown)
            return;
        shown = state;
        if (Face is not null)
        {
            var sink = state == SelectionState.Pressed ? Theme.LipHeight : 0f;
            Face.Stretch(0f, Theme.LipHeight - sink, 0f, sink);
        }
        var alpha = state == SelectionState.Disabled ? DisabledAlpha : 1f;
        Label?.SetTint(Color.White.WithAlpha(alpha));
        Icon?.SetTint(Color.White.WithAlpha(alpha));
        Lip?.SetTint(Color.White.WithAlpha(state == SelectionState.Disabled ? Palette.Disabled.A : 1f));
    }
}
