namespace SarvoGame.Character.Modes;

/// <summary>
/// The camera of the weapon shop: it glides toward a viewpoint two metres to the side of the weapon on show,
/// covering a fixed share of the remaining way each frame. It has no configuration.
/// </summary>
public sealed class ShopCameraMode : CameraMode
{
    /// <summary>Local x of the viewpoint in the frame of the weapon's parent: the side the weapons are viewed from.</summary>
    public const float ViewSide = -2f;

    /// <summary>Share of the remaining way the camera covers each frame.</summary>
    public float CameraSpeed = 0.01f;

    private SceneObject? positionFinder;

    public override Type Type => Type.Shop;

    /// <summary>The viewpoint the camera glides to.</summary>
    public SceneObject? PositionFinder => positionFinder;

    public override void Init()
    {
        base.Init();
        PlaceViewpoint();
    }

    public override void SetCameraTarget(SceneObject? target)
    {
        base.SetCameraTarget(target);
        PlaceViewpoint();
    }

    /// <summary>Configuration names are ignored: the mode has none.</summary>
    public override void SetCameraConfigMode(string modeName) { }

    /// <summary>Replaces the base step: the glide toward the viewpoint.</summary>
    public override void GameUpdate()
    {
        if (positionFinder == null || ViewCamera == null)
            return;
        var cam = ViewCamera.Object;
        var t = Mathx.Clamp(CameraSpeed, 0f, 1f);
        cam.Position += (positionFinder.Position - cam.Position) * t;
        cam.Rotation = Quaternion.Slerp(cam.Rotation, positionFinder.Rotation, t);
    }

    /// <summary>
    /// The viewpoint beside the target, in the frame of the target's parent (the scene root without one), turned to
    /// look at the target.
    /// </summary>
    private void PlaceViewpoint()
    {
        if (Target == null)
            return;
        positionFinder ??= SceneObject.Create("Position Finder");
        positionFinder.SetParent(Target.Parent, false);
        positionFinder.LocalRotation = Target.LocalRotation;
        positionFinder.LocalPosition = new Vector3(ViewSide, Target.LocalPosition.Y, Target.LocalPosition.Z);
        positionFinder.LookAt(Target.Position);
    }
}
