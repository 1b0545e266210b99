namespace SarvoGame.GlobalComponent.Training;

/// <summary>
/// The tutorial's blocking panel lets the pointer through: presses, releases, clicks and drags on it are handed
/// to the UI under the pointer, so during an input step the player works the real controls while the panel stays
/// on top. Every receiver of a press gets exactly one release, also when the pointer is let go elsewhere.
/// </summary>
public partial class ClickableReverse
    : Component,
        IPointerDownHandler,
        IPointerUpHandler,
        IPointerClickHandler,
        IDragHandler,
        IEndDragHandler,
        IPointerExitHandler
{
    private static readonly Action<IPointerDownHandler, PointerEventData> down = static (h, d) =>
        h.OnPointerDown(d);
    private static readonly Action<IPointerUpHandler, PointerEventData> up = static (h, d) =>
        h.OnPointerUp(d);
    private static readonly Action<IPointerClickHandler, PointerEventData> click = static (h, d) =>
        h.OnPointerClick(d);
    private static readonly Action<IDragHandler, PointerEventData> drag = static (h, d) => h.OnDrag(d);

    /// <summary>Not used for the search, which covers every canvas: the controls have a canvas of their own.</summary>
    public Canvas? RootRaycaster;

    private readonly List<Component> downPressedComponents = [];
    private readonly List<Component> dragedComponents = [];
    private readonly List<Component> released = [];
    private readonly List<UiHit> hits = [];
    private readonly List<SceneObject> targets = [];
    private PointerEventData? downEventData;
    private PointerEventData? dragEventData;
    private PointerEventData? pendingClick;
    private Action? forwardClick;

    /// <summary>The components that took the press under way.</summary>
    public IReadOnlyList<Component> Pressed => downPressedComponents;

    public void OnPointerDown(PointerEventData data)
    {
        Forward(data, down, downPressedComponents);
        downEventData = data;
    }

    /// <summary>
    /// The release goes to what is under the pointer now, and also to every receiver of the press that is not,
    /// so none is left held.
    /// </summary>
    public void OnPointerUp(PointerEventData data)
    {
        released.Clear();
        Forward(data, up, released);
        ReleasePressed(data);
    }

    /// <summary>
    /// The click reaches the UI under the pointer only after the panel's own tap has been handled, later in the
    /// same frame: a tap that ends a paused step resumes the game first, so a control that pauses it (the pause
    /// button the step framed) leaves it paused under its panel instead of having that pause undone.
    /// </summary>
    public void OnPointerClick(PointerEventData data)
    {
        pendingClick = data;
        CallLater(forwardClick ??= ForwardPendingClick, 0f);
    }

    private void ForwardPendingClick()
    {
        var data = pendingClick;
        pendingClick = null;
        if (data is not null)
            Forward(data, click, null);
    }

    public void OnDrag(PointerEventData data)
    {
        Forward(data, drag, dragedComponents);
        dragEventData = data;
    }

    public void OnEndDrag(PointerEventData data) => EndDrags();

    public void OnPointerExit(PointerEventData data)
    {
        released.Clear();
        if (downEventData is { } press)
            ReleasePressed(press);
    }

    protected override void OnDisable()
    {
        released.Clear();
        if (downEventData is { } press)
            ReleasePressed(press);
        EndDrags();
    }

    /// <summary>Pointer-up for each remembered receiver that has not had one; then the press is forgotten.</summary>
    private void ReleasePressed(PointerEventData data)
    {
        foreach (var c in downPressedComponents)
        {
            if (c == null || released.Contains(c) || c is not IPointerUpHandler handler)
                continue;
            released.Add(c);
            Deliver(c, handler, data, up);
        }
        downPressedComponents.Clear();
        released.Clear();
        downEventData = null;
    }

    private void EndDrags()
    {
        var data = dragEventData;
        if (data is not null)
            foreach (var c in dragedComponents)
                if (c != null && c is IEndDragHandler handler)
                    Deliver(c, handler, data, static (h, d) => h.OnEndDrag(d));
        dragedComponents.Clear();
        dragEventData = null;
    }

    /// <summary>
    /// Hands the event to every component that handles it on each object under the pointer (the first handler
    /// from each hit upwards), other than the panel itself; <paramref name="receivers"/> collects them.
    /// </summary>
    private void Forward<T>(
        PointerEventData data,
        Action<T, PointerEventData> call,
        List<Component>? receivers
    )
        where T : class
    {
        hits.Clear();
        targets.Clear();
        UiSystem.RaycastAll(data.Position, hits);
        foreach (var hit in hits)
        {
            var target = UiSystem.Handler<T>(hit.Object);
            if (target is null || IsOwn(target) || targets.Contains(target))
                continue;
            targets.Add(target);
            var components = target.Components;
            for (var i = 0; i < components.Count; i++)
            {
                var c = components[i];
                if (c is not T handler || !c.IsActiveAndEnabled)
                    continue;
                Deliver(c, handler, data, call);
                if (receivers is not null && !receivers.Contains(c))
                    receivers.Add(c);
            }
        }
    }

    private bool IsOwn(SceneObject target)
    {
        for (var o = target; o is not null; o = o.Parent)
            if (o == Object)
                return true;
        return false;
    }

    private static void Deliver<T>(
        Component c,
        T handler,
        PointerEventData data,
        Action<T, PointerEventData> call
    )
    {
        try
        {
            call(handler, data);
        }
        catch (Exception e)
        {
            Log.Exception(e, c.Object);
        }
    }
}
