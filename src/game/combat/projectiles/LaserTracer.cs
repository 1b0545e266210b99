namespace SarvoGame.Weapon;

/// <summary>
/// The beam of a laser weapon: after every shot a pooled line from the muzzle to the shot's end, jittered every
/// <see cref="SegmentLength"/> metres, hidden again <see cref="LifeTime"/> after the last shot.
/// </summary>
public class LaserTracer : Component
{
    /// <summary>Length of a beam whose shot recorded no end point, metres.</summary>
    public const float NoEndLength = 100f;

    /// <summary>Line-renderer template of the beam.</summary>
    public Template? LaserPrefab;

    /// <summary>Metres between the beam's jittered points.</summary>
    public float SegmentLength = 5f;

    /// <summary>Largest sideways jitter of a point along each of the muzzle's right and up axes, metres.</summary>
    public float LaserScatter = 0.2f;

    /// <summary>Seconds the beam stays after the last shot.</summary>
    public float LifeTime = 0.5f;

    protected RangedWeapon? currentRangedWeapon;
    protected float lastLaserTime;
    protected LineRenderer? currentLaser;

    private Vector3[] points = new Vector3[8];

    /// <summary>The pool the beams came from; gone while the scene unloads, when nothing is handed back.</summary>
    private PoolManager? laserPool;

    public LineRenderer? CurrentLaser => currentLaser;

    protected override void OnCreate()
    {
        currentRangedWeapon = GetComponent<RangedWeapon>();
        if (currentRangedWeapon != null)
            currentRangedWeapon.AfterAttackEvent += AttackEvent;
    }

    /// <summary>After every shot, every pellet too.</summary>
    public void AttackEvent(Weapon weapon)
    {
        ShootLaser();
        lastLaserTime = Clock.Time;
    }

    public virtual void ShootLaser()
    {
        if (IsActiveAndEnabled && currentRangedWeapon != null)
            LineFromMuzzle(currentRangedWeapon.Muzzle, ref currentLaser);
    }

    /// <summary>Draws the beam from <paramref name="currMuzzle"/> along the weapon's last shot into the referenced line.</summary>
    public void LineFromMuzzle(SceneObject? currMuzzle, ref LineRenderer? LaserRanderer)
    {
        var weapon = currentRangedWeapon;
        if (currMuzzle == null || weapon == null)
            return;
        var dir = Vec.Normalized(weapon.LastHitDirectionVector);
        if (LaserRanderer == null && LaserPrefab != null)
        {
            laserPool = PoolManager.Instance;
            LaserRanderer = laserPool.GetFromPool<LineRenderer>(LaserPrefab);
        }
        if (LaserRanderer == null)
            return;
        var from = currMuzzle.Position;
        var length =
            weapon.LastHitPosition == Vector3.Zero
                ? NoEndLength
                : Vector3.Distance(from, weapon.LastHitPosition);
        var right = currMuzzle.Right;
        var up = currMuzzle.Up;
        var count = 0;
        Put(ref count, from);
        var segments = length / SegmentLength;
        for (var k = 1; k < segments; k++)
        {
            var a = Rng.Shared.Range(-LaserScatter, LaserScatter);
            var b = Rng.Shared.Range(-LaserScatter, LaserScatter);
            Put(ref count, from + dir * (k * SegmentLength) + right * a + up * b);
        }
        Put(ref count, from + dir * length);
        LaserRanderer.SetPositionCount(count);
        LaserRanderer.SetPositions(points.AsSpan(0, count));
    }

    private void Put(ref int count, Vector3 point)
    {
        if (count == points.Length)
            Array.Resize(ref points, points.Length * 2);
        points[count++] = point;
    }

    protected override void OnFrame()
    {
        if (currentLaser != null && Clock.Time - lastLaserTime > LifeTime)
            currentLaser.SetPositionCount(0);
    }

    protected override void OnDisable() => Release(ref currentLaser);

    /// <summary>Empties a held beam, hands it back to the pool and forgets it.</summary>
    protected void Release(ref LineRenderer? laser)
    {
        if (laser == null)
            return;
        laser.SetPositionCount(0);
        if (laserPool != null)
            laserPool.ReturnToPool(laser);
        laser = null;
    }
}
