namespace SarvoGame.Character.CharacterController;

public partial class AnimationController
{
    /// <summary>Aim turn rate of a rate-limited turn, a share of the angle per second.</summary>
    private const float SmoothAimTurnRate = 10f;

    /// <summary>
    /// The animator's move pass: ground and swimming speed come from the clips' root motion, the body's turn from the
    /// clips' turn; aiming faces the look point; climbing, vaulting and flight move the body their own way.
    /// </summary>
    public void OnAnimatorMove()
    {
        if (isGetinOutState || MainAnimator == null || rbody == null)
            return;
        var dt = Clock.DeltaTime;
        var local = Object.InverseTransformPoint(lookPos);
        switch (animState)
        {
            case AnimState.WallClimb:
                WallClimbMovement();
                break;
            case AnimState.Obstacle:
                VaultMovement();
                break;
            case AnimState.MoveAim:
                var yaw = MathF.Atan2(local.X, local.Z) * Mathx.Rad2Deg;
                if (input.smoothAimRotation)
                    yaw *= dt * SmoothAimTurnRate;
                Object.Rotation *= Quat.AngleAxis(yaw, Vec.Up);
                break;
        }
        if (IsSuperFlying)
        {
            SuperFlyMovement(local);
            return;
        }
        Object.Rotation = MainAnimator.RootRotation;
        if ((AnimOnGround || Swimming) && dt > 0f)
        {
            var d = MainAnimator.DeltaPosition;
            rbody.Velocity = new Vector3(d.X, 0f, d.Z) * moveSpeedMultiplier / dt;
        }
    }
}
