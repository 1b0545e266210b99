namespace Sarvo.Engine;

/// <summary>
/// An on/off control: a click flips it and raises <see cref="OnValueChanged"/>; setting <see cref="IsOn"/> from
/// code raises nothing. Its <see cref="Checkmark"/> shows while on.
/// </summary>
public sealed class Toggle : Selectable, IPointerClickHandler
{
    private bool isOn;

    public UiEvent<bool> OnValueChanged { get; } = new();

    /// <summary>Shown while on (by its tint's alpha).</summary>
    public Graphic? Checkmark { get; set; }

    public bool IsOn
    {
        get => isOn;
        set
        {
            isOn = value;
            Checkmark?.CrossFadeAlpha(value ? 1f : 0f, 0f, ignoreTimeScale: true);
        }
    }

    public void SetIsOnWithoutNotify(bool value) => IsOn = value;

    protected override void OnEnable()
    {
        base.OnEnable();
        IsOn = isOn;
    }

    public void OnPointerClick(PointerEventData data)
    {
        if (data.Button != PointerButton.Left || !IsInteractable())
            return;
        IsOn = !isOn;
        OnValueChanged.Invoke(isOn);
    }
}
