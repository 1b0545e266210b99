namespace Sarvo.Content;

/// <summary>
/// Shows a chip exactly while its text object is switched on, so that a rule that switches only its text on and off
/// also brings the chip's face along. Sits on an object that stays active.
/// </summary>
public sealed class ShowWithText : Component
{
    public SceneObject? Text { get; set; }

    /// <summary>The face pieces drawn under the text.</summary>
    public SceneObject? Chip { get; set; }

    protected override void OnAfterFrame() => Follow();

    public void Follow()
    {
        if (Text is null || Chip is null)
            return;
        var shown = Text.ActiveSelf;
        if (Chip.ActiveSelf != shown)
            Chip.SetActive(shown);
    }
}
