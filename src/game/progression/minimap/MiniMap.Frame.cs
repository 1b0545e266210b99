namespace SarvoGame.MiniMap;

// Following the target on the small map; scrolling and zooming the big map.
public partial class MiniMap
{
    /// <summary>Virtual-only axes written by the big map's scroll pad.</summary>
    public const string HorizontalMapAxis = "Horizontal_Map";
    public const string VerticalMapAxis = "Vertical_Map";

    /// <summary>The zoom axis: the wheel on a desktop, the pinch on a touch screen.</summary>
    public const string MapZoomAxis = "MapZoom";

    protected override void OnFrame()
    {
        if (Target == null)
            return;
        if (IsFullScreen)
        {
            FullMapControll();
            return;
        }
        var t = Target.Position;
        Object.Position = new Vector3(t.X, 0f, t.Z);
        // North stays up: the hero's arrow and the camera's view cone turn instead.
        if (PlayerIcon != null)
            PlayerIcon.Object.LocalRotation = Quat.Euler(0f, 0f, -Vec.Yaw(Target.Forward));
        if (VisibleAreaImage != null && GameCamera != null)
            VisibleAreaImage.Object.LocalRotation = Quat.Euler(0f, 0f, -Vec.Yaw(GameCamera.Forward));
    }

    /// <summary>One frame of the big map: zoom, then scroll, held within the world rectangle and its border.</summary>
    private void FullMapControll()
    {
        if (MiniMapCamera == null || WorldSpace == null)
            return;
        var h = Controls.GetAxis(HorizontalMapAxis);
        var v = Controls.GetAxis(VerticalMapAxis);
        var z = Controls.GetAxis(MapZoomAxis) * ZoomSpeed;
        var next = FullMapStep(
            Object.Position,
            MiniMapCamera.OrthographicSize,
            h,
            v,
            z,
            WorldSpace.Object.Position,
            LargestSize
        );
        Object.Position = next.Position;
        MiniMapCamera.OrthographicSize = next.Size;
    }

    /// <summary>Half the world's width plus the border: the largest zoom of the big map.</summary>
    public float LargestSize => WorldSpace != null ? WorldSpace.Size.X * 0.5f + AdditionalBorderSize : 0f;

    /// <summary>
    /// The big map's next centre and size from the present ones: the size n moves by the zoom step within
    /// [<see cref="MinOrthographicSize"/>, largest]; a scroll that would take the centre farther than largest - n
    /// from the world's centre is refused, and a zoom out then pulls the centre toward the world's centre by the
    /// zoom step, until the size is the largest.
    /// </summary>
    public (Vector3 Position, float Size) FullMapStep(
        Vector3 position,
        float size,
        float h,
        float v,
        float zoom,
        Vector3 centre,
        float largest
    )
    {
        var n = Mathx.Clamp(size + zoom, MinOrthographicSize, largest);
        var p = new Vector3(position.X - h * ScrollSpeed * size, 0f, position.Z - v * ScrollSpeed * size);
        var flatCentre = new Vector3(centre.X, 0f, centre.Z);
        if (Vector3.Distance(p, flatCentre) > largest - n)
        {
            p = position;
            if (zoom > 0f && n < largest)
                p = MoveTowards(position, flatCentre, zoom);
        }
        return (p, n);
    }

    private static Vector3 MoveTowards(Vector3 from, Vector3 to, float step)
    {
        var d = to - from;
        var length = d.Length();
        return length <= step || length < 1e-6f ? to : from + d / length * step;
    }
}
