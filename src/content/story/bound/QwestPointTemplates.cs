namespace Sarvo.Content;

/// <summary>
/// The two pooled points the quest tasks place. The foot point is a trigger box under a glowing gold ring on the
/// ground, with a tall beam of light and rising motes that read from down the street; its task scales it whole.
/// The vehicle point is a sphere trigger at seat height under a wider ring sized to the sphere, so a driver sees
/// where to pull in. Both stand on the quest point layer, which hears only the hero's sensor and quest source.
/// </summary>
public static class QwestPointTemplates
{
    public const string FootPointName = "QwestPoint";
    public const string VehiclePointName = "QwestVehiclePoint";
    public const string RingName = "Ring";
    public const string BeamName = "Beam";

    /// <summary>The foot point's trigger box at scale 1, metres: a little wider than the ring, head-high and more.</summary>
    public static readonly Vector3 FootTriggerSize = new(2.4f, 3f, 2.4f);

    /// <summary>Outer and inner radius of the foot point's ring at scale 1, metres.</summary>
    public const float FootRingRadius = 1.2f;
    private const float FootRingInner = 0.95f;

    /// <summary>Radius the vehicle point is authored with, metres; its task sets its own.</summary>
    public const float VehicleRadius = 4f;

    /// <summary>Height of the vehicle point's sphere centre, metres: about a seated driver's chest.</summary>
    public const float VehicleTriggerHeight = 1f;

    /// <summary>Width of the vehicle point's ring band against its radius.</summary>
    private const float VehicleRingBand = 0.12f;

    /// <summary>Heights of the beams, metres: tall enough to stand out over the roofs near by.</summary>
    private const float FootBeamHeight = 14f;
    private const float VehicleBeamHeight = 18f;

    /// <summary>How strongly the beams add over the street: faint up close, a marker from afar.</summary>
    private const float BeamStrength = 0.3f;

    /// <summary>The bright thread inside each beam, against the beam's radius and glow.</summary>
    private const float CoreRadius = 0.18f;
    private const float CoreStrength = 0.7f;
    private const float RingStrength = 0.9f;
    private const float FloorStrength = 0.12f;

    /// <summary>Thickness of a ring above the ground, metres; just proud of the road paint.</summary>
    private const float RingThickness = 0.04f;
    private const float RingLift = 0.03f;
    private const int RingSegments = 40;

    private static readonly Color FootColor = Palette.Gold;
    private static readonly Color VehicleColor = Palette.Accent;

    public static Template FootPoint { get; } = new(FootPointName, BuildFootPoint);

    public static Template VehiclePoint { get; } = new(VehiclePointName, BuildVehiclePoint);

    private static void BuildFootPoint(SceneObject root)
    {
        QwestLayers.Install();
        root.Layer = QwestLayers.QwestPoint;
        root.Add(
            new BoxCollider
            {
                IsTrigger = true,
                Size = FootTriggerSize,
                Center = new Vector3(0f, FootTriggerSize.Y * 0.5f, 0f),
            }
        );
        root.AddComponent<QwestPoint>();
        Ring(root, FootRingRadius, FootRingInner, FootColor);
        Floor(root, FootRingInner, FootColor);
        Beam(root, FootRingInner, FootBeamHeight, FootColor);
        Motes(root, FootRingInner, FootColor);
    }

    private static void BuildVehiclePoint(SceneObject root)
    {
        QwestLayers.Install();
        root.Layer = QwestLayers.QwestPoint;
        var sphere = root.Add(
            new SphereCollider
            {
                IsTrigger = true,
                Radius = VehicleRadius,
                Center = new Vector3(0f, VehicleTriggerHeight, 0f),
            }
        );
        root.AddComponent<QwestVehiclePoint>();
        // The look is sized to the authored radius and follows the sphere when the task sets another.
        var look = new SceneObject("Look", root);
        Ring(look, VehicleRadius, VehicleRadius * (1f - VehicleRingBand), VehicleColor);
        Floor(look, VehicleRadius * (1f - VehicleRingBand), VehicleColor);
        Beam(look, VehicleRadius * 0.5f, VehicleBeamHeight, VehicleColor);
        Motes(look, VehicleRadius * 0.8f, VehicleColor);
        root.Add(
            new QwestPointLook
            {
                Sphere = sphere,
                Look = look,
                AuthoredRadius = VehicleRadius,
            }
        );
    }

