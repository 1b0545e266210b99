namespace SarvoGame.MiniMap;

/// <summary>
/// Two-finger zoom of the big map: while its area is pressed by exactly two fingers, its axis is how much closer
/// the fingers came since the last frame (closing zooms out, spreading zooms in); 0 otherwise.
/// </summary>
public class ZoomPinch : Component, IPointerDownHandler, IPointerUpHandler
{
    public string AxisName = MiniMap.MapZoomAxis;

    private bool touching;
    private VirtualAxis? zoomAxis;
    private float deltaMagnitudeDiff;

    public float DeltaMagnitudeDiff => deltaMagnitudeDiff;

    protected override void OnEnable() => zoomAxis = VirtualInput.RegisterAxis(AxisName);

    protected override void OnDisable()
    {
        VirtualInput.Unregister(zoomAxis);
        zoomAxis = null;
        touching = false;
    }

    public void OnPointerDown(PointerEventData data) => touching = true;

    public void OnPointerUp(PointerEventData data) => touching = false;

    protected override void OnFrame()
    {
        deltaMagnitudeDiff = 0f;
        if (touching && Touches.Count == 2)
            deltaMagnitudeDiff = PinchOf(Touches.Get(0), Touches.Get(1));
        zoomAxis?.Update(deltaMagnitudeDiff);
    }

    /// <summary>The two fingers' distance a frame earlier minus their distance now, pixels.</summary>
    public static float PinchOf(Touch a, Touch b)
    {
        var before = Vector2.Distance(a.Position - a.DeltaPosition, b.Position - b.DeltaPosition);
        return before - Vector2.Distance(a.Position, b.Position);
    }
}
