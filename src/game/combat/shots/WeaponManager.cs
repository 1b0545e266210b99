using SarvoGame.Character.CharacterController;

namespace SarvoGame.Weapon;

/// <summary>
/// What a shot shows besides its damage: the one muzzle-flash light of the scene, moved to the muzzle that fired and
/// lit for <see cref="FlashDuration"/>; the muzzle particles; and the pooled bullet traces.
/// </summary>
public class WeaponManager : Component
{
    /// <summary>Longest life of a tracer, seconds.</summary>
    public const float MaxTracerLifeTime = 1f;

    private static WeaponManager? instance;

    static WeaponManager() => Statics.Resetting += () => instance = null;

    /// <summary>Lifetime of the last tracer, seconds.</summary>
    public float TracerDestroyTime = 1f;

    public Light? FlashLight;

    /// <summary>Muzzle particles of a shot that names none.</summary>
    public GunSFX? GunSfx;

    /// <summary>Seconds of flash left.</summary>
    public float flashTimeout;

    /// <summary>The flash goes out by itself.</summary>
    public bool DoFlash = true;

    /// <summary>Seconds of one flash.</summary>
    public float FlashDuration = 0.1f;

    public bool isFlashing;

    /// <summary>The stored manager, none when the scene has none.</summary>
    public static WeaponManager? Instance => instance;

    protected override void OnCreate()
    {
        instance = this;
        if (FlashLight != null)
            FlashLight.Intensity = 0f;
    }

    protected override void OnDestroy()
    {
        if (instance == this)
            instance = null;
    }

    /// <summary>Flash and muzzle particles at <paramref name="parent"/>; the manager's particles when none are named.</summary>
    public void StartShootSFX(SceneObject parent, GunSFX? gSfx)
    {
        if (FlashLight != null)
        {
            FlashLight.Object.SetParent(parent, keepWorldPose: false);
            FlashLight.Object.LocalPosition = Vector3.Zero;
            FlashLight.Intensity = 1f;
        }
        isFlashing = true;
        flashTimeout = FlashDuration;

        var sfx = gSfx ?? GunSfx;
        if (sfx == null)
            return;
        var particles = sfx.Object;
        particles.SetParent(parent, keepWorldPose: false);
        particles.LocalPosition = Vector3.Zero;
        particles.LocalScale = Vector3.Zero;
        // The spray leaves away from the viewer whatever way the muzzle points.
        var view = CameraManager.Instance?.ViewCamera ?? Camera.Main;
        if (view != null)
            particles.Forward = view.Object.Forward;
        sfx.Emit();
    }

    /// <summary>A pooled copy of <paramref name="gunSfx"/>'s template at the muzzle, returned after <paramref name="destroyTime"/> seconds.</summary>
    public void StartNonScenedShootSFX(SceneObject parent, GunSFX? gunSfx, float destroyTime)
    {
        if (gunSfx == null)
            return;
        var pool = PoolManager.Instance;
        var copy = pool.GetFromPool<GunSFX>(gunSfx);
        if (copy == null)
            return;
        StartShootSFX(parent, copy);
        pool.ReturnToPoolWithDelay(copy, destroyTime);
    }

    public void StopShootSFX()
    {
        if (FlashLight != null)
            FlashLight.Intensity = 0f;
        isFlashing = false;
    }

    /// <summary>
    /// A pooled tracer from the muzzle along the shot, living <paramref name="tracerLiveTime"/> seconds (at most
    /// <see cref="MaxTracerLifeTime"/>); skipped when the pool refuses a copy.
    /// </summary>
    public void StartTraceSfx(
        SceneObject parent,
        Template? traceSfx,
        Vector3 shootDirection,
        float traceLength,
        float tracerLiveTime
    )
    {
        if (traceSfx == null)
            return;
        var pool = PoolManager.Instance;
        var copy = pool.GetFromPool(traceSfx);
        TracerDestroyTime = MathF.Min(tracerLiveTime, MaxTracerLifeTime);
        if (copy == null)
            return;
        copy.SetParent(parent, keepWorldPose: false);
        copy.LocalPosition = Vector3.Zero;
        copy.LocalScale = Vector3.One;
        if (shootDirection.LengthSquared() > 0f)
            copy.Forward = shootDirection;
        copy.GetComponent<TraceSFX>()?.Emit();
        pool.ReturnToPoolWithDelay(copy, TracerDestroyTime);
    }

    protected override void OnFrame()
    {
        if (!DoFlash || !isFlashing)
            return;
        flashTimeout -= Clock.DeltaTime;
        if (flashTimeout < 0f)
            StopShootSFX();
    }
}
