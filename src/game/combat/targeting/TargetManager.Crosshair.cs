namespace SarvoGame.Character.CharacterController;

// The crosshair: the auto-aim ray twice a second, and each frame the glide and tint.
public partial class TargetManager
{
    private static readonly Color TargetColor = new(1f, 0f, 0f, 1f);

    /// <summary>
    /// The auto-aim ray through the crosshair's resting place (not its current position): a live entity hit becomes
    /// the target, friend or not, but never the hero himself, whose body a close camera can put under the crosshair.
    /// </summary>
    public void SlowUpdate()
    {
        AutoAimTarget = null;
        if (!Enabled)
            return;
        var view = ViewCamera;
        if (view == null)
            return;
        var ray = view.ScreenPointToRay(ToScreen(RestingPlace));
        if (!Physics.Raycast(ray.Origin, ray.Direction, out var hit, view.FarClip, AimingLayerMask))
            return;
        var entity = hit.BodyObject.GetComponent<HitEntity>();
        if (entity != null && !entity.Dead && entity != player)
            AutoAimTarget = hit.Object;
    }

    protected override void OnFrame()
    {
        var t = Mathx.Clamp(autoAimPositioningSpeed * Clock.DeltaTime, 0f, 1f);
        ropeAimPosition += (crosshairImagePosition - ropeAimPosition) * t;
        if (UseAutoAim && CrosshairImage != null)
        {
            var image = CrosshairImage.Object;
            image.Position = new Vector3(ropeAimPosition.X, ropeAimPosition.Y, image.Position.Z);
        }
        UpdateCrosshair();
    }

    private void UpdateCrosshair()
    {
        if (HideCrosshair)
        {
            if (CrosshairImage != null)
                CrosshairImage.Enabled = false;
            return;
        }
        if (CrosshairImage != null)
            CrosshairImage.Enabled = true;
        var target = AutoAimTarget;
        Color tint;
        if (target != null)
        {
            crosshairImagePosition = MoveCrosshair ? TargetOnScreen(target) : RestingPlace;
            tint = ColorCrosshair && UseAutoAim ? TargetColor : CrosshairColor;
        }
        else
        {
            crosshairImagePosition = RestingPlace;
            tint = CrosshairColor;
        }
        if (CrosshairImage != null)
            CrosshairImage.Color = tint;
    }

    /// <summary>The target's pivot on screen; the resting place while it is behind the camera.</summary>
    private Vector3 TargetOnScreen(SceneObject target)
    {
        var view = ViewCamera;
        if (view == null)
            return RestingPlace;
        var p = view.WorldToScreenPoint(target.Position);
        return p.Z > 0f ? new Vector3(p.X, p.Y, 0f) : RestingPlace;
    }

    private static Vector2 ToScreen(Vector3 p) => new(p.X, p.Y);
}
