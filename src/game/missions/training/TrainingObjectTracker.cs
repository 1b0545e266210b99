namespace SarvoGame.GlobalComponent.Training;

/// <summary>
/// Watches one element of the game screen for the tutorial: keeps the element's rectangle as it was when the
/// tracker started, and reports each activation to the manager.
/// </summary>
public partial class TrainingObjectTracker : Component
{
    public Vector2 AnchorMin;
    public Vector2 AnchorMax;
    public Vector2 AnchoredPosition;
    public Vector2 SizeDelta;

    private RectTransform? thisRectTransform;

    /// <summary>The element's rectangle, or null on an object without one.</summary>
    public RectTransform? Rect => thisRectTransform;

    protected override void OnCreate()
    {
        thisRectTransform = GetComponent<RectTransform>();
        if (thisRectTransform == null)
            return;
        AnchorMin = thisRectTransform.AnchorMin;
        AnchorMax = thisRectTransform.AnchorMax;
        AnchoredPosition = thisRectTransform.AnchoredPosition;
        SizeDelta = thisRectTransform.SizeDelta;
    }

    protected override void OnEnable() => TrainingManager.Existing?.TrackedObjectActivated(this);
}