    /// <summary>A flat glowing band on the ground between the two radii.</summary>
    private static void Ring(SceneObject root, float outer, float inner, Color color) =>
        KitParts.Part(
            root,
            RingName,
            KitCache.Mesh(
                "qwest ring " + outer + " " + inner,
                () => Annulus(outer, inner, RingThickness, RingSegments)
            ),
            KitMaterials.Glow(color * RingStrength),
            new Vector3(0f, RingLift, 0f),
            castShadows: false
        );

    /// <summary>A faint wash of the colour inside the ring.</summary>
    private static void Floor(SceneObject root, float radius, Color color) =>
        KitParts.Part(
            root,
            "Floor",
            KitCache.Mesh(
                "qwest floor " + radius,
                () => Mesh.Cylinder(radius, RingThickness * 0.5f, RingSegments, name: "QwestFloor")
            ),
            KitMaterials.Glow(color * FloorStrength),
            new Vector3(0f, RingLift * 0.5f, 0f),
            castShadows: false
        );

    /// <summary>A soft column of light, narrowing upwards.</summary>
    private static void Beam(SceneObject root, float radius, float height, Color color)
    {
        var beam = KitParts.Part(
            root,
            BeamName,
            KitCache.Mesh(
                "qwest beam " + radius + " " + height,
                () => Mesh.Cylinder(radius, height, 20, topRadius: radius * 0.55f, name: "QwestBeam")
            ),
            KitMaterials.Glow(color * BeamStrength),
            new Vector3(0f, height * 0.5f, 0f),
            castShadows: false
        );
        var core = radius * CoreRadius;
        KitParts.Part(
            beam,
            "Core",
            KitCache.Mesh(
                "qwest beam core " + core + " " + height,
                () => Mesh.Cylinder(core, height, 10, topRadius: core * 0.3f, name: "QwestBeamCore")
            ),
            KitMaterials.Glow(color * CoreStrength),
            castShadows: false
        );
    }

    /// <summary>Sparks drifting up inside the ring.</summary>
    private static void Motes(SceneObject root, float radius, Color color)
    {
        var motes = new SceneObject("Motes", root) { LocalRotation = Quat.Euler(-90f, 0f, 0f) };
        var p = motes.AddComponent<ParticleSystem>();
        p.RatePerSecond = 8f;
        p.MaxParticles = 32;
        p.ConeAngle = 4f;
        p.Radius = radius;
        p.LifetimeMin = 1.5f;
        p.LifetimeMax = 2.5f;
        p.SpeedMin = 0.8f;
        p.SpeedMax = 1.6f;
        p.SizeMin = 0.08f;
        p.SizeMax = 0.16f;
        p.StartColor = color;
        p.EndColor = color.WithAlpha(0f);
        p.Material = KitMaterials.Glow(color);
        p.Texture = EffectParticles.Puff();
    }

    /// <summary>A flat ring with an upper face and both walls, lying on the origin.</summary>
    public static Mesh Annulus(float outer, float inner, float thickness, int segments)
    {
        var mb = new MeshBuilder();
        for (var i = 0; i < segments; i++)
        {
            var a = Dir(i, segments);
            var b = Dir(i + 1, segments);
            var up = new Vector3(0f, thickness, 0f);
            mb.Quad(a * inner + up, a * outer + up, b * outer + up, b * inner + up, Vec.Up);
            var outward = Vec.Normalized(a + b);
            mb.Quad(a * outer, b * outer, b * outer + up, a * outer + up, outward);
            mb.Quad(b * inner, a * inner, a * inner + up, b * inner + up, -outward);
        }
        return mb.Build("QwestRing");
    }

    private static Vector3 Dir(int i, int segments)
    {
        var angle = i * MathF.Tau / segments;
        return new Vector3(MathF.Sin(angle), 0f, MathF.Cos(angle));
    }
}
