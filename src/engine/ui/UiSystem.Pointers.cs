namespace Sarvo.Engine;

/// <summary>
/// Pointer events: each frame every pointer is hit-tested against the raycast targets (top-most first), and each
/// event goes to every enabled handler on the first object, from the hit upwards, that handles it. The release,
/// the click and the drag go to the object that took the press, wherever the pointer is by then.
/// </summary>
public sealed partial class UiSystem
{
    private static readonly Action<IPointerEnterHandler, PointerEventData> enter = static (h, d) =>
        h.OnPointerEnter(d);
    private static readonly Action<IPointerExitHandler, PointerEventData> exit = static (h, d) =>
        h.OnPointerExit(d);
    private static readonly Action<IPointerDownHandler, PointerEventData> down = static (h, d) =>
        h.OnPointerDown(d);
    private static readonly Action<IPointerUpHandler, PointerEventData> up = static (h, d) =>
        h.OnPointerUp(d);
    private static readonly Action<IPointerClickHandler, PointerEventData> click = static (h, d) =>
        h.OnPointerClick(d);
    private static readonly Action<IBeginDragHandler, PointerEventData> beginDrag = static (h, d) =>
        h.OnBeginDrag(d);
    private static readonly Action<IDragHandler, PointerEventData> drag = static (h, d) => h.OnDrag(d);
    private static readonly Action<IEndDragHandler, PointerEventData> endDrag = static (h, d) =>
        h.OnEndDrag(d);

    private readonly Dictionary<int, PointerState> pointers = [];
    private readonly List<int> gone = [];

    /// <summary>The state of a pointer the event system is tracking (0 is the mouse), or null.</summary>
    public PointerEventData? Pointer(int id) => pointers.TryGetValue(id, out var p) ? p.Data : null;

    /// <summary>True when the pointer is over a raycast target, so a click there is the screen's, not the world's.</summary>
    public bool IsPointerOverUi(int id = Touches.MouseFinger) =>
        pointers.TryGetValue(id, out var p) && p.Data.Hit is not null;

    private void ProcessPointers()
    {
        foreach (var p in pointers.Values)
            p.Seen = false;
        if (!InputBlocked)
            FeedDevice();
        foreach (var (id, p) in pointers)
            if (!p.Seen)
                gone.Add(id);
        for (var i = 0; i < gone.Count; i++)
        {
            var p = pointers[gone[i]];
            Step(p, p.Data.Position, false);
            SetHover(p, null);
            pointers.Remove(gone[i]);
        }
        gone.Clear();
    }

    /// <summary>Each finger of a touch screen is a pointer; on a desktop the free mouse is pointer 0.</summary>
    private void FeedDevice()
    {
        if (DeviceInput.TouchCount > 0)
        {
            for (var i = 0; i < DeviceInput.TouchCount; i++)
                Feed(DeviceInput.TouchId(i), ScreenPoint.FromWindow(DeviceInput.TouchPosition(i)), true);
            return;
        }
        if (!DeviceInput.CursorCaptured)
            Feed(
                Touches.MouseFinger,
                ScreenPoint.FromWindow(DeviceInput.PointerPosition),
                DeviceInput.IsButtonDown(PointerButton.Left)
            );
    }

    private void Feed(int id, Vector2 position, bool isDown)
    {
        if (!pointers.TryGetValue(id, out var p))
        {
            p = new PointerState();
            p.Data.PointerId = id;
            pointers[id] = p;
        }
        p.Seen = true;
        p.Data.Delta = p.HasPosition ? position - p.Data.Position : Vector2.Zero;
        p.Data.Position = position;
        p.HasPosition = true;
        var hit = TopTarget(position);
        p.Data.Hit = hit;
        SetHover(p, Handler<IPointerEnterHandler, IPointerExitHandler>(hit));
        Step(p, position, isDown);
    }

    /// <summary>Press, drag and release for one pointer this frame.</summary>
    private static void Step(PointerState p, Vector2 position, bool isDown)
    {
        var data = p.Data;
        Forget(p);
        data.Button = PointerButton.Left;
        if (isDown && !data.IsDown)
        {
            data.IsDown = true;
            data.PressPosition = position;
            data.Dragging = false;
            var hit = data.Hit;
            var press = Handler<IPointerDownHandler>(hit);
            if (press is not null)
                Send(press, data, down);
            p.Press = press ?? Handler<IPointerClickHandler>(hit);
            p.Drag = Handler<IDragHandler>(hit);
            data.PointerPress = p.Press;
            data.PointerDrag = p.Drag;
            return;
        }
        if (isDown)
        {
            if (p.Drag is null || data.Delta == Vector2.Zero)
                return;
            if (!data.Dragging)
            {
                data.Dragging = true;
                Send(p.Drag, data, beginDrag);
            }
            Send(p.Drag, data, drag);
            return;
        }
        if (!data.IsDown)
            return;
        data.IsDown = false;
        if (p.Press is not null)
        {
            Send(p.Press, data, up);
            if (Handler<IPointerClickHandler>(data.Hit) == p.Press)
                Send(p.Press, data, click);
        }
        if (data.Dragging && p.Drag is not null)
            Send(p.Drag, data, endDrag);
        data.Dragging = false;
        p.Press = p.Drag = null;
        data.PointerPress = data.PointerDrag = null;
    }

    /// <summary>A pressed or dragged object that went away keeps no claim; its controls let go in their OnDisable.</summary>
    private static void Forget(PointerState p)
    {
        if (p.Press is not null && !p.Press.ActiveInHierarchy)
            p.Press = p.Data.PointerPress = null;
        if (p.Drag is not null && !p.Drag.ActiveInHierarchy)
        {
            p.Drag = p.Data.PointerDrag = null;
            p.Data.Dragging = false;
        }
    }

    private static void SetHover(PointerState p, SceneObject? target)
    {
        if (p.Hover == target)
            return;
        if (p.Hover is not null && p.Hover.ActiveInHierarchy)
            Send(p.Hover, p.Data, exit);
        p.Hover = target;
        p.Data.PointerEnter = target;
        if (target is not null)
            Send(target, p.Data, enter);
    }

    private void ReleaseAllPointers() => pointers.Clear();

    /// <summary>The first object from <paramref name="start"/> upwards with an enabled handler of T.</summary>
    public static SceneObject? Handler<T>(SceneObject? start)
        where T : class
    {
        for (var o = start; o is not null; o = o.Parent)
            if (Handles<T>(o))
                return o;
        return null;
    }

    private static SceneObject? Handler<T1, T2>(SceneObject? start)
        where T1 : class
        where T2 : class
    {
        for (var o = start; o is not null; o = o.Parent)
            if (Handles<T1>(o) || Handles<T2>(o))
                return o;
        return null;
    }

    private static bool Handles<T>(SceneObject obj)
        where T : class
    {
        var components = obj.Components;
        for (var i = 0; i < components.Count; i++)
            if (components[i] is T && components[i].IsActiveAndEnabled)
                return true;
        return false;
    }

    /// <summary>Delivers an event to every enabled handler of T on <paramref name="target"/>, in component order.</summary>
    public static void Send<T>(SceneObject target, PointerEventData data, Action<T, PointerEventData> call)
        where T : class
    {
        var components = target.Components;
        var count = components.Count;
        for (var i = 0; i < count && i < components.Count; i++)
        {
            var c = components[i];
            if (c is not T handler || !c.IsActiveAndEnabled)
                continue;
            try
            {
                call(handler, data);
            }
            catch (Exception e)
            {
                Log.Exception(e, target);
            }
        }
    }
}
