namespace Sarvo.Engine;

/// <summary>
/// The root of a screen: a 1920x1080 reference rectangle scaled to fit the screen (the smaller of the two ratios,
/// so nothing anchored to an edge leaves the screen), centred on it. Higher <see cref="SortOrder"/> draws later and
/// takes the pointer first. A canvas below another canvas is laid out and drawn as part of its parent.
/// </summary>
public sealed class Canvas : Component
{
    public const float ReferenceWidth = 1920f;
    public const float ReferenceHeight = 1080f;

    private RectTransform? rect;

    internal readonly List<UiItem> Items = [];

    public int SortOrder { get; set; }

    /// <summary>Screen pixels per canvas unit, as of the last layout.</summary>
    public float ScaleFactor { get; private set; } = 1f;

    public RectTransform RectTransform => rect ??= Object.GetOrAddComponent<RectTransform>();

    /// <summary>The scale a screen of this size gives the reference canvas.</summary>
    public static float ScaleFor(int width, int height) =>
        MathF.Min(width / ReferenceWidth, height / ReferenceHeight);

    /// <summary>True when no canvas lies above this one.</summary>
    internal bool IsRoot => Object.Parent?.GetComponentInParent<Canvas>(includeInactive: true) is null;

    protected override void OnEnable()
    {
        UiSystem.Current.AddCanvas(this);
        if (IsRoot)
            FitScreen();
    }

    protected override void OnDisable()
    {
        UiSystem.Existing?.RemoveCanvas(this);
        Items.Clear();
    }

    internal void FitScreen()
    {
        var w = Screen.Width;
        var h = Screen.Height;
        ScaleFactor = ScaleFor(w, h);
        RectTransform.PlaceRoot(
            new Vector2(w / ScaleFactor, h / ScaleFactor),
            new Vector3(w * 0.5f, h * 0.5f, 0f),
            ScaleFactor
        );
    }
}
