namespace Sarvo.Content;

/// <summary>
/// The hero's superpowers on foot: vaults over what the jump meets, wall climbing on the city's buildings, the glide
/// and super flight.
/// </summary>
public static class HeroMoves
{
    public const string ClimbingSensorsName = "ClimbingSensors";

    /// <summary>
    /// Heights of the wall sensors above the feet, metres: the low one at the hips, the high one at the crown, so the
    /// high ray clears a wall's top a step before the low one and the move over the edge lifts the feet above it.
    /// </summary>
    public const float BottomSensorHeight = 0.9f;
    public const float TopSensorHeight = 1.9f;

    /// <summary>Reach of both wall rays from the body's axis, metres: a hand's length past the capsule.</summary>
    public const float SensorReach = 1f;

    /// <summary>What the hero climbs: the buildings and walls of the city.</summary>
    public static int ClimbableMask =>
        HeroLayers.Bit(GameLayers.ComplexStaticObject) | HeroLayers.Bit(GameLayers.SimpleStaticObject);

    public static void Author(SceneObject root, AnimationController legs)
    {
        legs.EnableClimbWalls = true;
        legs.UseSuperFly = true;
        legs.RDCollInvulOnFly = true;
        legs.RDExpInvulOnFly = true;
        // A vault looks past triggers and the hero's own parts, at everything solid the ground ray also meets.
        legs.ObstaclesLayerMask = HeroTemplates.SurfaceMask;

        var sensors = new SceneObject(ClimbingSensorsName, root) { Tag = Tags.Player, Layer = root.Layer };
        var climbing = sensors.Add(
            new ClimbingSensors
            {
                RaycastLength = SensorReach,
                HookLayerMask = ClimbableMask,
                playerTransform = root,
            }
        );
        // The points sit straight above the body's origin, so their local positions are the body's frame too.
        climbing.TopPoint = new SceneObject("TopPoint", sensors)
        {
            LocalPosition = new Vector3(0f, TopSensorHeight, 0f),
        };
        climbing.BottomPoint = new SceneObject("BottomPoint", sensors)
        {
            LocalPosition = new Vector3(0f, BottomSensorHeight, 0f),
        };
    }
}
