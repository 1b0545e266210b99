namespace Sarvo.Content;

/// <summary>Gives every button below a root the interface click, played by one 2D source.</summary>
public static class ClickSounds
{
    public static AudioSource Bind(SceneObject root)
    {
        var source = root.GetOrAddComponent<AudioSource>();
        source.PlayOnAwake = false;
        source.SpatialBlend = 0f;
        source.Clip = Sounds.UiClick;
        foreach (var button in root.GetComponentsInChildren<Button>(includeInactive: true))
            button.OnClick.Add(() => source.PlayOneShot(Sounds.UiClick));
        return source;
    }
}
