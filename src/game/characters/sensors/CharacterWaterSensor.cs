namespace SarvoGame.Character;

/// <summary>
/// The water sensor of an NPC body or ragdoll: it drowns the entity in deep water and shows a splash where the
/// water reaches above its feet. Both happen only while the sensor is in water; the last surface height alone
/// says nothing once the NPC has left it.
/// </summary>
public class CharacterWaterSensor : WaterSensor
{
    public const float slowUpdateTime = 0.25f;

    /// <summary>Water this far above the feet, in metres, shows the splash.</summary>
    private const float SplashDepth = 0.2f;

    public ParticleSystem? WaterEffect;

    /// <summary>Water this far above the feet, in metres, drowns.</summary>
    public float DepthForDrowning = 1.6f;

    protected HitEntity? currentHitEntity;
    protected SlowUpdateProc? slowUpdateProc;

    protected override void OnCreate()
    {
        base.OnCreate();
        WaterEffect?.Stop(true);
        slowUpdateProc = new SlowUpdateProc(SlowUpdate, slowUpdateTime);
    }

    /// <summary>Binds the sensor to the NPC or ragdoll status it drowns.</summary>
    public void Init(HitEntity hitEntity) => currentHitEntity = hitEntity;

    protected override void OnPhysicsStep()
    {
        CheckSurface();
        slowUpdateProc?.ProceedOnFixedUpdate();
    }

    private void SlowUpdate()
    {
        var entity = currentHitEntity;
        if (entity == null)
            return;
        var feet = entity.Object.Position.Y;
        if (InWater && waterHeight >= feet + DepthForDrowning)
            entity.Drowning(waterHeight - DepthForDrowning, 1f);
        else
            entity.IsInWater = false;
        if (WaterEffect == null)
            return;
        if (InWater && waterHeight >= feet + SplashDepth)
        {
            var p = Object.Position;
            WaterEffect.Object.Position = new Vector3(p.X, waterHeight, p.Z);
            WaterEffect.Play(true);
        }
        else
            WaterEffect.Stop(true);
    }
}
