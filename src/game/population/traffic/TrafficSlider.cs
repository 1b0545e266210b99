namespace SarvoGame.Traffic;

/// <summary>The settings slider of the traffic density (3..10): writes both stored counts.</summary>
public class TrafficSlider : Component
{
    private static TrafficSlider? last;

    static TrafficSlider() => Statics.Resetting += () => last = null;

    /// <summary>The slider of the last created instance, or none.</summary>
    public static Slider? DensitySlider => last != null ? last.GetComponent<Slider>() : null;

    protected override void OnCreate()
    {
        last = this;
        GetComponent<Slider>()?.OnValueChanged.Add(ChangeDensity);
        UpdteValue();
    }

    /// <summary>Shows the stored pedestrian count without raising a change.</summary>
    public static void UpdteValue() => DensitySlider?.SetValueWithoutNotify(QualityManager.CountPedestrians);

    /// <summary>The slider's change handler: both counts take the integer part.</summary>
    public void ChangeDensity(float density)
    {
        QualityManager.SetCountPedestrians((int)density);
        QualityManager.SetCountVehicles((int)density);
    }
}
