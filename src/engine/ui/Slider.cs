namespace Sarvo.Engine;

/// <summary>
/// A value between <see cref="MinValue"/> and <see cref="MaxValue"/> (whole numbers if asked), shown by a fill
/// and a handle. Setting <see cref="Value"/> from code clamps it and raises nothing; pressing and dragging set it
/// from the pointer and raise <see cref="OnValueChanged"/> when it changes.
/// </summary>
public sealed class Slider : Selectable, IDragHandler, IBeginDragHandler
{
    private float min;
    private float max = 1f;
    private float value;
    private bool wholeNumbers;

    public UiEvent<float> OnValueChanged { get; } = new();

    public SliderDirection Direction { get; set; }

    /// <summary>Stretched from the start to the value (its anchors are set by the slider).</summary>
    public RectTransform? FillRect { get; set; }

    /// <summary>Placed at the value (its anchors are set by the slider).</summary>
    public RectTransform? HandleRect { get; set; }

    public float MinValue
    {
        get => min;
        set
        {
            min = value;
            Value = this.value;
        }
    }

    public float MaxValue
    {
        get => max;
        set
        {
            max = value;
            Value = this.value;
        }
    }

    public bool WholeNumbers
    {
        get => wholeNumbers;
        set
        {
            wholeNumbers = value;
            Value = this.value;
        }
    }

    /// <summary>The value, clamped (and rounded for whole numbers). Setting it raises no change event.</summary>
    public float Value
    {
        get => value;
        set
        {
            this.value = Clamp(value);
            UpdateVisuals();
        }
    }

    /// <summary>The value as a fraction of the range.</summary>
    public float NormalizedValue
    {
        get => max == min ? 0f : Mathx.Clamp01((value - min) / (max - min));
        set => Value = min + (max - min) * Mathx.Clamp01(value);
    }

    public void SetValueWithoutNotify(float newValue) => Value = newValue;

    protected override void OnEnable()
    {
        base.OnEnable();
        UpdateVisuals();
    }

    public override void OnPointerDown(PointerEventData data)
    {
        base.OnPointerDown(data);
        if (data.Button == PointerButton.Left && IsInteractable())
            SetFromPointer(data.Position);
    }

    public void OnBeginDrag(PointerEventData data) { }

    public void OnDrag(PointerEventData data)
    {
        if (data.Button == PointerButton.Left && IsInteractable())
            SetFromPointer(data.Position);
    }

    private void SetFromPointer(Vector2 screen)
    {
        var area = (
            HandleRect?.Object.Parent ?? FillRect?.Object.Parent ?? Object
        ).GetComponent<RectTransform>();
        if (area is null)
            return;
        var rect = area.ScreenRect;
        var horizontal = Direction is SliderDirection.LeftToRight or SliderDirection.RightToLeft;
        var span = horizontal ? rect.Width : rect.Height;
        if (span <= 0f)
            return;
        var t = Mathx.Clamp01(horizontal ? (screen.X - rect.X) / span : (screen.Y - rect.Y) / span);
        if (Direction is SliderDirection.RightToLeft or SliderDirection.TopToBottom)
            t = 1f - t;
        var before = value;
        NormalizedValue = t;
        if (value != before)
            OnValueChanged.Invoke(value);
    }

    private float Clamp(float v)
    {
        var lo = MathF.Min(min, max);
        var hi = MathF.Max(min, max);
        v = Math.Clamp(v, lo, hi);
        return wholeNumbers ? MathF.Round(v) : v;
    }

    private void UpdateVisuals()
    {
        var t = NormalizedValue;
        var reverse = Direction is SliderDirection.RightToLeft or SliderDirection.TopToBottom;
        var axis = Direction is SliderDirection.LeftToRight or SliderDirection.RightToLeft ? 0 : 1;
        if (FillRect is not null)
        {
            var lo = Vector2.Zero;
            var hi = Vector2.One;
            if (reverse)
                SetAxis(ref lo, axis, 1f - t);
            else
                SetAxis(ref hi, axis, t);
            FillRect.AnchorMin = lo;
            FillRect.AnchorMax = hi;
        }
        if (HandleRect is not null)
        {
            var lo = Vector2.Zero;
            var hi = Vector2.One;
            var at = reverse ? 1f - t : t;
            SetAxis(ref lo, axis, at);
            SetAxis(ref hi, axis, at);
            HandleRect.AnchorMin = lo;
            HandleRect.AnchorMax = hi;
        }
    }

    private static void SetAxis(ref Vector2 v, int axis, float value)
    {
        if (axis == 0)
            v.X = value;
        else
            v.Y = value;
    }
}
