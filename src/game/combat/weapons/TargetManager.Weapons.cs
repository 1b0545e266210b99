namespace SarvoGame.Weapon;

// The shot rays that the weapons ask for: the camera-aimed shot through the crosshair, and straight shots.
public partial class TargetManager
{
    /// <summary>Offset from a character's position where its muzzle-less shots start, metres.</summary>
    public Vector3 HumanoidWeaponHoldPosition = new(0f, 1f, 0f);

    private readonly CastResult castResult = new();

    /// <summary>The camera of all screen rays: the camera manager's view camera, else the main camera.</summary>
    public Camera? ViewCamera => CameraManager.Instance?.ViewCamera ?? Camera.Main;

    private float FarClip => ViewCamera?.FarClip ?? 1000f;

    /// <summary>The crosshair's place on screen, pixels from the bottom left: the middle of the view.</summary>
    public Vector3 CurrCrosshairPosition => new(Screen.Width * 0.5f, Screen.Height * 0.5f, 0f);

    /// <summary>The camera's ray through the crosshair's resting place.</summary>
    public Ray GetCameraScreenPointToRay()
    {
        var camera = ViewCamera;
        if (camera == null)
            return new Ray(Vector3.Zero, Vec.Forward);
        return camera.ScreenPointToRay(new Vector2(CurrCrosshairPosition.X, CurrCrosshairPosition.Y));
    }

    public CastResult ShootFromCamera(HitEntity owner, Vector3 scatterVector, RangedWeapon? customWeapon) =>
        ShootFromCamera(owner, scatterVector, out _, customWeapon?.AttackDistance ?? 0f, customWeapon);

    /// <summary>
    /// The camera ray through the crosshair finds the aim point; the shot leaves the muzzle toward it (along the
    /// camera's axis when the point lies behind the muzzle), tilted by the scatter offset.
    /// </summary>
    public CastResult ShootFromCamera(
        HitEntity owner,
        Vector3 scatterVector,
        out Vector3 shotDirVector,
        float maxShotDistance,
        RangedWeapon? customWeapon
    )
    {
        var far = FarClip;
        if (maxShotDistance <= 0f)
            maxShotDistance = far;
        var weapon = customWeapon;
        if (weapon == null && PlayerInteractionsManager.Instance?.Player?.WeaponController is { } controller)
            weapon = controller.CurrentWeapon as RangedWeapon;
        var ray = GetCameraScreenPointToRay();
        var aim = Physics.Raycast(ray.Origin, ray.Direction, out var hit, far, ShootingLayerMask)
            ? hit.Point
            : ray.Origin + ray.Direction * far;
        var muzzle = weapon?.Muzzle;
        if (muzzle == null)
        {
            shotDirVector = Vec.Normalized(ray.Direction + scatterVector);
            return CastWithRay(owner, new Ray(ray.Origin, shotDirVector), maxShotDistance);
        }
        var direction = Vec.Normalized(aim - muzzle.Position);
        if (!weapon!.IgnoreMuzzleDirection && Vector3.Dot(direction, muzzle.Forward) < 0f)
            direction = ViewCamera?.Object.Forward ?? direction;
        shotDirVector = Vec.Normalized(direction + scatterVector);
        return CastWithRay(owner, new Ray(muzzle.Position, shotDirVector), maxShotDistance);
    }

    /// <summary>A shot from the owner's weapon-hold point.</summary>
    public CastResult ShootAt(HitEntity owner, Vector3 direction, float maxShootDistance) =>
        CastWithRay(
            owner,
            new Ray(owner.Object.Position + HumanoidWeaponHoldPosition, Vec.Normalized(direction)),
            maxShootDistance
        );

    public CastResult ShootFromAt(
        HitEntity owner,
        Vector3 fromPos,
        Vector3 direction,
        float maxShootDistance
    ) => CastWithRay(owner, new Ray(fromPos, Vec.Normalized(direction)), maxShootDistance);

    /// <summary>
    /// One cast, classified into the shared result: an entity not friendly to the owner is an Enemy target, the
    /// owner itself and anything else hit are Default, nothing hit is None.
    /// </summary>
    public CastResult CastWithRay(HitEntity owner, Ray ray, float maxDistance)
    {
        if (maxDistance <= 0f)
            maxDistance = FarClip;
        var r = castResult;
        r.TargetObject = null;
        r.HitEntity = null;
        r.TargetType = TargetType.None;
        r.HitVector = ray.Direction;
        r.RayLength = maxDistance;
        r.HitPosition = ray.Origin + ray.Direction * maxDistance;
        if (!Physics.Raycast(ray.Origin, ray.Direction, out var hit, maxDistance, ShootingLayerMask))
            return r;
        r.TargetObject = hit.Collider.Object;
        r.TargetType = TargetType.Default;
        r.HitPosition = hit.Point;
        r.RayLength = Vector3.Distance(ray.Origin, hit.Point);
        var entity = r.TargetObject.GetComponent<HitEntity>();
        if (entity == owner)
            return r;
        r.HitEntity = entity;
        if (
            entity != null
            && !entity.Dead
            && FactionsManager.Instance.GetRelations(owner.Faction, entity.Faction) != Relations.Friendly
        )
            r.TargetType = TargetType.Enemy;
        return r;
    }
}
