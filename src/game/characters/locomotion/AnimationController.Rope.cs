using RopeNamespace;
using SarvoGame.Weapon;

namespace SarvoGame.Character.CharacterController;

// The rope: the shot under the rope crosshair, the flight to a wall, the pull of people, props and vehicles.
public partial class AnimationController
{
    /// <summary>Delay before a hidden rope button shows again, seconds.</summary>
    public const float RopeButtonDelay = 0.5f;

    /// <summary>Vertical speed of the hop when a rope flight starts on the ground, m/s.</summary>
    public const float RopeHopSpeed = 10f;

    /// <summary>Hits nearer than this to the camera are not rope targets, metres.</summary>
    public const float RopeMinHitDistance = 1f;

    /// <summary>A flight finishes once the target lies within this many steps at the current speed.</summary>
    public const float RopeFinishSteps = 10f;

    /// <summary>A finished flight leaves the body this far off the wall, metres.</summary>
    public const float RopeWallGap = 0.5f;

    /// <summary>Pull factors toward the hero and upward: a person or ragdoll, and a vehicle.</summary>
    public const float HumanPullMultiplier = 6f;
    public const float VehiclePullMultiplier = 1.5f;
    public const float VehicleUpMultiplier = 1f;

    /// <summary>A ragdoll part's parents are walked up at most this far to its hips.</summary>
    public const int MaxHipsSearchSteps = 20;

    public const string HipsObjectName = "hips";
    public const string FistsWeaponName = "Fists";
    public const string RopeDragStateName = "RopeDrag";
    public const string RopeFailStateName = "Fail";
    public const string WallClimbConfigName = "WallClimb";

    /// <summary>Game time at which the present rope stage began.</summary>
    public float startTime;

    /// <summary>What the rope was shot at; a flight aims <see cref="targetOffset"/> below the hit point.</summary>
    public RaycastHit target;

    /// <summary>Where on a moving target the rope holds, relative to the hit collider's position.</summary>
    public Vector3 movingTargetOffset;

    /// <summary>The drawn rope.</summary>
    public Rope? rope;

    private readonly RaycastHit[] ropeHits = new RaycastHit[64];

    /// <summary>Unit vector from the body to the target point; zero when they meet.</summary>
    public Vector3 targetDirection => Vec.Normalized(target.Point - rbody!.Object.Position);

    /// <summary>Distance from the body to the target point, metres.</summary>
    public float targetDistance => Vector3.Distance(rbody!.Object.Position, target.Point);

    /// <summary>Pull strength for a target <paramref name="d"/> metres away: 24 at 50 m, negative beyond about 99 m.</summary>
    public static float ForceScale(float d) => d - 0.01f * d * d - 1f;

    /// <summary>The rope's step inside <see cref="Move"/>.</summary>
    protected void HandleRopeStage()
    {
        if (!_gliding && CharacterModel != null)
            CharacterModel.LocalRotation = Quaternion.Identity;
        if (!ropeIsActive)
            ropeState = RopeShootState.Default;
        if (flyCameraEnabled && (AnimOnGround || animState == AnimState.WallClimb))
        {
            var manager = CameraManager.Instance;
            manager?.SetMode(manager.ActivateModeOnStart);
            if (_hasWall)
                manager?.GetCameraMode()?.SetCameraConfigMode(WallClimbConfigName);
            flyCameraEnabled = false;
        }
        HideShowButtons();
        if (ShotWanted())
        {
            if (!ropeIsActive)
            {
                if (animState == AnimState.WallClimb)
                    JumpOffTheWall();
                ropeIsActive = true;
            }
        }
        else if (!ropeIsActive)
            return;
        switch (ropeState)
        {
            case RopeShootState.FlyStarting:
                RopeFlyStart();
                break;
            case RopeShootState.DragStarting:
                Drag();
                break;
            case RopeShootState.Flying:
                RopeFlying();
                break;
            default:
                if (input.shootRope)
                    ShootRope();
                break;
        }
    }

    /// <summary>The rope input is held and the cooldown since the last shot has passed.</summary>
    private bool ShotWanted() => input.shootRope && Clock.Time - cooldownStartTime > cooldownTime;

    /// <summary>The sprint button goes while on the rope or a wall; the rope buttons while stamina is short or aiming.</summary>
    public void HideShowButtons()
    {
        SprintButton?.SetActive(!(ropeIsActive || animState == AnimState.WallClimb));
        var stamina = player?.stats?.stamina;
        var enough = stamina == null || stamina.Current >= StaminaCost;
        if (enough && animState != AnimState.MoveAim)
        {
            foreach (var button in ShootRopeButtons)
                ActivateObjectWithDelay(button, RopeButtonDelay);
            return;
        }
        foreach (var button in ShootRopeButtons)
            button?.SetActive(false);
        activateTimer = 0f;
    }

