using SarvoGame.GlobalComponent;
using SarvoGame.Weapon;

namespace SarvoGame.Enemy;

public partial class SmartHumanoidController
{
    private bool CurrentWeaponIsRanged =>
        WeaponController != null && WeaponController.CurrentWeaponType == WeaponType.Ranged;

    /// <summary>
    /// Goes after the enemy on the mesh, takes the weapon that suits the distance, and within the attack distance
    /// attacks once on the path's last corner (at once for an airborne enemy), standing still within the follow
    /// distance.
    /// </summary>
    public void UpdateEnemyState(float sqrDistance)
    {
        var target = enemyTarget!;
        var root = rootTransform!.Position;
        var at = target.Object.Position;
        enemyTargetPosition = new Vector3(at.X, root.Y, at.Z);

        var airborne = false;
        if (CalculatePathToPoint(at))
            SetNavMeshPath();
        else
        {
            moveToDestination = false;
            if (at.Y - root.Y > AirborneHeight)
            {
                airborne = true;
                if (CalculatePathToPoint(enemyTargetPosition))
                    SetNavMeshPath();
            }
        }

        SwitchOnComfortWeapon(Vector3.Distance(root, at));
        if (CurrentWeaponIsRanged)
            attackDistance = RangeAttackDistance * (airborne ? AirAttackDistanceCounter : 1);

        var distance = MathF.Sqrt(sqrDistance);
        PhraseType phrase;
        if (distance < attackDistance)
        {
            attackEnemy = OnLastCorner() || airborne;
            if (distance < FollowDistance && attackEnemy)
                moveToDestination = false;
            phrase = PhraseType.Attack;
        }
        else
            phrase = PhraseType.Alarm;
        CurrentControlledNpc?.TryTalk(phrase);
        currentActionState = ActionState.Enemy;
    }

    /// <summary>The agent steers at a point within a metre of its destination.</summary>
    private bool OnLastCorner() =>
        NavMeshAgent == null
        || Vector3.Distance(NavMeshAgent.SteeringTarget, NavMeshAgent.Destination) <= TargetCornersError;

    /// <summary>Takes the ranged weapon between melee and ranged distance, the melee one below it.</summary>
    public void SwitchOnComfortWeapon(float distance)
    {
        if (WeaponController == null)
            return;
        var type = WeaponController.CurrentWeaponType;
        if (distance < RangeAttackDistance && distance > MeleeWeaponDistance && type != WeaponType.Ranged)
        {
            if (ChangeWeaponType(WeaponType.Ranged))
                attackDistance = RangeAttackDistance;
        }
        else if (distance < MeleeWeaponDistance && type != WeaponType.Melee)
        {
            if (ChangeWeaponType(WeaponType.Melee))
            {
                previousAim = false;
                attackDistance = MeleeAttackDistance;
            }
        }
    }

    /// <summary>True when the weapon controller now holds a weapon of that type.</summary>
    public bool ChangeWeaponType(WeaponType type) =>
        WeaponController != null && WeaponController.ActivateWeaponByType(type);

    /// <summary>
    /// Flees: sprints for the sprint time, then runs. Out of the active sectors it stops, forgets the pursuer's
    /// secondary entry and is no maniac any more; the sector check soon takes it back.
    /// </summary>
    public void RunAwayFromTarget(HitEntity target)
    {
        var now = Clock.Time;
        if (currentActionState != ActionState.RunOut)
        {
            startRunTime = now;
            CurrentControlledNpc?.TryTalk(PhraseType.RunOut);
        }
        if (!SectorManager.HasInstance || SectorManager.Instance.IsInActiveSector(rootTransform!.Position))
        {
            previousAim = false;
            moveToDestination = true;
            moveSpeed = RunSpeed * (now <= startRunTime + SprintDurationTime ? RunOutSpeedCounter : 1f);
            currentActionState = ActionState.RunOut;
            return;
        }
        RemoveTarget(target);
        IsFCKingManiac = false;
        moveSpeed = WalkSpeed;
    }

    /// <summary>Runs on to the enemy's last known place; there the fight is over.</summary>
    public void UpdateEnemyLostState()
    {
        if (Vector3.Distance(rootTransform!.Position, enemyTargetPosition) > LostTargetReach)
        {
            moveToDestination = true;
            moveSpeed = RunSpeed;
            return;
        }
        currentActionState = ActionState.None;
    }

    /// <summary>
    /// Wanders to random points near by; after <see cref="BackToDummyTime"/> hands the NPC back to its quiet
    /// controller and returns true: this controller has then ended.
    /// </summary>
    public bool SearchForTarget()
    {
        var now = Clock.Time;
        if (SearchingStartTime == 0f)
            SearchingStartTime = now;
        if (now - SearchingStartTime >= BackToDummyTime)
        {
            SearchingStartTime = 0f;
            var npc = CurrentControlledNpc;
            npc?.ChangeController(npc.QuietControllerType);
            return true;
        }
        var random = Rng.Shared;
        var point =
            Object.Position
            + new Vector3(
                random.Range(-SearchRadius, SearchRadius),
                0f,
                random.Range(-SearchRadius, SearchRadius)
            );
        if (CalculatePathToPoint(point))
            SetNavMeshPath();
        return false;
    }

    /// <summary>Plans into the controller's path; only from the mesh, and any valid path counts.</summary>
    public bool CalculatePathToPoint(Vector3 point)
    {
        if (NavMeshAgent == null || !NavMeshAgent.IsOnNavMesh)
            return false;
        return NavMeshAgent.CalculatePath(point, navPath);
    }

    /// <summary>Follows the path just planned, running.</summary>
    private void SetNavMeshPath()
    {
        if (NavMeshAgent == null)
            return;
        NavMeshAgent.IsStopped = false;
        NavMeshAgent.SetPath(navPath);
        moveToDestination = true;
        moveSpeed = RunSpeed;
    }
}
