namespace SarvoGame.MiniMap;

// The edge arrow: on the rim of the small map's visible circle, pointing at a mark that lies beyond it.
public partial class MarkForMiniMap
{
    /// <summary>Once a frame, at its end, for as long as the mark is enabled: arrow or icon.</summary>
    private IEnumerator<object?> Visibility()
    {
        while (true)
        {
            yield return Wait.EndOfFrame;
            CheckVisibility();
        }
    }

    /// <summary>
    /// Draws the arrow on the rim when the mark is farther than the visible range from the map's target and the
    /// small map shows; otherwise hides it.
    /// </summary>
    public void CheckVisibility()
    {
        if (miniMap == null)
            return;
        target = miniMap.Target;
        if (target == null)
            return;
        var tp = target.Position;
        var mp = Object.Position;
        var t = new Vector3(tp.X, iconY, tp.Z);
        var m = new Vector3(mp.X, iconY, mp.Z);
        var d = Vector3.Distance(m, t);
        var far = d > visibleRange;
        if (far && !miniMap.IsFullScreen && (FullMapArrow || d < NotFullMapVisibleRange))
            DrawArrow(t + Vec.Normalized(m - t) * visibleRange, true);
        else
            DrawArrow(Vector3.Zero, false);
    }

    /// <summary>
    /// Only while the mark is shown: puts the arrow at <paramref name="position"/> turned toward the mark when
    /// <paramref name="draw"/>; then the arrow shows exactly when drawn, and the icon exactly when not.
    /// </summary>
    public void DrawArrow(Vector3 position, bool draw)
    {
        if (!drawing || parent == null)
            return;
        if (drawedArrow == null)
        {
            drawedArrow = Sprite(ArrowName, ArrowImage, ArrowScale);
            drawedArrow.Rotation = Quat.Euler(-90f, 0f, 0f);
            drawedArrowSprite = drawedArrow.GetComponent<SpriteRenderer>();
        }
        if (draw)
        {
            drawedArrow.Position = new Vector3(position.X, iconY, position.Z);
            if (RotateArrow)
            {
                var toMark = Object.Position - drawedArrow.Position;
                var yaw = Quat.LookRotation(toMark).ToEuler().Y;
                drawedArrow.Rotation = Quat.Euler(90f, yaw, 0f);
            }
        }
        drawedArrow.SetActive(draw);
        drawedIcon?.SetActive(!draw);
    }
}
