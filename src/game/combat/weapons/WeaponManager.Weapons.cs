namespace SarvoGame.Weapon;

// The bullet trace that ranged weapons start along each shot.
public partial class WeaponManager : Component
{
    private static WeaponManager? instance;

    static WeaponManager() => Statics.Resetting += () => instance = null;

    /// <summary>The stored manager; none when the scene has none.</summary>
    public static WeaponManager? Instance => instance;

    /// <summary>The muzzle flash is lit.</summary>
    public bool isFlashing;

    /// <summary>Lifetime of the last tracer, seconds.</summary>
    public float TracerDestroyTime = 1f;

    /// <summary>Longest life of a tracer, seconds.</summary>
    private const float MaxTracerSeconds = 1f;

    protected override void OnCreate() => instance = this;

    /// <summary>
    /// A pooled tracer on the muzzle, turned along the shot and handed back after its flight time (at most 1 s);
    /// nothing when the pool refuses one.
    /// </summary>
    public void StartTraceSfx(
        SceneObject parent,
        Template traceSfx,
        Vector3 shootDirection,
        float traceLength,
        float tracerLiveTime
    )
    {
        var pool = PoolManager.Instance;
        var tracer = pool.GetFromPool(traceSfx);
        TracerDestroyTime = MathF.Min(tracerLiveTime, MaxTracerSeconds);
        if (tracer == null)
            return;
        tracer.SetParent(parent, false);
        tracer.LocalPosition = Vector3.Zero;
        tracer.LocalScale = Vector3.One;
        tracer.Rotation = Quat.LookRotation(shootDirection);
        pool.ReturnToPoolWithDelay(tracer, TracerDestroyTime);
    }
}
