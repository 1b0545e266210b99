namespace Sarvo.Content;

/// <summary>Shows a level tile's padlock, and hides its star row, while its button cannot be clicked.</summary>
public sealed class LockMark : Component
{
    public SceneObject? Padlock { get; set; }

    private Button? button;
    private SceneObject? stars;

    protected override void OnCreate()
    {
        button = Object.GetComponentInChildren<Button>(includeInactive: true);
        stars = button?.Object.Find("Face/Stars");
    }

    protected override void OnFrame()
    {
        if (button is null || Padlock is null)
            return;
        var locked = !button.Interactable;
        if (Padlock.ActiveSelf != locked)
            Padlock.SetActive(locked);
        if (stars is not null && stars.ActiveSelf == locked)
            stars.SetActive(!locked);
    }
}
