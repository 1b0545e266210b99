namespace Sarvo.Engine;

/// <summary>
/// A clickable control: its <see cref="OnClick"/> actions run in order on a click. It shows its <see cref="Key"/>
/// as a small label, and that key clicks it while it is shown and usable (the top-most such button wins).
/// </summary>
public sealed class Button : Selectable, IPointerClickHandler
{
    public UiEvent OnClick { get; } = new();

    /// <summary>The key that clicks this button, or <see cref="Key.None"/>.</summary>
    public Key Key { get; set; }

    /// <summary>Draw the key's label at the top-right corner.</summary>
    public bool ShowKey { get; set; } = true;

    /// <summary>Runs the click actions when the button is active and interactable.</summary>
    public bool Click()
    {
        if (!IsInteractable())
            return false;
        OnClick.Invoke();
        return true;
    }

    public void OnPointerClick(PointerEventData data)
    {
        if (data.Button == PointerButton.Left)
            Click();
    }

    /// <summary>The key label: a small dark plate with the key's name, inside the rectangle's top-right corner.</summary>
    internal void DrawKeyLabel(UiDrawList list, float alpha, float scale)
    {
        if (Key == Key.None || !ShowKey || alpha <= 0f)
            return;
        var rect = Object.GetComponent<RectTransform>()?.ScreenRect ?? default;
        var label = KeyLabels.Of(Key);
        var size = KeyLabelSize * scale;
        var pad = size * 0.3f;
        var w = TextMeasure.Measure(label, size, FontWeight.Bold).X + pad * 2f;
        var h = size + pad;
        var plate = new UiRect(rect.X + rect.Width - w * 0.75f, rect.Y + rect.Height - h * 0.25f, w, h).FlipY(
            Screen.Height
        );
        list.Rect(plate.ToVector4(), new Color(0.08f, 0.1f, 0.14f, 0.85f * alpha), h * 0.3f);
        list.Text(
            new Vector2(plate.X + pad, plate.Y + pad * 0.5f),
            label,
            size,
            Color.White.WithAlpha(alpha),
            FontWeight.Bold
        );
    }

    /// <summary>Key label font size in canvas units.</summary>
    public const float KeyLabelSize = 18f;

    /// <summary>Gap between the key label and the button's edges, in canvas units.</summary>
    public const float KeyLabelInset = 4f;
}
