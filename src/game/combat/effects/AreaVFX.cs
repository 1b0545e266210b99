/// <summary>
/// The look of an effect area: particle systems scaled with the area's radius, following its growing sphere when one
/// is given. It is on from its first frame; starts and stops only move its timer, and its particles play by
/// themselves for as long as their objects are enabled.
/// </summary>
public partial class AreaVFX : BaseFX
{
    private const int ExpectedSystems = 10;

    /// <summary>Objects holding the particle systems to scale.</summary>
    public List<SceneObject> GameObjects = [];

    /// <summary>Scale per metre of radius on each axis; 0 leaves that axis at 1.</summary>
    public Vector3 ScaleMultiplier = Vector3.One;

    /// <summary>The area's sphere whose radius the effect follows; may be empty.</summary>
    public SphereCollider? SampleCollider;

    public float MinRadius = 1f;
    public float MaxRadius = 1f;

    /// <summary>Metres per second when there is no sample sphere.</summary>
    public float GrowPerSecond;

    public bool StartFromMin = true;
    public bool DebugLog_AreaVFX;

    private readonly List<ParticleSystem> particleSystems = new(ExpectedSystems);
    protected float defaultRadius;
    protected float currRadius;

    public float CurrentRadius => currRadius;

    protected override void OnFirstFrame()
    {
        defaultRadius =
            SampleCollider != null ? SampleCollider.Radius
            : StartFromMin ? MinRadius
            : MaxRadius;
        currRadius = defaultRadius;
        particleSystems.Clear();
        for (var i = 0; i < GameObjects.Count; i++)
            if (GameObjects[i] != null && GameObjects[i].GetComponent<ParticleSystem>() is { } system)
                particleSystems.Add(system);
        if (DebugLog_AreaVFX)
            Log.Info("AreaVFX " + Object.Name + " started");
        SetAreaRadius(currRadius);
        // On with no end time, until a start sets one.
        effectIsActive = true;
    }

    protected override void OnPhysicsStep()
    {
        base.OnPhysicsStep();
        if (!effectIsActive)
            return;
        if (SampleCollider != null)
            currRadius = SampleCollider.Radius;
        else if (GrowPerSecond != 0f && currRadius >= MinRadius && currRadius <= MaxRadius)
            currRadius += GrowPerSecond * Clock.DeltaTime;
        SetAreaRadius(currRadius);
    }

    public override void StartEffect() => StartTimer();

    protected override void ActivateFX()
    {
        currRadius = defaultRadius;
        SetAreaRadius(currRadius);
    }

    protected override void DeactivateFX()
    {
        for (var i = 0; i < particleSystems.Count; i++)
            particleSystems[i].Stop();
    }

    /// <summary>Each particle system's local scale becomes the multiplier times <paramref name="radius"/>, 1 where it is 0.</summary>
    public void SetAreaRadius(float radius)
    {
        var scale = new Vector3(
            ScaleMultiplier.X == 0f ? 1f : ScaleMultiplier.X * radius,
            ScaleMultiplier.Y == 0f ? 1f : ScaleMultiplier.Y * radius,
            ScaleMultiplier.Z == 0f ? 1f : ScaleMultiplier.Z * radius
        );
        for (var i = 0; i < particleSystems.Count; i++)
            particleSystems[i].Object.LocalScale = scale;
    }
}
