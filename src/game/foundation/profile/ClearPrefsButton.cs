namespace SarvoGame.GlobalComponent;

/// <summary>A developer button that deletes every entry of the saved profile when clicked.</summary>
public sealed class ClearPrefsButton : Component
{
    protected override void OnCreate() => GetComponent<Button>()?.OnClick.Add(ClearPrefs);

    /// <summary>Deletes every entry and flushes.</summary>
    public void ClearPrefs() => BaseProfile.ClearProfile();
}
