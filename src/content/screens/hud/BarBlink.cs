namespace Sarvo.Content;

/// <summary>
/// On the "Blink" state of a stat bar's flash animator: flashes the bar in the flash picture's colour, so a stat
/// bar's "Blink" trigger plays the theme's blink.
/// </summary>
public sealed class BarBlink : StateBehaviour
{
    public override void OnStateEnter(Animator animator, AnimatorStateInfo state, int layer)
    {
        var bar = animator.Object.GetComponentInParent<ThemeBar>();
        var image = animator.GetComponent<Image>();
        if (bar != null && image != null)
            bar.Blink(image.Color.WithAlpha(1f));
    }
}
