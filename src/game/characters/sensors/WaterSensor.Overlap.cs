/*
 * Recounts the surrounding water by querying physics instead of relying on enter and exit events.
 * CheckWaterTriggers has OverlapWater fill the static buffer, then rebuilds the set, its count and
 * the height from it. The InWater flag is not touched here; it follows at the next CheckSurface.
 */
namespace SarvoGame.Character;

public partial class WaterSensor
{
    /// <summary>
    /// Rebuilds the set of water volumes from an overlap test of the sensor's shape. When any is found, the water
    /// height becomes the highest of their surfaces; when none is, the height is left as it was.
    /// </summary>
    public void CheckWaterTriggers()
    {
        var found = OverlapWater();
        waterTriggers.Clear();
        // OnTriggerEnter ignores the collider remembered here, so keeping one that the rebuild
        // dropped would stop its next entry from being counted.
        lastEnteredTrigger = null;
        var height = defaultSurfaceHeight;
        for (var i = 0; i < found; i++)
        {
            var c = overlaps[i];
            // Emptying the slot keeps the static buffer from holding on to a collider after its
            // scene is gone.
            overlaps[i] = null!;
            if (c.Object.Layer != WaterLayerNumber || !waterTriggers.Add(c))
                continue;
            // The highest surface wins: volumes at 2 and 5 give 5, in whichever order they are
            // found.
            var surface = c.Object.Position.Y;
            if (surface > height)
                height = surface;
        }
        waterTriggersCount = waterTriggers.Count;
        if (waterTriggersCount > 0)
            waterHeight = height;
        if (DebugLog)
            Log.Info("Триггеров воды: " + waterTriggersCount);
    }

    private int OverlapWater()
    {
        // Layer 4 gives mask 16. An unresolved layer, -1, gives 0, which matches nothing.
        var mask = WaterLayerNumber >= 0 ? 1 << WaterLayerNumber : 0;
        var position = Object.Position;
        switch (sensorCollider)
        {
            case SphereCollider sphere:
                return Physics.OverlapSphereNonAlloc(position + sphere.Center, sphere.Radius, overlaps, mask);
            case BoxCollider box:
                return Physics.OverlapBoxNonAlloc(
                    position + box.Center,
                    box.Bounds.Extents,
                    overlaps,
                    box.Object.Rotation,
                    mask
                );
            case CapsuleCollider capsule:
                var centre = position + capsule.Center;
                // Distance from the centre to each end sphere's centre: height 2 and radius 0.5
                // give 0.5. A height of twice the radius gives 0, a plain sphere.
                var half = capsule.Height / 2f - capsule.Radius;
                var axis = capsule.Axis switch
                {
                    CapsuleAxis.X => Vector3.UnitX,
                    CapsuleAxis.Y => Vector3.UnitY,
                    _ => Vector3.UnitZ,
                };
                return Physics.OverlapCapsuleNonAlloc(
                    centre + axis * half,
                    centre - axis * half,
                    capsule.Radius,
                    overlaps,
                    mask
                );
            default:
                return Physics.OverlapSphereNonAlloc(position, FallbackRadius, overlaps, mask);
        }
    }
}
