namespace Sarvo.Content;

/// <summary>
/// A stat bar: the fill follows <see cref="Slider"/>'s value (0..1, the slider takes no pointer), and
/// <see cref="Blink"/> flashes the bar twice in a colour, in real time, to call the eye to a change.
/// </summary>
public sealed class ThemeBar : Component
{
    /// <summary>Seconds one flash takes to fade.</summary>
    public const float FlashSeconds = 0.22f;

    /// <summary>Flashes per blink.</summary>
    public const int Flashes = 2;

    private int blinkId;

    public Slider? Slider { get; set; }

    /// <summary>The fill's picture, coloured by <see cref="Color"/>.</summary>
    public Image? Fill { get; set; }

    /// <summary>The flash laid over the whole bar, clear at rest.</summary>
    public Image? Flash { get; set; }

    /// <summary>The value as a fraction of full.</summary>
    public float Value
    {
        get => Slider?.Value ?? 0f;
        set
        {
            if (Slider is not null)
                Slider.Value = value;
        }
    }

    public Color Color
    {
        get => Fill?.Color ?? Color.White;
        set
        {
            if (Fill is not null)
                Fill.Color = value;
        }
    }

    /// <summary>True while a blink is under way.</summary>
    public bool Blinking { get; private set; }

    /// <summary>Flashes the bar in <paramref name="color"/>; a new blink replaces one under way.</summary>
    public void Blink(Color color)
    {
        if (Flash is null)
            return;
        Flash.Color = color;
        blinkId++;
        if (!IsActiveAndEnabled)
        {
            Flash.SetTint(Color.White.WithAlpha(0f));
            return;
        }
        StartRoutine(Flashing(blinkId));
    }

    private IEnumerator<object?> Flashing(int id)
    {
        Blinking = true;
        for (var i = 0; i < Flashes && id == blinkId; i++)
        {
            Flash!.SetTint(Color.White);
            Flash.CrossFadeAlpha(0f, FlashSeconds, ignoreTimeScale: true);
            yield return Wait.RealSeconds(FlashSeconds);
        }
        if (id == blinkId)
            Blinking = false;
    }

    protected override void OnEnable() => Flash?.SetTint(Color.White.WithAlpha(0f));
}
