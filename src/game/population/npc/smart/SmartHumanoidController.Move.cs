using SarvoGame.Character;

namespace SarvoGame.Enemy;

// Turns the frame's decisions into one move input for the locomotion.
public partial class SmartHumanoidController
{
    /// <summary>Directions shorter than this count as none.</summary>
    private const float MinDirection = 0.00001f;

    /// <summary>A stashed dodge with a squared length below this is none.</summary>
    private const float NoStash = 1e-10f;

    /// <summary>The move speed that only turns a standing NPC toward its enemy.</summary>
    private const float TurnOnlySpeed = 0.01f;

    /// <summary>Metres ahead a fleeing NPC looks for the edge of the walkable ground.</summary>
    private const float FleeEdgeProbe = 2f;

    private const string WaterAreaName = "Water";

    /// <summary>Sideways amount of a side-step; the forward target while it lasts.</summary>
    public const float StrafeSideways = 1f;
    public const float StrafeForward = 0f;

    public float smoothedSpeed;
    public SmartHumanoidAnimationController.Input input;
    public bool frontBlocked;
    public bool rightBlocked;
    public bool leftBlocked;

    /// <summary>The held dodge direction; zero when none.</summary>
    public Vector3 stashedMoveVector;
    public float evadeTimer;

    /// <summary>+1 or -1: the side of the current side-step; each new one goes the other way.</summary>
    private float strafeSide = 1f;
    private bool strafing;

    /// <summary>The last step of the frame: steer, dodge, strafe, ease the speed, and hand the input on.</summary>
    public void ProceedMove()
    {
        var root = rootTransform;
        if (root == null)
            return;
        var position = root.Position;
        var up = Vec.Up * TargetHeightOffset;
        var direction = Vector3.Zero;
        var targetSpeed = 0f;
        var sideways = 0f;
        Vector3 look;

        if (moveToDestination)
        {
            if (NavMeshAgent != null && NavMeshAgent.HasPath)
            {
                direction = SmoothVelocityVector(Direction(position, NavMeshAgent.SteeringTarget));
                if (!attackEnemy)
                    direction = CalculateMoveVectorWithObstaclesAvoid(direction, true, EvadeTime);
                targetSpeed = moveSpeed;
                look = position + direction + up;
            }
            else
                look = position + root.Forward + up;
            if (currentActionState == ActionState.RunOut && enemyTarget != null)
            {
                direction = SmoothVelocityVector(Direction(enemyTarget.Object.Position, position));
                direction = CalculateMoveVectorWithObstaclesAvoid(direction, true, RunOutEvadeTime);
                direction = KeepOnNavMesh(position, direction);
                targetSpeed = moveSpeed;
                look = position + direction + up;
            }
        }
        else
        {
            if (NavMeshAgent != null && NavMeshAgent.IsActiveAndEnabled && NavMeshAgent.IsOnNavMesh)
                NavMeshAgent.Stop();
            look = enemyTargetPosition + up;
            if (enemyTarget != null)
            {
                direction = Direction(position, enemyTargetPosition);
                moveSpeed = TurnOnlySpeed;
            }
        }

        if (strafeTimer > 0f)
        {
            if (!strafing)
                strafeSide = -strafeSide;
            strafing = true;
            direction = Direction(position, enemyTargetPosition);
            sideways = StrafeSideways * strafeSide;
            targetSpeed = StrafeForward;
            strafeTimer -= Clock.DeltaTime;
        }
        else
            strafing = false;

        smoothedSpeed += (targetSpeed - smoothedSpeed) * Mathx.Clamp01(Clock.DeltaTime * LerpMult);

        input.CamMove = direction * moveSpeed;
        input.InputMove = new Vector3(sideways, smoothedSpeed, 0f);
        input.LookPos = look;
        input.SmoothAimRotation = true;
        input.AimTurn = true;
        input.AttackState = currentAttackState ?? NoAttack;
        AnimationController?.Move(input);
        DropSensorStatus();
    }

