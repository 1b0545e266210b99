namespace Sarvo.Engine;

/// <summary>
/// A control the pointer can use: interactable or not (through its groups too), and tinting its target graphic
/// for the normal, hover, pressed and disabled states. Input reaches it at time scale 0 and its fades use real time.
/// </summary>
public abstract class Selectable
    : Component,
        IPointerEnterHandler,
        IPointerExitHandler,
        IPointerDownHandler,
        IPointerUpHandler
{
    private SelectionState shown = SelectionState.Normal;
    private bool shownOnce;

    public bool Interactable { get; set; } = true;

    public ColorBlock Colors { get; set; } = ColorBlock.Default;

    /// <summary>The graphic tinted by state; the first graphic on the object when not set.</summary>
    public Graphic? TargetGraphic { get; set; }

    public bool IsHovered { get; private set; }

    public bool IsPressed { get; private set; }

    /// <summary>Interactable itself and allowed by every group above.</summary>
    public bool IsInteractable() => Interactable && IsActiveAndEnabled && UiGroup.AllowsInteraction(Object);

    public SelectionState State =>
        !IsInteractable() ? SelectionState.Disabled
        : IsPressed ? SelectionState.Pressed
        : IsHovered ? SelectionState.Hover
        : SelectionState.Normal;

    public virtual void OnPointerEnter(PointerEventData data) => IsHovered = true;

    public virtual void OnPointerExit(PointerEventData data) => IsHovered = false;

    public virtual void OnPointerDown(PointerEventData data)
    {
        if (data.Button == PointerButton.Left && IsInteractable())
            IsPressed = true;
    }

    public virtual void OnPointerUp(PointerEventData data) => IsPressed = false;

    protected override void OnEnable()
    {
        UiSystem.Ensure();
        TargetGraphic ??= Object.GetComponent<Graphic>();
        shownOnce = false;
    }

    /// <summary>A deactivated control lets go of its press and hover.</summary>
    protected override void OnDisable()
    {
        IsPressed = false;
        IsHovered = false;
        shownOnce = false;
        TargetGraphic?.SetTint(Colors.Normal);
    }

    /// <summary>Starts the fade to the state's tint when the state changed; called by the canvas each frame.</summary>
    internal void RefreshLook()
    {
        var state = State;
        if (shownOnce && state == shown)
            return;
        var instant = !shownOnce;
        shown = state;
        shownOnce = true;
        var tint = state switch
        {
            SelectionState.Hover => Colors.Hover,
            SelectionState.Pressed => Colors.Pressed,
            SelectionState.Disabled => Colors.Disabled,
            _ => Colors.Normal,
        };
        TargetGraphic?.CrossFadeColor(tint, instant ? 0f : Colors.FadeSeconds, ignoreTimeScale: true);
    }
}
