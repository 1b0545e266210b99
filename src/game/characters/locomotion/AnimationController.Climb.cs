using SarvoGame.Weapon;

namespace SarvoGame.Character.CharacterController;

public partial class AnimationController
{
    /// <summary>Seconds of the turn to face an obstacle before a vault.</summary>
    private const float FaceObstacleSeconds = 0.3f;

    /// <summary>Seconds of the move over a wall's top edge.</summary>
    private const float OverTheTopSeconds = 0.2f;

    /// <summary>The vault carries the body this far above the obstacle's top, metres.</summary>
    private const float VaultTopClearance = 0.1f;

    /// <summary>How far past the top sensor the move over the edge ends, in the body's frame (metres).</summary>
    private static readonly Vector3 OverTheTopReach = new(0f, 0f, 1f / 1.5f);

    public Obstacle obstacle;
    public Vector3 obstacleVelocity;
    public bool climbTrigger;
    public int climbTriggerHash;
    public float climbVelocity;
    public bool startClimbEvent;
    public bool _hasWall;
    public ClimbingSensors? climbingSensors;
    public Vector3 WallNormal;
    public bool tweening;
    public bool reverseTurn;

    /// <summary>A wall is ahead; the camera's configuration follows it.</summary>
    public bool hasWall
    {
        get => _hasWall;
        set
        {
            if (value != _hasWall)
                CameraManager.Instance?.GetCameraMode()?.SetCameraConfigMode(value ? "WallClimb" : "Default");
            _hasWall = value;
        }
    }

    /// <summary>True for surfaces within 30 degrees of vertical.</summary>
    public bool IsClimbAngle(Vector3 normal) => MathF.Abs(Vector3.Dot(normal, Vec.Up)) < climbDotParameter;

    /// <summary>On a jump from the ground, looks for a low or medium obstacle ahead and starts the vault over it.</summary>
    protected void CheckForObstacles()
    {
        if (!CanClimb())
            return;
        obstacle = ObstacleHelper.FindObstacle(
            Object.Position,
            Object.Forward,
            MaxmaxHeightObstacle,
            MaxmaxHeightObstacle,
            ObstaclesLayerMask
        );
        if (obstacle.Type is not (ObstacleType.ObstacleLow or ObstacleType.ObstacleMedium))
            return;
        animState = AnimState.Obstacle;
        climbTrigger = true;
        startClimbEvent = false;
        var low = obstacle.Type == ObstacleType.ObstacleLow;
        climbVelocity = low ? advancedSettings.climbVelocityLow : advancedSettings.climbVelocityMedium;
        climbTriggerHash = low ? ClimbLowHash : ClimbMediumHash;
        var face = -obstacle.WallNormal;
        StartRoutine(TurnTo(Quat.Euler(0f, face.Yaw(), 0f), FaceObstacleSeconds));
    }

    /// <summary>Clip event of the climb-over clips: the body leaves physics and follows the vault.</summary>
    public void ClimbStart()
    {
        startClimbEvent = true;
        if (rbody != null)
            rbody.UseGravity = false;
        if (capsule != null)
            capsule.Enabled = false;
    }

    /// <summary>Clip event at the end of the climb-over clips, also run on resurrection.</summary>
    public void ClimbEnd()
    {
        startClimbEvent = false;
        animState = defAnimState;
        if (rbody != null)
            rbody.UseGravity = true;
        if (capsule != null)
            capsule.Enabled = true;
    }

    /// <summary>A vault cut short (the hero knocked down mid-clip) hands the body back to physics.</summary>
    protected override void OnDisable()
    {
        if (animState == AnimState.Obstacle)
            ClimbEnd();
    }

    private void VaultMovement()
    {
        if (!startClimbEvent)
            return;
        var dt = Clock.DeltaTime;
        Object.Position = Mathx.SmoothDamp(
            Object.Position,
            obstacle.WallPoint + Vec.Up * VaultTopClearance,
            ref obstacleVelocity,
            dt * climbVelocity,
            dt
        );
    }

