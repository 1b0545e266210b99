using SarvoGame.Character.Stats;

namespace SarvoGame.Weapon;

// The rays of a shot, its scatter, tracer and noise.
public partial class RangedWeapon
{
    private const float FullCircleDegrees = 360f;

    /// <summary>One random scatter offset.</summary>
    public Vector3 ScatterVector => GetScatterVector();

    /// <summary>Pellets of one shot: a shotgun's count (none when it is 0 or less), else one.</summary>
    protected int PelletCount =>
        RangedWeaponType == RangedWeaponType.Shotgun ? Math.Max(0, ShotgunBulletsCount) : 1;

    /// <summary>
    /// An offset of radius u² × tan(angle) (times the player's scatter stat) in the muzzle's plane, or the owner's
    /// without a muzzle: added to a unit direction it tilts it by at most the angle, mostly near the middle.
    /// </summary>
    public Vector3 GetScatterVector()
    {
        if (ScatterAngle == 0f)
            return Vector3.Zero;
        var u = Rng.Shared.Value();
        var theta = Rng.Shared.Range(0f, FullCircleDegrees) * MathF.PI / 180f;
        var radius = u * u * maxScatterRadius;
        if (PlayerOwner?.stats is { } stats)
            radius *= stats.GetStat(StatsList.ScatterBullets);
        var axes = Muzzle != null ? Muzzle : WeaponOwner?.Object ?? Object;
        return radius * (MathF.Cos(theta) * axes.Right + MathF.Sin(theta) * axes.Up);
    }

    /// <summary>The camera-aimed shot: each pellet along the crosshair's ray from the muzzle, with its scatter.</summary>
    public override void Attack(HitEntity owner)
    {
        if (!PrepareAttack())
            return;
        var targeting = TargetManager.Instance;
        if (targeting == null)
            return;
        var pellets = PelletCount;
        for (var i = 0; i < pellets; i++)
        {
            var result = targeting.ShootFromCamera(
                owner,
                GetScatterVector(),
                out var direction,
                AttackDistance,
                this
            );
            tracerLiveTime = Vector3.Distance(Object.Position, result.HitPosition) / bulletSpeed;
            AfterRay(owner, result, direction);
        }
    }

    /// <summary>
    /// The shot along a given direction, from the muzzle or the owner's weapon-hold point; the pellet direction is
    /// the direction plus scatter, not normalised. Tracers keep the last camera-aimed shot's time.
    /// </summary>
    public override void Attack(HitEntity owner, Vector3 direction)
    {
        if (!PrepareAttack())
            return;
        var targeting = TargetManager.Instance;
        if (targeting == null)
            return;
        var pellets = PelletCount;
        for (var i = 0; i < pellets; i++)
        {
            var pellet = direction + GetScatterVector();
            var result =
                Muzzle != null
                    ? targeting.ShootFromAt(owner, Muzzle.Position, pellet, AttackDistance)
                    : targeting.ShootAt(owner, pellet, AttackDistance);
            AfterRay(owner, result, pellet);
        }
    }

    /// <summary>Damage and hit sound for an enemy, then the tracer, the last-shot record, the event and the alarm.</summary>
    private void AfterRay(HitEntity owner, CastResult result, Vector3 direction)
    {
        var victim = result.HitEntity;
        if (result.TargetType == TargetType.Enemy && victim != null)
        {
            InflictDamageEvent?.Invoke(
                this,
                owner,
                victim,
                result.HitPosition,
                result.HitVector,
                DefenceIgnorence
            );
            PlayHitSound(result.HitPosition);
        }
        MakeShootTrace(direction, result.RayLength);
        LastHitDirectionVector = direction;
        LastHitPosition = result.HitPosition;
        AfterAttackEvent?.Invoke(this);
        OnShootAlarm(owner, victim);
    }

    /// <summary>The shot at an entity: toward its aim point from the muzzle, or from the owner without one.</summary>
    public override void Attack(HitEntity owner, HitEntity victim)
    {
        if (victim == null)
            return;
        var direction =
            Muzzle != null
                ? Vec.Normalized(victim.Object.Position + victim.NPCShootVectorOffset - Muzzle.Position)
                : victim.Object.Position - owner.Object.Position;
        Attack(owner, direction);
    }

    /// <summary>A pooled tracer from the muzzle along the shot, when the weapon has a tracer template.</summary>
    public void MakeShootTrace(Vector3 directionVector, float traceLength)
    {
        if (Tracer == null)
            return;
        WeaponManager.Instance?.StartTraceSfx(
            Muzzle ?? Object,
            Tracer,
            directionVector,
            traceLength,
            tracerLiveTime
        );
    }

    /// <summary>The noise of a shot: the NPCs within <see cref="ShootAlarmRange"/> of the muzzle take sides.</summary>
    public void OnShootAlarm(HitEntity? owner, HitEntity? victim)
    {
        if (ShootAlarmRange <= 0f || owner == null)
            return;
        var at = Muzzle != null ? Muzzle.Position : Object.Position;
        EntityManager.Instance.OverallAlarm(owner, victim, at, ShootAlarmRange);
    }
}
