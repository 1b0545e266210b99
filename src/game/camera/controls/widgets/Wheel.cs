namespace UITemplate;

/// <summary>
/// The steering wheel: the wheel picture jumps so the finger lies on its rim, turns with the finger up to
/// <see cref="MaxMinRotationAngle"/> each way, and springs back in the physics steps after release. Turning it
/// clockwise steers right: the picture's angle counts counter-clockwise, the axis clockwise.
/// </summary>
public class Wheel : Component, IPointerDownHandler, IPointerUpHandler, IDragHandler
{
    /// <summary>A step of the finger's angle larger than this is the arc tangent's jump across the vertical.</summary>
    public const float MaxStepDegrees = 90f;

    public SceneObject? WheelImage;

    /// <summary>Degrees each way at which the axis reads ±1.</summary>
    public float MaxMinRotationAngle = 540f;

    /// <summary>Fraction per second of the angle the wheel loses after release.</summary>
    public float WheelMoveSmoothness = 1f;

    public string horizontalAxisName = VirtualInput.Horizontal;

    /// <summary>Authored; not read.</summary>
    public int MovementRange = 100;

    private Vector3 startPos;
    private Vector3 wheelStartPos;
    private Vector3 tempWheelPos;
    private float wheelRadius;
    private bool isSteering;
    private float currWheelAngle;
    private float angleOld;
    private float angleNew;
    private SceneObject? wheelTransform;
    private VirtualAxis? axis;

    /// <summary>The picture's angle in degrees, counter-clockwise.</summary>
    public float CurrentAngle => currWheelAngle;

    public bool IsSteering => isSteering;

    protected override void OnEnable()
    {
        axis = VirtualInput.RegisterAxis(horizontalAxisName);
        isSteering = false;
        UpdateVirtualAxes(-currWheelAngle);
    }

    protected override void OnDisable()
    {
        VirtualInput.Unregister(axis);
        axis = null;
    }

    protected override void OnFirstFrame()
    {
        wheelTransform = WheelImage;
        if (wheelTransform is null)
            return;
        startPos = wheelStartPos = wheelTransform.Position;
        var rect = wheelTransform.GetComponent<RectTransform>()?.ScreenRect ?? default;
        wheelRadius = MathF.Min(rect.Width, rect.Height) * 0.5f;
    }

    public void OnPointerDown(PointerEventData data)
    {
        if (wheelTransform is null)
            return;
        var pointer = new Vector3(data.Position, 0f);
        var dir = Unit(pointer - startPos);
        tempWheelPos = pointer - dir * wheelRadius;
        wheelTransform.Position = tempWheelPos;
        OnDrag(data);
    }

    public void OnDrag(PointerEventData data)
    {
        var v = Unit(new Vector3(data.Position, 0f) - tempWheelPos);
        if (v == Vector3.Zero)
            return;
        var a = MathF.Atan(v.Y / v.X) * (180f / MathF.PI);
        if (!isSteering)
        {
            isSteering = true;
            angleOld = angleNew = a;
            return;
        }
        var step = a - angleNew;
        if (MathF.Abs(step) > MaxStepDegrees)
            step = 0f;
        angleOld = angleNew;
        angleNew = a;
        currWheelAngle = Math.Clamp(currWheelAngle + step, -MaxMinRotationAngle, MaxMinRotationAngle);
        UpdateVirtualAxes(-currWheelAngle);
    }

    public void OnPointerUp(PointerEventData data)
    {
        isSteering = false;
        Object.Position = startPos;
        if (wheelTransform is not null)
            wheelTransform.Position = wheelStartPos;
    }

    protected override void OnPhysicsStep()
    {
        if (!isSteering && currWheelAngle != 0f)
        {
            currWheelAngle -= currWheelAngle * Math.Clamp(Clock.DeltaTime * WheelMoveSmoothness, 0f, 1f);
            UpdateVirtualAxes(-currWheelAngle);
        }
        if (wheelTransform is not null)
            wheelTransform.LocalRotation = Quaternion.CreateFromAxisAngle(
                Vector3.UnitZ,
                currWheelAngle * (MathF.PI / 180f)
            );
    }

    /// <summary>Sets the axis to <paramref name="value"/> over <see cref="MaxMinRotationAngle"/>.</summary>
    public void UpdateVirtualAxes(float value) => axis?.Update(value / MaxMinRotationAngle);

    private static Vector3 Unit(Vector3 v)
    {
        var length = v.Length();
        return length <= 0.00001f ? Vector3.Zero : v / length;
    }
}
