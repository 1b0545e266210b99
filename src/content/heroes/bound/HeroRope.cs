using RopeNamespace;

namespace Sarvo.Content;

/// <summary>
/// The hero's rope and the walls it lands on: the rope switches and masks on the locomotion, the hook on the right
/// hand (the arm the rope clips raise), the drawn rope on an unscaled child of the body, and the two climbing rays a
/// flight ends on. Buildings and walls are flown to; people, ragdolls, street props and vehicles are pulled; water
/// and open terrain stop the rope.
/// </summary>
public static class HeroRope
{
    public const string RopeName = "Rope";
    public const string ClimbingSensorsName = "ClimbingSensors";

    /// <summary>Stamina each flight or pull costs.</summary>
    public const float StaminaCost = 10f;

    /// <summary>Width of the drawn rope at the hand and at its end, m.</summary>
    public const float HandWidth = 0.07f;
    public const float EndWidth = 0.05f;

    /// <summary>Heights of the climbing rays above the feet, m, and their reach ahead, m.</summary>
    public const float TopSensorHeight = 1.8f;
    public const float BottomSensorHeight = 0.8f;
    public const float SensorReach = 1f;

    /// <summary>What the hero can fly to: the buildings and the walls of the city.</summary>
    public static int WallsMask =>
        (1 << GameLayers.ComplexStaticObject) | (1 << GameLayers.SimpleStaticObject);

    /// <summary>What can be pulled: street props (on the default layer), people, ragdoll parts and vehicles.</summary>
    public static int DragMask =>
        (1 << Layers.Default)
        | (1 << GameLayers.Character)
        | (1 << GameLayers.SmallDynamic)
        | (1 << GameLayers.BigDynamic);

    /// <summary>What the rope never passes: water and open terrain. Walls are not here, or no flight would start.</summary>
    public static int StopMask => (1 << GameLayers.Water) | (1 << GameLayers.Terrain);

    /// <summary>Gives <paramref name="locomotion"/> on <paramref name="root"/> its rope, hook and climbing rays.</summary>
    public static void Author(SceneObject root, SceneObject model, AnimationController locomotion)
    {
        locomotion.useRope = true;
        locomotion.UseRopeWhileFlying = true;
        locomotion.EnableClimbWalls = true;
        locomotion.StaminaCost = StaminaCost;
        locomotion.WallsLayerMask = WallsMask;
        locomotion.DragLayerMask = DragMask;
        locomotion.DoNotShootThroughThisLayerMask = StopMask;

        var hook = new SceneObject(Rope.HookPlaceholderName, model.Find(Rig.HandR)!);
        var ropeObject = new SceneObject(RopeName, root) { Tag = Tags.Player, Layer = HeroLayers.Character };
        var material = new Material("HeroRope", MaterialKind.Unlit) { Color = Palette.Gold };
        material.SetFloat(Rope.ProgressProperty, 0f);
        var line = ropeObject.Add(
            new LineRenderer
            {
                UseWorldSpace = false,
                Material = material,
                RevealFloat = Rope.ProgressProperty,
                StartWidth = HandWidth,
                EndWidth = EndWidth,
                Enabled = false,
            }
        );
        line.SetPositionCount(0);
        locomotion.rope = ropeObject.Add(new Rope { HookPlaceholder = hook });

        if (root.GetComponentInChildren<ClimbingSensors>(true) == null)
            ClimbingRays(root);
    }

    /// <summary>Two rays ahead of the body at chest and knee height that find a wall and its top edge.</summary>
    private static void ClimbingRays(SceneObject root)
    {
        var obj = new SceneObject(ClimbingSensorsName, root)
        {
            Tag = Tags.Player,
            Layer = HeroLayers.Character,
        };
        var sensors = obj.AddComponent<ClimbingSensors>();
        sensors.TopPoint = new SceneObject("Top", obj)
        {
            LocalPosition = new Vector3(0f, TopSensorHeight, 0f),
        };
        sensors.BottomPoint = new SceneObject("Bottom", obj)
        {
            LocalPosition = new Vector3(0f, BottomSensorHeight, 0f),
        };
        sensors.playerTransform = root;
        sensors.HookLayerMask = WallsMask;
        sensors.RaycastLength = SensorReach;
    }
}
