namespace Game.UI;

/// <summary>
/// A pulsing warning panel with a message, shown from <see cref="Activate"/> to <see cref="Deactivate"/>; the hero
/// raises it while it flies too high.
/// </summary>
public partial class DangerIndicator : Component
{
    public const string MissingPanelMessage =
        "Set panel for danger indicator and check that panel have component 'Image'";

    private static DangerIndicator? instance;

    static DangerIndicator() => Statics.Resetting += () => instance = null;

    /// <summary>The panel shown while active; it needs an image, whose alpha pulses.</summary>
    public SceneObject? Panel;

    /// <summary>The text of the message.</summary>
    public Text? Text;

    /// <summary>Seconds of one fade of the pulse.</summary>
    public float Duration = 1f;

    public float MaxAlpha = 1f;
    public float MinAlpha;
    public bool IsActive;

    private Image? panelImage;

    /// <summary>True while the image stands at the top and the next fade goes down.</summary>
    private bool increase = true;

    /// <summary>The stored indicator, else the one in the scene found on first use; null when there is none.</summary>
    public static DangerIndicator? Instance
    {
        get
        {
            if (instance == null)
                instance = World.Current.FindObjectOfType<DangerIndicator>();
            return instance == null ? null : instance;
        }
    }

    protected override void OnCreate()
    {
        if (instance == null)
            instance = this;
        panelImage = Panel?.GetComponent<Image>();
        if (panelImage == null)
        {
            Log.Error(MissingPanelMessage);
            return;
        }
        // The pulse starts from the top: below it, with the next fade going up, no fade would ever start.
        panelImage.SetTint(panelImage.Tint.WithAlpha(MaxAlpha));
    }

    /// <summary>Shows the panel with <paramref name="message"/>; while shown, neither changes.</summary>
    public void Activate(string message)
    {
        if (IsActive)
            return;
        if (Text != null)
            Text.Value = message;
        Panel?.SetActive(true);
        IsActive = true;
    }

    public void Deactivate()
    {
        if (!IsActive)
            return;
        Panel?.SetActive(false);
        IsActive = false;
    }

    /// <summary>The pulse: at the top a fade down starts, at the bottom a fade up, in game time.</summary>
    protected override void OnFrame()
    {
        if (panelImage == null)
            return;
        var a = panelImage.Tint.A;
        if (a >= MaxAlpha && increase)
        {
            panelImage.CrossFadeAlpha(MinAlpha, Duration, ignoreTimeScale: false);
            increase = false;
        }
        else if (a <= MinAlpha && !increase)
        {
            panelImage.CrossFadeAlpha(MaxAlpha, Duration, ignoreTimeScale: false);
            increase = true;
        }
    }
}
