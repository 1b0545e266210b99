namespace SarvoGame.Character.Stats;

/// <summary>
/// A slider showing a stat, blinking through its animator's "Blink" trigger on every change. A blink asked for
/// while the bar is hidden plays once when it is shown again.
/// </summary>
public sealed class StatBar : CharacterStatDisplay
{
    public const string BlinkTrigger = "Blink";
    public const string NoSliderError = "Can't find Slider";
    public const string NoFillRectError = "Can't set the color because fillRect is null";
    public const string NoFillImageError = "Can't set the color because can't find Image";
    public const string NoAnimatorError = "Can't find blinkingAnimator";
    public const string NoBlinkImageError = "Can't find blinkingImage";

    public static readonly Color Red = new(1f, 0f, 0f, 1f);
    public static readonly Color Green = new(0f, 1f, 0f, 1f);

    /// <summary>Colour the fill and the blink image.</summary>
    public bool DoSetColor;

    /// <summary>Fill colour and colour of the change blink.</summary>
    public Color BarColor = Color.White;

    /// <summary>Slider value that stands for a full stat.</summary>
    public float fillAmountPercent = 1f;

    public Image? fillImage;
    public bool DoBlink = true;
    public Animator? BlinkingAnimator;
    public Image? blinkingImage;

    /// <summary>A blink was asked for while the bar was inactive.</summary>
    public bool delayedBlink;

    /// <summary>Last fill fraction, in [0, 1].</summary>
    public float dx;

    private Slider? slider;

    /// <summary>The slider on the bar's object; without one the error is logged and the bar switches itself off.</summary>
    public Slider? Slider
    {
        get
        {
            if (slider != null)
                return slider;
            slider = GetComponent<Slider>();
            if (slider == null)
            {
                Log.Error(NoSliderError);
                Enabled = false;
            }
            return slider;
        }
    }

    protected override void OnCreate()
    {
        if (DoSetColor)
            ColorFill();
        if (BlinkingAnimator == null)
            BlinkingAnimator = Object.GetComponentInChildren<Animator>(includeInactive: true);
        if (BlinkingAnimator == null)
            Log.Error(NoAnimatorError);
        else
        {
            blinkingImage = BlinkingAnimator.GetComponent<Image>();
            if (blinkingImage == null)
                Log.Error(NoBlinkImageError);
        }
        base.OnCreate();
    }

    private void ColorFill()
    {
        var fillRect = Slider?.FillRect;
        if (fillRect == null)
        {
            Log.Error(NoFillRectError);
            return;
        }
        fillImage = fillRect.GetComponent<Image>();
        if (fillImage == null)
        {
            Log.Error(NoFillImageError);
            return;
        }
        fillImage.Color = BarColor;
    }

    // A blink asked for while hidden is played in the first frame after enabling, not in the enable hook: the
    // animator below resets its parameters when it is re-enabled after the bar, which would drop the trigger.
    protected override void OnFrame()
    {
        if (!delayedBlink)
            return;
        delayedBlink = false;
        if (blinkingImage != null)
            Blink(blinkingImage.Color);
    }

    public override void UpdateDisplayValue()
    {
        dx = Mathx.Clamp(current / max, 0f, 1f);
        var s = Slider;
        if (s != null)
            s.Value = fillAmountPercent * dx;
    }

    public override void OnChanged(float amount)
    {
        if (DoBlink)
            Blink(BarColor);
    }

    /// <summary>Blinks in <paramref name="color"/> (with <see cref="DoSetColor"/>, tinting the blink image first).</summary>
    public void Blink(Color color)
    {
        if (BlinkingAnimator == null || blinkingImage == null)
            return;
        if (DoSetColor)
            blinkingImage.Color = new Color(color.R, color.G, color.B, 0f);
        if (IsActiveAndEnabled)
            BlinkingAnimator.SetTrigger(BlinkTrigger);
        else
            delayedBlink = true;
    }

    public void BlinkRed() => Blink(Red);

    public void BlinkGreen() => Blink(Green);
}
