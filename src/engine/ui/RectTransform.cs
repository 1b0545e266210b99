namespace Sarvo.Engine;

/// <summary>
/// The rectangle of a UI object inside its parent's: anchors (fractions of the parent rectangle), a pivot (a
/// fraction of its own), the pivot's offset from the anchors and the size beyond the anchors, in canvas units. The
/// object's local position is kept at its pivot, so its world <see cref="SceneObject.Position"/> is the pivot in
/// screen pixels; writing the position moves the anchored position with it.
/// </summary>
public sealed class RectTransform : Component
{
    private Vector2 anchorMin = new(0.5f, 0.5f);
    private Vector2 anchorMax = new(0.5f, 0.5f);
    private Vector2 pivot = new(0.5f, 0.5f);
    private Vector2 anchoredPosition;
    private Vector2 sizeDelta = new(100f, 100f);
    private Vector2 size = new(100f, 100f);
    private Vector2 written;
    private SceneObject? writtenUnder;
    private bool hasWritten;

    public Vector2 AnchorMin
    {
        get => anchorMin;
        set
        {
            anchorMin = value;
            Apply();
        }
    }

    public Vector2 AnchorMax
    {
        get => anchorMax;
        set
        {
            anchorMax = value;
            Apply();
        }
    }

    public Vector2 Pivot
    {
        get => pivot;
        set
        {
            pivot = value;
            Apply();
        }
    }

    /// <summary>The pivot's offset from the anchors' reference point, in canvas units.</summary>
    public Vector2 AnchoredPosition
    {
        get
        {
            SyncFromPose();
            return anchoredPosition;
        }
        set
        {
            SyncFromPose();
            anchoredPosition = value;
            Apply();
        }
    }

    /// <summary>Size beyond the distance between the anchors, in canvas units.</summary>
    public Vector2 SizeDelta
    {
        get => sizeDelta;
        set
        {
            sizeDelta = value;
            Apply();
        }
    }

    /// <summary>Own size in canvas units, as of the last layout.</summary>
    public Vector2 Size => size;

    /// <summary>Own rectangle relative to the pivot, in canvas units.</summary>
    public UiRect Rect => new(-pivot.X * size.X, -pivot.Y * size.Y, size.X, size.Y);

    /// <summary>The rectangle on screen in pixels from the bottom left, as of the last layout (unrotated).</summary>
    public UiRect ScreenRect { get; private set; }

    /// <summary>Rotation on screen about the rectangle's centre, degrees counter-clockwise.</summary>
    public float ScreenAngle { get; private set; }

    /// <summary>Sets anchors, pivot, position and size at once.</summary>
    public void Set(
        Vector2 anchorMin,
        Vector2 anchorMax,
        Vector2 pivot,
        Vector2 anchoredPosition,
        Vector2 sizeDelta
    )
    {
        SyncFromPose();
        this.anchorMin = anchorMin;
        this.anchorMax = anchorMax;
        this.pivot = pivot;
        this.anchoredPosition = anchoredPosition;
        this.sizeDelta = sizeDelta;
        Apply();
    }

    /// <summary>Stretches over the whole parent with the given margins (left, bottom, right, top).</summary>
    public void Stretch(float left = 0f, float bottom = 0f, float right = 0f, float top = 0f) =>
        Set(
            Vector2.Zero,
            Vector2.One,
            new Vector2(0.5f, 0.5f),
            new Vector2((left - right) * 0.5f, (bottom - top) * 0.5f),
            new Vector2(-(left + right), -(bottom + top))
        );

    public bool ContainsScreenPoint(Vector2 screenPoint) => ScreenRect.Contains(screenPoint);

    /// <summary>
    /// A write to the object's position since our last write (a move, or a re-parent keeping the world pose)
    /// becomes the anchored position that puts the pivot there.
    /// </summary>
    private void SyncFromPose()
    {
        if (!hasWritten || Object is null)
            return;
        var local = Object.LocalPosition;
        var now = new Vector2(local.X, local.Y);
        if (now == written && Object.Parent == writtenUnder)
            return;
        var parent = Object.Parent?.GetComponent<RectTransform>();
        anchoredPosition = parent is null ? now : now - AnchorReference(parent.size, parent.pivot);
        written = now;
        writtenUnder = Object.Parent;
    }

    /// <summary>The point of the anchor rectangle at the pivot's fraction, in the parent's local units.</summary>
    private Vector2 AnchorReference(Vector2 parentSize, Vector2 parentPivot)
    {
        var parentMin = -parentPivot * parentSize;
        var lo = parentMin + anchorMin * parentSize;
        var hi = parentMin + anchorMax * parentSize;
        return lo + (hi - lo) * pivot;
    }

    /// <summary>Places this rectangle in its parent's as the parent was last laid out.</summary>
    private void Apply()
    {
        if (Object is null)
            return;
        var parent = Object.Parent?.GetComponent<RectTransform>();
        if (parent is not null)
            Place(parent.size, parent.pivot);
    }

    /// <summary>The layout of one object inside a parent of <paramref name="parentSize"/>.</summary>
    internal void Place(Vector2 parentSize, Vector2 parentPivot)
    {
        SyncFromPose();
        size = (anchorMax - anchorMin) * parentSize + sizeDelta;
        WriteLocal(AnchorReference(parentSize, parentPivot) + anchoredPosition);
    }

    /// <summary>The canvas root: a fixed size and pivot, placed by the canvas itself.</summary>
    internal void PlaceRoot(Vector2 rootSize, Vector3 position, float scale)
    {
        pivot = new Vector2(0.5f, 0.5f);
        anchorMin = anchorMax = pivot;
        sizeDelta = size = rootSize;
        anchoredPosition = Vector2.Zero;
        if (Object.Position != position)
            Object.Position = position;
        var s = new Vector3(scale, scale, 1f);
        if (Object.LocalScale != s)
            Object.LocalScale = s;
        hasWritten = false;
    }

    private void WriteLocal(Vector2 at)
    {
        var local = Object.LocalPosition;
        if (local.X != at.X || local.Y != at.Y)
            Object.LocalPosition = new Vector3(at, local.Z);
        written = at;
        writtenUnder = Object.Parent;
        hasWritten = true;
    }

    /// <summary>Takes the screen rectangle from the object's world pose after a layout pass.</summary>
    internal void MeasureScreen()
    {
        var rect = Rect;
        var centre = Object.TransformPoint(new Vector3(rect.Center, 0f));
        var scale = Object.LossyScale;
        var w = rect.Width * MathF.Abs(scale.X);
        var h = rect.Height * MathF.Abs(scale.Y);
        ScreenRect = new UiRect(centre.X - w * 0.5f, centre.Y - h * 0.5f, w, h);
        var q = Object.Rotation;
        ScreenAngle =
            q == Quaternion.Identity
                ? 0f
                : MathF.Atan2(2f * (q.W * q.Z + q.X * q.Y), 1f - 2f * (q.Y * q.Y + q.Z * q.Z))
                    * (180f / MathF.PI);
    }
}