    /// <summary>Grabs, keeps, tops or leaves a wall while airborne.</summary>
    protected void WallClimbCheck()
    {
        if (AnimOnGround)
            hasWall = false;
        else
            CheckClimbSensors();
        if (animState != AnimState.WallClimb)
            return;
        if (input.jump && WallNormal.LengthSquared() >= 1e-10f)
        {
            JumpOffTheWall();
            return;
        }
        if (AnimOnGround || !_hasWall)
            animState = AnimState.Move;
    }

    protected void CheckClimbSensors()
    {
        var toTop = false;
        if (climbingSensors != null)
        {
            climbingSensors.CheckWall(out var wall, out toTop);
            hasWall = wall;
        }
        if (input.jump && _hasWall && rbody!.Velocity.Y > 0f)
        {
            PlayerInteractionsManager.Instance?.Player?.GetComponent<WeaponController>()?.InitWeapon("Fists");
            return;
        }
        if (toTop && animState == AnimState.WallClimb && !tweening && climbingSensors?.TopPoint != null)
        {
            tweening = true;
            var local = climbingSensors.TopPoint.Position - Object.Position;
            var bodyLocal = Object.InverseTransformDirection(local) + OverTheTopReach;
            StartRoutine(MoveOverTheTop(Object.TransformPoint(bodyLocal)));
            return;
        }
        if (_hasWall && !AnimOnGround && !tweening && !input.jump && ropeState != RopeShootState.FlyStarting)
        {
            ropeState = RopeShootState.Default;
            // A wall met on the rope ends the rope too, or air gravity, shots and flight stay off.
            ropeIsActive = false;
            animState = AnimState.WallClimb;
            rbody!.UseGravity = false;
            strafeAmount = input.inputMove.X;
            forwardAmount = input.inputMove.Y;
            DisableDrawnRope();
        }
    }

    /// <summary>Pushes the body off the wall it climbs, with the sensors blind for a moment.</summary>
    public void JumpOffTheWall()
    {
        animState = defAnimState;
        climbingSensors?.DisableSensorsForJumpOffTheWall();
        rbody?.AddForce(WallNormal * JumpOffTheWallForce, ForceMode.Impulse);
    }

    /// <summary>Turns the body to face the wall it touches, from the contact normals steep enough to climb.</summary>
    protected void FaceWall(Collision collision)
    {
        WallNormal = Vector3.Zero;
        reverseTurn = false;
        for (var i = 0; i < collision.ContactCount; i++)
        {
            var n = collision.GetContact(i).Normal;
            if (!reverseTurn && WallNormal != Vector3.Zero && Vector3.Dot(WallNormal, n) < 0.8f)
                reverseTurn = true;
            if (IsClimbAngle(n))
                WallNormal += n;
        }
        if (WallNormal == Vector3.Zero || !_hasWall)
            return;
        WallNormal = WallNormal.Normalized();
        Object.Rotation = Quat.LookRotation(-WallNormal, Vec.Up);
    }

    /// <summary>While climbing, the clips' speed moves the body over the wall and a push holds it on.</summary>
    private void WallClimbMovement()
    {
        var a = MainAnimator!;
        var local = Object.InverseTransformDirection(a.Velocity);
        var push = reverseTurn ? 0f : ClimbingForwardSpeed;
        rbody!.Velocity = Object.TransformDirection(new Vector3(local.X, local.Y, push));
    }

    private IEnumerator<object?> TurnTo(Quaternion target, float seconds)
    {
        var from = Object.Rotation;
        for (var t = 0f; t < seconds; t += Clock.DeltaTime)
        {
            Object.Rotation = Quaternion.Slerp(from, target, t / seconds);
            yield return null;
        }
        Object.Rotation = target;
    }

    private IEnumerator<object?> MoveOverTheTop(Vector3 target)
    {
        var from = Object.Position;
        for (var t = 0f; t < OverTheTopSeconds; t += Clock.DeltaTime)
        {
            Object.Position = Vector3.Lerp(from, target, t / OverTheTopSeconds);
            yield return null;
        }
        Object.Position = target;
        tweening = false;
    }
}
