using CameraConfig = SarvoGame.Character.Config.DeadConfig;

namespace SarvoGame.Character.Modes;

/// <summary>
/// The camera over the hero's body after death: it circles slowly about the body at a fixed downward angle,
/// keeping the distance it had when switched on unless the wall test draws it in or lets it back out.
/// </summary>
public sealed class DeadCameraMode : CameraMode
{
    /// <summary>Yaw of the view direction, radians.</summary>
    private float rotX;

    /// <summary>Elevation of the view direction, radians, positive upwards.</summary>
    private float rotY;

    /// <summary>Yaw added in the current frame, radians.</summary>
    private float angle;

    public override Type Type => Type.Dead;

    public override void Init()
    {
        base.Init();
        if (ViewCamera != null)
            ViewCamera.Object.Forward = cameraTarget - ViewCamera.Object.Position;
        config = Object.GetComponent<CameraConfig>();
    }

    /// <summary>The distance at the switch is kept until the wall test changes it.</summary>
    public override void OnActivate()
    {
        if (ViewCamera != null)
            targetDistance = Vector3.Distance(cameraTarget, ViewCamera.Object.Position);
    }

    public override void PostUpdate()
    {
        if (ViewCamera == null || config == null)
            return;
        var cam = ViewCamera.Object;
        ViewCamera.FieldOfView = config.GetFloat("FOV");

        CameraUtils.Math.ToSpherical(cam.Forward, out rotX, out rotY);
        angle = config.GetFloat("RotationSpeed") * Clock.DeltaTime;
        rotX += angle;
        rotY = -config.GetFloat("Angle") * Mathx.Deg2Rad;

        if (config.GetBool("Collision") && collision != null)
        {
            // The test starts from the look point of the previous frame.
            collision.ProcessCollision(
                out _,
                out var collisionDistance,
                cameraTarget,
                GetTargetHeadPos(),
                cam.Forward,
                config.GetFloat("Distance")
            );
            var s =
                targetDistance > collisionDistance ? collision.GetClipSpeed() : collision.GetReturnSpeed();
            targetDistance += (collisionDistance - targetDistance) * s;
        }

        CameraUtils.Math.ToCartesian(rotX, rotY, out var forward);
        var offset = config.GetVector3("TargetOffset");
        var ahead = CameraUtils.Math.VectorXZ(cam.Forward);
        var right = CameraUtils.Math.VectorXZ(cam.Right);
        var basePoint = Target != null ? Target.Position : cameraTarget;
        cameraTarget = basePoint + ahead * offset.Z + right * offset.X + Vec.Up * offset.Y;
        cam.Position = cameraTarget - forward * targetDistance;
        cam.Forward = forward;
    }
}
