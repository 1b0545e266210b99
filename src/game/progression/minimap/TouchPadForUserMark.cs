namespace SarvoGame.MiniMap;

/// <summary>
/// The touch area of the big map: a press held still for about a hundred frames places the user mark there; a
/// pointer that moves away cancels it; every release is a tap on whatever icon lies under it.
/// </summary>
public class TouchPadForUserMark : Component, IPointerDownHandler, IPointerUpHandler
{
    /// <summary>Pixels a pointer may move from where it went down before the press counts as a drag.</summary>
    public const float DraggingTolerance = 10.0f;

    /// <summary>The long press: the timer grows by <see cref="TouchTimeStep"/> a frame up to this.</summary>
    public float TouchTime = 1f;

    /// <summary>Growth of the long-press timer per frame (a count of frames, not of seconds).</summary>
    public const float TouchTimeStep = 0.01f;

    /// <summary>The map area, at the centre of the pad.</summary>
    public RectTransform? MainRect;

    private MiniMap? miniMap;
    private bool touching;
    private float touchTimer;
    private Vector3 lastMarkPosition;
    private Vector2 lastPointerPosition;
    private PointerEventData? pointer;

    public bool Touching => touching;

    public float TouchTimer => touchTimer;

    protected override void OnFirstFrame() => miniMap = MiniMap.Existing;

    public void OnPointerDown(PointerEventData data)
    {
        pointer = data;
        lastPointerPosition = data.Position;
        lastMarkPosition = OffsetOf(data.Position);
        touching = true;
    }

    public void OnPointerUp(PointerEventData data)
    {
        (miniMap ?? MiniMap.Existing)?.MarkOnClick(OffsetOf(data.Position));
        touchTimer = 0f;
        touching = false;
        pointer = null;
    }

    protected override void OnFrame()
    {
        if (!touching)
            return;
        if (pointer != null && Vector2.Distance(pointer.Position, lastPointerPosition) > DraggingTolerance)
        {
            touching = false;
            touchTimer = 0f;
            return;
        }
        if (touchTimer < TouchTime)
        {
            touchTimer += TouchTimeStep;
            return;
        }
        (miniMap ?? MiniMap.Existing)?.LocateUserMark(lastMarkPosition);
        touchTimer = 0f;
        touching = false;
    }

    /// <summary>
    /// The world offset from the map camera that a pointer at <paramref name="screen"/> (pixels from the bottom
    /// left) shows: its distance from the map area's centre, over the area's size on screen, times the map's
    /// full width (twice its half height). The area's size is measured on screen, so the ratio holds on any screen
    /// shape, not only on one of the 1920 x 1080 reference's.
    /// </summary>
    public Vector3 OffsetOf(Vector2 screen)
    {
        var map = miniMap ?? MiniMap.Existing;
        if (MainRect == null || map == null || map.MiniMapCamera == null)
            return Vector3.Zero;
        var size = map.MiniMapCamera.OrthographicSize;
        var rect = MainRect.ScreenRect;
        var w = rect.Width;
        var h = rect.Height;
        if (w <= 0f || h <= 0f)
            return Vector3.Zero;
        var c = rect.Center;
        return new Vector3((screen.X - c.X) * (2f * size / w), 0f, (screen.Y - c.Y) * (2f * size / h));
    }
}