    /// <summary>Shows a hidden object once the shared timer has run for <paramref name="delay"/> seconds of steps.</summary>
    public void ActivateObjectWithDelay(SceneObject? obj, float delay)
    {
        if (obj == null || obj.ActiveSelf)
            return;
        if (activateTimer < delay)
        {
            activateTimer += Clock.FixedDeltaTime;
            return;
        }
        obj.SetActive(true);
        activateTimer = 0f;
    }

    /// <summary>False while the rope's drag or fail animation still plays on layer 0.</summary>
    public bool RopeAnimationsFinished()
    {
        if (MainAnimator == null)
            return true;
        var state = MainAnimator.GetCurrentState(BaseLayer);
        return !state.IsName(RopeDragStateName) && !state.IsName(RopeFailStateName);
    }

    /// <summary>
    /// Casts from the view camera through the rope aim point and takes the nearest fit: a climbable wall starts a
    /// flight, a pullable object a pull; a stopping layer, or nothing, is a miss.
    /// </summary>
    public void ShootRope()
    {
        if (!RopeAnimationsFinished())
        {
            EndRope();
            return;
        }
        if (Clock.Time - cooldownStartTime < cooldownTime)
            return;
        cooldownStartTime = Clock.Time;
        var view = CameraManager.Instance?.ViewCamera ?? TargetManager.Instance?.ViewCamera;
        var targets = TargetManager.Instance;
        if (view == null || targets == null || rbody == null)
        {
            EndRope();
            return;
        }
        var aim = targets.RopeAimPosition;
        var ray = view.ScreenPointToRay(new Vector2(aim.X, aim.Y));
        var direction = Vec.Normalized(ray.Direction);
        var rise = Mathx.Clamp(Vector3.Dot(direction, Vec.Up), -1f, 1f);
        // The reach is measured across the ground; looking almost straight up it would be endless.
        var length = maxRopeXZDistance / MathF.Max(MathF.Cos(MathF.Asin(rise)), 1e-3f);
        var mask = WallsLayerMask | DragLayerMask | DoNotShootThroughThisLayerMask;
        var count = Physics.RaycastNonAlloc(ray.Origin, direction, ropeHits, length, mask);
        Array.Sort(ropeHits, 0, count, rayHitComparer);
        var flat = direction.Flat();
        if (flat.LengthSquared() > 1e-10f)
            rbody.Object.Rotation = Quat.LookRotation(flat, Vec.Up);
        for (var i = 0; i < count; i++)
        {
            // A stopping layer ends the scan: a miss.
            if (LayerInLayerMask(ropeHits[i].Object.Layer, DoNotShootThroughThisLayerMask))
                break;
            if (TakeHit(ropeHits[i]))
                return;
        }
        PlayRopeSound();
        rope?.ShootFail(direction, length, ropeExpandTime, ropeStraighteningTime, false);
        if (AnimOnGround || IsSuperFlying)
            MainAnimator?.SetTrigger(RopeFailHash);
        EndRope();
    }

    /// <summary>One hit of the scan; true when it began a flight or a pull.</summary>
    private bool TakeHit(RaycastHit hit)
    {
        var layer = hit.Object.Layer;
        if (hit.Object.Tag == Tags.Player || hit.Distance < RopeMinHitDistance)
            return false;
        target = hit;
        if (
            !IsSuperFlying
            && LayerInLayerMask(layer, WallsLayerMask)
            && IsClimbAngle(hit.Normal)
            && EnableClimbWalls
        )
        {
            target.Point -= targetOffset;
            rope?.ShootTarget(hit.Point, ropeExpandTime, ropeStraighteningTime, false);
            BeginRopeFlyStage();
            PlayRopeSound();
            return true;
        }
        if (LayerInLayerMask(layer, DragLayerMask) && animState != AnimState.WallClimb && !_gliding)
        {
            PlayRopeSound();
            movingTargetOffset = hit.Point - hit.Object.Position;
            rope?.ShootMovingTarget(
                hit.Object,
                movingTargetOffset,
                ropeExpandTime,
                ropeStraighteningTime,
                false
            );
            BeginDragStage();
            return true;
        }
        return false;
    }

    /// <summary>Clip event: shoot the rope again.</summary>
    public void RopeFlyReshoot()
    {
        ropeState = RopeShootState.Default;
        ShootRope();
    }

