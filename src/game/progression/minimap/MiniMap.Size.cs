namespace SarvoGame.MiniMap;

// Switching between the small and the big map, the followed target, and the rays of the big map's touches.
public partial class MiniMap
{
    /// <summary>Follows <paramref name="target"/> from now on.</summary>
    public void SetTarget(SceneObject? target) => Target = target;

    /// <summary>Follows the first target again (the hero, on leaving a vehicle).</summary>
    public void ResetTarget() => Target = firstTarget;

    /// <summary>
    /// Opens the big map (<paramref name="fullScreen"/>) with the hero's mark where the hero is, or goes back to
    /// the small map, which re-centres on the target at the next frame.
    /// </summary>
    public void ChangeMapSize(bool fullScreen)
    {
        IsFullScreen = fullScreen;
        if (MiniMapCamera != null)
            MiniMapCamera.OrthographicSize = fullScreen ? FullMapOrthographicSize : MiniMapOrthographicSize;
        if (fullScreen && PlayerMark != null && Target != null)
        {
            PlayerMark.Position = Target.Position;
            PlayerMark.GetComponent<MarkForMiniMap>()?.RotateIcon(Target.EulerAngles);
        }
        PlayerMark?.SetActive(fullScreen);
    }

    /// <summary>Puts the user mark where the map shows <paramref name="offset"/> from its camera, and shows it.</summary>
    public void LocateUserMark(Vector3 offset)
    {
        if (UserMark == null || !CastDown(offset, out var hit))
            return;
        UserMark.Position = hit.Point;
        UserMark.SetActive(true);
    }

    /// <summary>A tap at <paramref name="offset"/> from the map camera: the icon found there hears its click.</summary>
    public void MarkOnClick(Vector3 offset)
    {
        if (!CastDown(offset, out var hit))
            return;
        hit.Collider.Object.GetComponent<MarkButton>()?.OnMarkClick();
    }

    /// <summary>A ray from the map camera moved by <paramref name="offset"/>, straight down, against what it sees.</summary>
    private bool CastDown(Vector3 offset, out RaycastHit hit)
    {
        hit = default;
        if (MiniMapCamera == null)
            return false;
        return Physics.Raycast(
            MiniMapCamera.Object.Position + offset,
            -Vec.Up,
            out hit,
            MiniMapCamera.FarClip,
            MiniMapCamera.CullingMask
        );
    }
}
