namespace Sarvo.Content;

/// <summary>
/// Makes a sheet of sample controls answer like the game's: every button and switch clicks through the interface
/// group, so the sheet can be tried by hand and no control on it is dead.
/// </summary>
public static class ShowcaseClicks
{
    public static void Bind(SceneObject sheet)
    {
        var source = sheet.AddComponent<AudioSource>();
        source.PlayOnAwake = false;
        source.Output = Mixer.Interface;
        foreach (var b in sheet.GetComponentsInChildren<Button>(includeInactive: true))
            if (b.OnClick.Count == 0)
                b.OnClick.Add(() => source.PlayOneShot(Sounds.UiClick));
        foreach (var t in sheet.GetComponentsInChildren<Toggle>(includeInactive: true))
            if (t.OnValueChanged.Count == 0)
                t.OnValueChanged.Add(_ => source.PlayOneShot(Sounds.UiClick));
    }
}
