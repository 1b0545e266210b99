/*
 * Turns one pressing pointer into values on up to two virtual axes. Enabling registers the axes
 * that AxesToUse selects, a press stores the pointer's event data, and each frame until release
 * PadMath.Delta measures the movement, which goes to the axes scaled by Sensitivity. The stored
 * event data is read again every frame, so movement needs no drag events. Disabling drops the axes
 * and the drag.
 */
namespace UITemplate;

/// <summary>
/// The look pad: while pressed it writes the pressing pointer's movement by style; in the default Look style, the
/// movement since the previous frame over the screen's larger side.
/// </summary>
public class TouchPad : Component, IPointerDownHandler, IPointerUpHandler
{
    public AxisOption AxesToUse = AxisOption.Both;
    public float Sensitivity = 1f;
    public ControlStyle ControlType = ControlStyle.Look;
    public string HorizontalAxisName = VirtualInput.Horizontal;
    public string VerticalAxisName = VirtualInput.Vertical;

    private bool useX;
    private bool useY;
    private bool dragging;
    private PointerEventData? pointerData;
    private Vector3 onDownPosition;
    private Vector3 previousTouchPos;
    private Vector3 pointerDelta;
    private float maxScreenSide;
    private Vector3 lastInput;
    private VirtualAxis? horizontalAxis;
    private VirtualAxis? verticalAxis;

    public bool Dragging => dragging;

    public Vector3 PointerDelta => pointerDelta;

    protected override void OnEnable()
    {
        useX = PadMath.UsesX(AxesToUse);
        useY = PadMath.UsesY(AxesToUse);
        // An axis that is not selected stays null, and UpdateVirtualAxes skips it.
        if (useX)
            horizontalAxis = VirtualInput.RegisterAxis(HorizontalAxisName);
        if (useY)
            verticalAxis = VirtualInput.RegisterAxis(VerticalAxisName);
        maxScreenSide = PadMath.MaxScreenSide;
    }

    /// <summary>Removes the axes and ends the drag, so a stale drag never resumes on enabling.</summary>
    protected override void OnDisable()
    {
        dragging = false;
        pointerData = null;
        VirtualInput.Unregister(horizontalAxis);
        VirtualInput.Unregister(verticalAxis);
        horizontalAxis = verticalAxis = null;
    }

    public void OnPointerDown(PointerEventData data)
    {
        dragging = true;
        pointerData = data;
        // Both reference points start at the press, so the first frame does not count the jump
        // from where the last drag ended.
        if (ControlType != ControlStyle.Absolute)
            onDownPosition = previousTouchPos = new Vector3(data.Position, 0f);
    }

    public void OnPointerUp(PointerEventData data)
    {
        pointerData = null;
        dragging = false;
        // OnFrame writes nothing once the drag ends, so without this zero the axes would keep the
        // last movement.
        UpdateVirtualAxes(Vector3.Zero);
    }

    protected override void OnFrame()
    {
        if (!dragging)
            return;
        // When the pointer is no longer down, the last position read stands in for it.
        if (pointerData is { IsDown: true })
            lastInput = new Vector3(pointerData.Position, 0f);
        var p = lastInput;
        var delta = PadMath.Delta(ControlType, p, ref onDownPosition, previousTouchPos, maxScreenSide);
        pointerDelta = delta;
        // Stored only after Delta has used the old value; stored earlier, the movement since the
        // previous frame would be zero.
        previousTouchPos = p;
        UpdateVirtualAxes(delta * Sensitivity);
    }

    private void UpdateVirtualAxes(Vector3 value)
    {
        horizontalAxis?.Update(value.X);
        verticalAxis?.Update(value.Y);
    }
}
