/// <summary>
/// A toggle that switches a volume on and off: off stores 0, on brings back the stored volume (0.5 when it was 0).
/// It shows the effective volume it is told, so a muted kind shows as off while the mute lasts.
/// </summary>
public sealed class SoundButtonToggle : Component
{
    /// <summary>The volume given back when turning on a volume that is at 0.</summary>
    public const float DefaultOnVolume = 0.5f;

    /// <summary>The volume slider of the same kind, moved with the toggle; may be none.</summary>
    public Slider? ValueSlider;

    public SoundManager.SoundType Type;

    protected override void OnCreate() =>
        SoundManager.instance.AddValueChangeByType(
            Type,
            value =>
            {
                if (this != null)
                    ValueChanged(value);
            }
        );

    protected override void OnFirstFrame() => ValueChanged(SoundManager.instance.GetValueByType(Type));

    /// <summary>Bound to its toggle's change event.</summary>
    public void ToggleAction(bool isOn)
    {
        var manager = SoundManager.instance;
        var value = 0f;
        if (isOn)
        {
            value = manager.GetValueByType(Type);
            if (value <= 0f)
                value = DefaultOnVolume;
        }
        manager.SetValueByType(value, Type);
        if (ValueSlider == null)
            return;
        if (!isOn && ValueSlider.Value > 0f)
            ValueSlider.Value = 0f;
        else if (isOn && ValueSlider.Value == 0f)
            ValueSlider.Value = value;
    }

    /// <summary>Shows a volume: the toggle is on exactly when it is above 0. Without a toggle nothing happens.</summary>
    public void ValueChanged(float value)
    {
        var toggle = Object.GetComponent<Toggle>();
        // Shown without raising the toggle's event, so a pause cannot store a volume of 0 through the binding.
        toggle?.SetIsOnWithoutNotify(value > 0f);
    }
}