    /// <summary>The flight begins: gravity off, stamina spent, and a hop when on the ground.</summary>
    public void BeginRopeFlyStage()
    {
        if (ropeState != RopeShootState.Default)
            return;
        rbody!.UseGravity = false;
        SpendRopeStamina();
        startTime = Clock.Time;
        ropeState = RopeShootState.FlyStarting;
        MainAnimator?.SetTrigger(ShootRopeFlyHash);
        if (!AnimOnGround)
            return;
        velocity.Y = RopeHopSpeed;
        AnimOnGround = false;
        for (var i = 0; i < JumpEvent.Count; i++)
            JumpEvent[i]();
    }

    /// <summary>The pull begins: stamina spent, the drag animation.</summary>
    public void BeginDragStage()
    {
        if (ropeState != RopeShootState.Default)
            return;
        SpendRopeStamina();
        startTime = Clock.Time;
        ropeState = RopeShootState.DragStarting;
        MainAnimator?.SetTrigger(ShootRopeDragHash);
    }

    /// <summary>The take-off, once the fly delay has passed: an impulse at the target under the fly camera.</summary>
    public void RopeFlyStart()
    {
        if (Clock.Time - startTime <= flyStartDelay)
            return;
        if (_hasWall)
        {
            MainAnimator?.ResetTrigger(ShootRopeFlyHash);
            animState = AnimState.WallClimb;
            rope?.Disable();
            ropeIsActive = false;
            return;
        }
        rbody!.Velocity = Vector3.Zero;
        velocity = Vector3.Zero;
        var manager = CameraManager.Instance;
        manager?.SetMode(manager.CameraModeOnFly, true);
        flyCameraEnabled = true;
        rbody.AddForce(targetDirection * ropeStartForce, ForceMode.Impulse);
        ropeState = RopeShootState.Flying;
    }

    /// <summary>One step of the flight: pulled at the target with the fists out, until it is near, cut or shot again.</summary>
    public void RopeFlying()
    {
        var body = rbody!;
        body.Object.LookAt(target.Point);
        body.AddForce(targetDirection * ropeForce);
        var arms = PlayerInteractionsManager.Instance?.Player?.WeaponController;
        if (arms != null && arms.CurrentWeapon?.Object.Name != FistsWeaponName)
            arms.InitWeapon(FistsWeaponName);
        if (target.Point.Y < body.Object.Position.Y && body.Velocity.Y > 0f)
            velocity = new Vector3(body.Velocity.X, 0f, body.Velocity.Z);
        if (AnimOnGround || _hasWall || input.jump)
        {
            RopeFlyCancel();
            return;
        }
        if (targetDistance < body.Velocity.Length() * Clock.DeltaTime * RopeFinishSteps)
        {
            RopeFlyFinish();
            return;
        }
        if (ShotWanted())
        {
            ropeState = RopeShootState.Default;
            ShootRope();
        }
    }

    /// <summary>The flight is cut: the body stands up along its heading and the rope goes.</summary>
    public void RopeFlyCancel()
    {
        var forward = Object.Forward.Flat();
        if (forward.LengthSquared() > 1e-10f)
            Object.Rotation = Quat.LookRotation(forward, Vec.Up);
        EndRope();
        rope?.Disable();
    }

    /// <summary>The flight arrives: the body clings to the wall half a metre off it, facing it.</summary>
    public void RopeFlyFinish()
    {
        velocity = Vector3.Zero;
        rbody!.Velocity = Vector3.Zero;
        ropeState = RopeShootState.Default;
        animState = AnimState.WallClimb;
        ropeIsActive = false;
        rbody.Object.Position = target.Point + target.Normal * RopeWallGap;
        rbody.Object.Rotation = Quat.LookRotation(-target.Normal, Vec.Up);
        rope?.Disable();
    }

    /// <summary>A wall met in flight becomes the target: a climbable face finishes the flight, any other cuts it.</summary>
    protected void RopeContact(Collision collision)
    {
        if (ropeState != RopeShootState.Flying || collision.ContactCount == 0)
            return;
        if (!LayerInLayerMask(collision.Collider.Object.Layer, WallsLayerMask))
            return;
        var contact = collision.GetContact(0);
        target.Point = contact.Point;
        target.Normal = contact.Normal;
        if (IsClimbAngle(contact.Normal))
            RopeFlyFinish();
        else
            RopeFlyCancel();
    }

    /// <summary>Ends the shot with nothing in progress.</summary>
    private void EndRope()
    {
        ropeState = RopeShootState.Default;
        ropeIsActive = false;
    }

    /// <summary>Hides the drawn rope at once.</summary>
    public void DisableDrawnRope() => rope?.Disable();

    private void SpendRopeStamina() => player?.stats?.stamina.SetAmount(-StaminaCost);

    private void PlayRopeSound() =>
        PointSoundManager.Instance?.PlaySoundAtPoint(Object.Position, TypeOfSound.RopeShoot);
}
