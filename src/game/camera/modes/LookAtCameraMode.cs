namespace SarvoGame.Character.Modes;

/// <summary>
/// A camera standing at its own object's place and turning to keep the target's head in view: the cutscene
/// camera that a scripted scene takes from the pool, places and sets.
/// </summary>
public sealed class LookAtCameraMode : CameraMode
{
    /// <summary>Field of view while this mode is current, degrees.</summary>
    public float FieldOfView = 50f;

    /// <summary>Smooth time of the turn toward the target, seconds; 0 turns at once.</summary>
    public float TurnSmoothTime = 0.15f;

    private Vector3 lookPoint;
    private Vector3 lookVelocity;

    public override Type Type => Type.LookAt;

    public override void Init()
    {
        base.Init();
        lookPoint = GetTargetHeadPos();
        lookVelocity = Vector3.Zero;
    }

    public override void PostUpdate()
    {
        if (ViewCamera == null || Target == null)
            return;
        cameraTarget = GetTargetHeadPos();
        lookPoint =
            TurnSmoothTime <= 0f
                ? cameraTarget
                : Mathx.SmoothDamp(
                    lookPoint,
                    cameraTarget,
                    ref lookVelocity,
                    TurnSmoothTime,
                    Clock.DeltaTime
                );
        var cam = ViewCamera.Object;
        cam.Position = Object.Position;
        cam.Forward = lookPoint - cam.Position;
        ViewCamera.FieldOfView = FieldOfView;
        targetDistance = Vector3.Distance(cam.Position, cameraTarget);
    }
}
