namespace SarvoGame.Character;

/// <summary>
/// A water sensor with a downward ray that finds the ground and the water surface below it. Any hit that is not
/// water counts as ground, so the ray's length decides how far below the feet "on the ground" reaches.
/// </summary>
public class SurfaceSensor : WaterSensor
{
    /// <summary>Most hits one ray keeps; the ray is short, so few are expected.</summary>
    private const int MaxRayHits = 16;

    public int SurfaceLayerMask;

    /// <summary>Ray origin relative to the sensor's position, in metres.</summary>
    public Vector3 TransformPositionOffset;

    /// <summary>Ray length in metres.</summary>
    public float CheckingRayLenght = 3f;

    protected readonly RaycastHit[] surfaceRaycastHits = new RaycastHit[MaxRayHits];
    protected int surfaceRaycastHitCount;
    protected float groundHeight = defaultSurfaceHeight;

    public bool AboveGround => currSurfaceStatePack.AboveGround;
    public float CurrGroundSurfaceHeight => groundHeight;
    public SurfaceStatePack CurrSurfaceStatePack => currSurfaceStatePack;

    protected override void OnCreate()
    {
        base.OnCreate();
        groundHeight = defaultSurfaceHeight;
    }

    protected override void OnPhysicsStep() => CheckSurface();

    public override void CheckSurface()
    {
        var inWater = waterTriggersCount > 0;
        currSurfaceStatePack.InWater = inWater;
        surfaceRaycastHitCount = Physics.RaycastNonAlloc(
            Object.Position + TransformPositionOffset,
            -Vector3.UnitY,
            surfaceRaycastHits,
            CheckingRayLenght,
            SurfaceLayerMask
        );
        var aboveGround = false;
        var aboveWater = false;
        for (var i = 0; i < surfaceRaycastHitCount; i++)
        {
            ref var hit = ref surfaceRaycastHits[i];
            var y = hit.Point.Y;
            if (hit.Collider.Object.Layer == WaterLayerNumber)
            {
                // In water the surface height comes from the volume alone.
                if (!inWater && (!aboveWater || y > waterHeight))
                    waterHeight = y;
                aboveWater = true;
            }
            else
            {
                if (!aboveGround || y > groundHeight)
                    groundHeight = y;
                aboveGround = true;
            }
        }
        currSurfaceStatePack.AboveGround = aboveGround;
        currSurfaceStatePack.AboveWater = aboveWater && !inWater;
    }
}
