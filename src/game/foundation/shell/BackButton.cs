/// <summary>
/// Puts the device's back key (Escape) on an on-screen button while <see cref="BackButtonsActive"/> is set: the
/// button shows the key, and the key clicks it while it is shown and usable.
/// </summary>
public sealed class BackButton : Component
{
    public const Key BackKey = Key.Escape;

    private Button? button;

    static BackButton() => Statics.Resetting += () => BackButtonsActive = true;

    /// <summary>Closes every back button at once while a tutorial step or a quest result is shown.</summary>
    public static bool BackButtonsActive { get; private set; } = true;

    public static void ChangeBackButtonsStatus(bool active) => BackButtonsActive = active;

    public Button? Button => button;

    protected override void OnCreate()
    {
        button = GetComponent<Button>();
        Follow();
    }

    protected override void OnEnable() => Follow();

    protected override void OnFrame() => Follow();

    /// <summary>The key is bound only while back buttons are open, so a closed gate leaves Escape dead.</summary>
    private void Follow()
    {
        if (button == null)
            return;
        button.Key = BackButtonsActive ? BackKey : Key.None;
    }
}
