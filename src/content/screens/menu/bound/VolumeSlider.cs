namespace Sarvo.Content;

/// <summary>
/// A settings slider for one volume: stores each change in the saved profile and applies the music volume to the
/// music player at once.
/// </summary>
public sealed class VolumeSlider : Component
{
    public enum Volume
    {
        Music,
        Sound,
    }

    public Volume Kind { get; set; }

    protected override void OnCreate()
    {
        var slider = GetComponent<Slider>();
        if (slider is null)
            return;
        slider.SetValueWithoutNotify(
            Kind == Volume.Music ? BaseProfile.MusicVolume : BaseProfile.SoundVolume
        );
        slider.OnValueChanged.Add(Store);
    }

    private void Store(float value)
    {
        if (Kind == Volume.Sound)
        {
            BaseProfile.SoundVolume = value;
            return;
        }
        BaseProfile.MusicVolume = value;
        if (MenuMusic.Instance?.Source is { } source)
            source.Volume = value;
    }
}
