/*
 * Turns a press, drag and release into values on up to two named virtual axes. Enabling registers
 * the axes the option selects and disabling unregisters them, so the pointer handlers reach an
 * axis only in between. A press moves the graphics but leaves the axes alone; dragging then
 * measures from the base's new place, and either release event brings back rest and zero.
 */
namespace UITemplate;

/// <summary>
/// The move stick: base and thumb jump to the finger, the thumb follows it within <see cref="MovementRange"/>, and
/// its offset from the base gives the axes, each in [-1, 1]. Positions are taken in the base's parent's space.
/// </summary>
public class Joystick : Component, IPointerDownHandler, IPointerUpHandler, IDragHandler, IEndDragHandler
{
    /// <summary>How far the thumb may leave the base, in the base's parent's units.</summary>
    public int MovementRange = 100;

    public SceneObject? Thumb;
    public SceneObject? Base;

    public AxisOption axesToUse = AxisOption.Both;
    public string horizontalAxisName = VirtualInput.Horizontal;
    public string verticalAxisName = VirtualInput.Vertical;

    private bool useX;
    private bool useY;
    private Vector2 thumbStartPosition;
    private Vector2 baseStartPosition;
    /// <summary>
    /// True once both resting positions are recorded; until then there is nothing to go back to.
    /// </summary>
    private bool restTaken;
    private VirtualAxis? horizontalAxis;
    private VirtualAxis? verticalAxis;

    protected override void OnCreate() => TakeRest();

    protected override void OnEnable()
    {
        TakeRest();
        useX = PadMath.UsesX(axesToUse);
        useY = PadMath.UsesY(axesToUse);
        if (useX)
            horizontalAxis = VirtualInput.RegisterAxis(horizontalAxisName);
        if (useY)
            verticalAxis = VirtualInput.RegisterAxis(verticalAxisName);
        UpdateVirtualAxes(Vector2.Zero);
        ToRest();
    }

    protected override void OnDisable()
    {
        // Zeroed while the axes are still held: once the fields are null, an update does nothing.
        UpdateVirtualAxes(Vector2.Zero);
        ToRest();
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
        // Converted after the base has moved, because a thumb parented to the base has its own
        // space shifted by that move.
        PadMath.SetLocal(Thumb, PadMath.Between(Base.Parent, Thumb, at));
    }

    public void OnDrag(PointerEventData data)
    {
        if (Thumb is null || Base is null)
            return;
        var space = Base.Parent;
        var basePos = PadMath.Local(Base);
        var at = PadMath.ToLocal(space, data.Position);
        // An axis not in use keeps the base's coordinate, so its offset is 0 and the thumb slides
        // along one line.
        var thumbPos = new Vector2(useX ? at.X : basePos.X, useY ? at.Y : basePos.Y);
        var d = thumbPos - basePos;
        float range = MovementRange;
        UpdateVirtualAxes(
            new Vector2(Math.Clamp(d.X, -range, range) / range, Math.Clamp(d.Y, -range, range) / range)
        );
        // The axes are clamped per axis (a full diagonal reads 1, 1); the thumb itself stays on the disc.
        var length = d.Length();
        // With a range of 100, an offset of (150, 50) gives axes of 1 and 0.5, while the thumb,
        // about 158 away, is pulled in to roughly (95, 32).
        if (length > range)
            thumbPos = basePos + d / length * range;
        PadMath.SetLocal(Thumb, PadMath.Between(space, Thumb, thumbPos));
    }

    public void OnPointerUp(PointerEventData data) => Release();

    public void OnEndDrag(PointerEventData data) => Release();

    private void Release()
    {
        ToRest();
        UpdateVirtualAxes(Vector2.Zero);
    }

    private void UpdateVirtualAxes(Vector2 value)
    {
        horizontalAxis?.Update(value.X);
        verticalAxis?.Update(value.Y);
    }

    private void TakeRest()
    {
        // Recorded only once, so enabling again cannot take a displaced stick for the resting
        // place. Adding a missing RectTransform here is what lets ToRest rely on finding one.
        if (restTaken || Thumb is null || Base is null)
            return;
        restTaken = true;
        thumbStartPosition = Thumb.GetOrAddComponent<RectTransform>().AnchoredPosition;
        baseStartPosition = Base.GetOrAddComponent<RectTransform>().AnchoredPosition;
    }

    private void ToRest()
    {
        if (!restTaken || Thumb is null || Base is null)
            return;
        Base.GetComponent<RectTransform>()!.AnchoredPosition = baseStartPosition;
        Thumb.GetComponent<RectTransform>()!.AnchoredPosition = thumbStartPosition;
    }
}