    /// <summary>
    /// A flight runs straight away from the enemy, where no path leads; at the mesh's edge (a quay over the sea, a
    /// drop) it turns along the edge instead of running off it, or back onto the mesh in a corner.
    /// </summary>
    private Vector3 KeepOnNavMesh(Vector3 position, Vector3 direction)
    {
        if (direction == Vector3.Zero)
            return direction;
        var mask = FleeAreaMask();
        if (!NavMesh.Raycast(position, position + direction * FleeEdgeProbe, out var edge, mask))
            return direction;
        var inward = edge.Normal;
        if (inward == Vector3.Zero)
            return direction;
        var along = Vec.Normalized(direction - inward * Vector3.Dot(direction, inward));
        if (along == Vector3.Zero)
            along = Vector3.Cross(Vec.Up, inward);
        if (!NavMesh.Raycast(position, position + along * FleeEdgeProbe, out _, mask))
            return along;
        return inward;
    }

    /// <summary>The agent's areas without water: the flight never takes to the sea.</summary>
    private int FleeAreaMask()
    {
        var mask = NavMeshAgent != null ? NavMeshAgent.AreaMask : NavAreas.AllAreas;
        var water = NavMesh.GetAreaFromName(WaterAreaName);
        return water >= 0 ? mask & ~(1 << water) : mask;
    }

    /// <summary>The attack state handed on before any weapon was asked: nothing to do.</summary>
    private static readonly AttackState NoAttack = new()
    {
        MeleeAttackState = MeleeAttackState.None,
        RangedAttackState = RangedAttackState.None,
        RangedWeaponType = SarvoGame.Weapon.RangedWeaponType.None,
    };

    private static Vector3 Direction(Vector3 from, Vector3 to)
    {
        var d = to - from;
        return d.Length() < MinDirection ? Vector3.Zero : Vector3.Normalize(d);
    }

    /// <summary>
    /// Dodges what the front trigger touches: to the right, or to the left when only the right is blocked, and
    /// holds that direction for <paramref name="evadeTime"/> seconds even after the front clears.
    /// </summary>
    public Vector3 CalculateMoveVectorWithObstaclesAvoid(
        Vector3 currentMoveVector,
        bool resetEvade,
        float evadeTime
    )
    {
        var m = currentMoveVector;
        if (evadeTimer > 0f)
        {
            if (stashedMoveVector.LengthSquared() < NoStash)
                stashedMoveVector = m;
            else
                m = stashedMoveVector;
            if (resetEvade)
            {
                evadeTimer -= Clock.DeltaTime;
                if (evadeTimer <= 0f)
                    stashedMoveVector = Vector3.Zero;
            }
        }
        if (frontBlocked)
        {
            var right = Object.Right.Normalized();
            if (leftBlocked)
                m += right;
            else if (rightBlocked)
                m -= right;
            else
                m += right;
            m = m.Length() < MinDirection ? Vector3.Zero : Vector3.Normalize(m);
            stashedMoveVector = m;
            evadeTimer = evadeTime;
        }
        return m;
    }

    /// <summary>The mean of the newest steering directions on the ground plane, normalised.</summary>
    public Vector3 SmoothVelocityVector(Vector3 v)
    {
        velocityFilter.AddSample(new Vector2(v.X, v.Z));
        var value = velocityFilter.GetValue();
        var smoothed = new Vector3(value.X, 0f, value.Y);
        return smoothed.Length() <= MinDirection ? Vector3.Zero : Vector3.Normalize(smoothed);
    }

    /// <summary>A side trigger reports a contact for this frame.</summary>
    public void UpdateSensorInfo(SmartHumanoidCollisionTrigger.HumanoidSensorType sensorType)
    {
        switch (sensorType)
        {
            case SmartHumanoidCollisionTrigger.HumanoidSensorType.Left:
                leftBlocked = true;
                break;
            case SmartHumanoidCollisionTrigger.HumanoidSensorType.Right:
                rightBlocked = true;
                break;
            default:
                frontBlocked = true;
                break;
        }
    }

    /// <summary>Each frame sees only the contacts reported since the one before.</summary>
    public void DropSensorStatus()
    {
        frontBlocked = false;
        rightBlocked = false;
        leftBlocked = false;
    }
}
