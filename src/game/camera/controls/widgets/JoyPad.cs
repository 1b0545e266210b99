namespace UITemplate;

/// <summary>
/// The aim stick: a floating stick whose base trails the thumb, which can also act as a pad. While the finger moves
/// the axes carry the pad's delta; when it rests they carry the stick's dead-zoned offset. It follows the pointer
/// that pressed it, so the mouse and any finger of several work alike.
/// </summary>
public partial class JoyPad : Component, IPointerDownHandler, IPointerUpHandler
{
    public int MovementRange = 100;
    public SceneObject? Thumb;
    public SceneObject? Base;
    public AxisOption AxesToUse = AxisOption.Both;
    public string HorizontalAxisName = VirtualInput.Horizontal;
    public string VerticalAxisName = VirtualInput.Vertical;
    public ControlStyle PadControlStyle = ControlStyle.Swipe;
    public bool UseJoy = true;
    public bool UsePad = true;
    public float JoySensitivity = 1f;

    /// <summary>The dead zone, a fraction of <see cref="MovementRange"/>.</summary>
    public float JoySensitivityLimit;

    public float Multipler = 1f;

    private bool useX;
    private bool useY;
    private Vector3 onDownPosition;
    private Vector3 previousTouchPos;
    private Vector3 pointerDelta;
    private Vector2 thumbStartPosition;
    private Vector2 baseStartPosition;
    private bool restTaken;
    private bool dragging;
    private int id = -1;
    private PointerEventData? pointerData;
    private float maxScreenSide;
    private VirtualAxis? horizontalAxis;
    private VirtualAxis? verticalAxis;

    public bool Dragging => dragging;

    /// <summary>The id of the pressing pointer, -1 when none.</summary>
    public int PointerId => id;

    /// <summary>The last pad delta or stick value, before <see cref="Multipler"/>.</summary>
    public Vector3 PointerDelta => pointerDelta;

    protected override void OnCreate() => TakeRest();

    protected override void OnEnable()
    {
        TakeRest();
        useX = PadMath.UsesX(AxesToUse);
        useY = PadMath.UsesY(AxesToUse);
        if (useX)
            horizontalAxis = VirtualInput.RegisterAxis(HorizontalAxisName);
        if (useY)
            verticalAxis = VirtualInput.RegisterAxis(VerticalAxisName);
        maxScreenSide = PadMath.MaxScreenSide;
    }

    protected override void OnFirstFrame() => PrepareStart();

    /// <summary>Before the first frame: with no press yet, the pad measures from the thumb.</summary>
    public void PrepareStart()
    {
        if (onDownPosition != Vector3.Zero || Thumb is null)
            return;
        onDownPosition = previousTouchPos = Flat(Thumb.Position);
    }

    protected override void OnDisable()
    {
        OnPointerUp(null);
        VirtualInput.Unregister(horizontalAxis);
        VirtualInput.Unregister(verticalAxis);
        horizontalAxis = verticalAxis = null;
    }

    public void OnPointerDown(PointerEventData data)
    {
        if (Thumb is null || Base is null)
            return;
        var at = PadMath.ToLocal(Base.Parent, data.Position);
        PadMath.SetLocal(Base, at);
        PadMath.SetLocal(Thumb, PadMath.Between(Base.Parent, Thumb, at));
        dragging = true;
        id = data.PointerId;
        pointerData = data;
        if (PadControlStyle != ControlStyle.Absolute)
            onDownPosition = previousTouchPos = new Vector3(data.Position, 0f);
    }

    /// <summary>Thumb and base at rest, the drag over, the axes 0.</summary>
    public void OnPointerUp(PointerEventData? data)
    {
        ResetJoypadPosition();
        dragging = false;
        id = -1;
        pointerData = null;
        UpdateVirtualAxes(Vector3.Zero);
    }

    /// <summary>Puts thumb and base back at their resting places.</summary>
    public void ResetJoypadPosition()
    {
        TakeRest();
        if (!restTaken)
            return;
        Base!.GetComponent<RectTransform>()!.AnchoredPosition = baseStartPosition;
        Thumb!.GetComponent<RectTransform>()!.AnchoredPosition = thumbStartPosition;
    }

    protected override void OnFrame()
    {
        if (!dragging || !(UseJoy || UsePad) || Thumb is null || Base is null)
            return;
        // The pressing pointer itself, kept current by the event system: its id is no index into the touch list.
        var p = pointerData is { IsDown: true } ? new Vector3(pointerData.Position, 0f) : Vector3.Zero;
        var d = FollowThumb(p);
        if (UsePad)
        {
            var delta = PadMath.Delta(
                PadControlStyle,
                p,
                ref onDownPosition,
                previousTouchPos,
                maxScreenSide
            );
            pointerDelta = delta;
            previousTouchPos = p;
            if (!UseJoy || delta != Vector3.Zero)
            {
                UpdateVirtualAxes(delta * Multipler);
                return;
            }
        }
        var j = new Vector3(DeadZone(d, JoySensitivityLimit, MovementRange), 0f) * JoySensitivity;
        pointerDelta = j;
        UpdateVirtualAxes(j * Multipler);
    }

    /// <summary>Puts the thumb under the finger and lets the base trail it; gives the thumb's offset from the base.</summary>
    private Vector2 FollowThumb(Vector3 p)
    {
        var space = Base!.Parent;
        var basePos = PadMath.Local(Base);
        var at = PadMath.ToLocal(space, new Vector2(p.X, p.Y));
        var thumbPos = new Vector2(useX ? at.X : basePos.X, useY ? at.Y : basePos.Y);
        var d = thumbPos - basePos;
        float range = MovementRange;
        var length = d.Length();
        var offset = length <= range ? -d : -d / length * range;
        var next = thumbPos + offset;
        // The base's parent has its origin at the screen's bottom-right corner; bounds are the screen in its units.
        var scale = space is null ? 1f : MathF.Abs(space.LossyScale.X);
        var width = Screen.Width / scale;
        var height = Screen.Height / scale;
        next.Y = ClampLowFirst(next.Y, range, height - range);
        next.X = -ClampLowFirst(-next.X, range, width - range);
        PadMath.SetLocal(Base, next);
        // The thumb may hang below the base: place it after the base has moved.
        PadMath.SetLocal(Thumb!, PadMath.Between(space, Thumb!, thumbPos));
        return d;
    }

    /// <summary>A value below the lower bound becomes it; otherwise one above the upper bound becomes that.</summary>
    private static float ClampLowFirst(float value, float low, float high) =>
        value < low ? low
        : value > high ? high
        : value;

    private void UpdateVirtualAxes(Vector3 value)
    {
        horizontalAxis?.Update(value.X);
        verticalAxis?.Update(value.Y);
    }

    private void TakeRest()
    {
        if (restTaken || Thumb is null || Base is null)
            return;
        restTaken = true;
        thumbStartPosition = Thumb.GetOrAddComponent<RectTransform>().AnchoredPosition;
        baseStartPosition = Base.GetOrAddComponent<RectTransform>().AnchoredPosition;
    }

    private static Vector3 Flat(Vector3 v) => new(v.X, v.Y, 0f);
}
