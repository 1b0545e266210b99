/// <summary>Shows the stored volume of its kind on the slider of its object when created.</summary>
public sealed class SoundSliderController : Component
{
    public SoundManager.SoundType SoundType;

    protected override void OnCreate() =>
        Object.GetComponent<Slider>()?.SetValueWithoutNotify(SoundManager.instance.GetValueByType(SoundType));
}
