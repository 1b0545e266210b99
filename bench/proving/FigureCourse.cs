namespace Sarvo.Bench.Proving;

/// <summary>
/// The figure's course: it walks by root motion on a capsule body up a ramp onto a platform, looks at a marker
/// beside it, then falls off the far edge as a ragdoll; after the ragdoll has lain still a while it starts again.
/// </summary>
public static class FigureCourse
{
    /// <summary>Where the walk starts, on the ground facing +z.</summary>
    public static readonly Vector3 Start = new(-12f, 0f, -9f);

    /// <summary>The ramp climbs from <see cref="RampFoot"/> to <see cref="RampTop"/> (z, m) up to <see cref="PlatformHeight"/>.</summary>
    public const float RampFoot = -6f;
    public const float RampTop = 2f;
    public const float PlatformHeight = 1.4f;
    public const float PlatformEnd = 6f;
    public const float Width = 3f;

    /// <summary>z (m) on the platform at which the figure gives way and falls.</summary>
    public const float FallAt = 5.3f;

    /// <summary>The point the figure looks at: a lamp on a post to its right, above the platform.</summary>
    public static readonly Vector3 LookTarget = new(-9f, 2.7f, 3.5f);

    /// <summary>Walker body: capsule size (m) and mass (kg).</summary>
    public const float CapsuleRadius = 0.3f;
    public const float CapsuleHeight = 1.8f;
    public const float WalkerMass = 70f;

    public static FigureRun Build(SceneObject parent)
    {
        var root = new SceneObject("Figure course", parent);
        var x = Start.X;
        var length = RampTop - RampFoot;
        var slope = MathF.Atan2(PlatformHeight, length);
        var along = MathF.Sqrt(length * length + PlatformHeight * PlatformHeight);
        const float thickness = 0.4f;
        var rampRotation = Quat.Euler(-slope * Mathx.Rad2Deg, 0f, 0f);
        var topMiddle = new Vector3(x, PlatformHeight * 0.5f, (RampFoot + RampTop) * 0.5f);
        Looks.Block(
            root,
            "Ramp",
            topMiddle - Vector3.Transform(Vec.Up, rampRotation) * (thickness * 0.5f),
            new Vector3(Width, thickness, along + 0.3f),
            Looks.Concrete,
            rampRotation
        );
        Looks.Block(
            root,
            "Platform",
            new Vector3(x, PlatformHeight * 0.5f, (RampTop + PlatformEnd) * 0.5f),
            new Vector3(Width, PlatformHeight, PlatformEnd - RampTop),
            Looks.Concrete
        );

        var post = new SceneObject("Look marker", root) { LocalPosition = LookTarget with { Y = 0f } };
        Looks.Part(
            post,
            "post",
            Mesh.Cylinder(0.06f, LookTarget.Y, 8),
            new(0f, LookTarget.Y * 0.5f, 0f),
            Looks.Asphalt
        );
        var lamp = Looks.Part(
            post,
            "lamp",
            Mesh.Sphere(0.18f, 12, 8),
            new(0f, LookTarget.Y, 0f),
            Looks.Marker
        );
        lamp.GetComponent<MeshRenderer>()!.Material!.Emission = Color.Hex(0x804810);

        var walker = new SceneObject("Walker", root) { LocalPosition = Start };
        walker.Add(
            new CapsuleCollider
            {
                Radius = CapsuleRadius,
                Height = CapsuleHeight,
                Center = new Vector3(0f, CapsuleHeight * 0.5f, 0f),
                Material = Slick,
            }
        );
        var body = walker.Add(new Rigidbody { Mass = WalkerMass, Locks = BodyLocks.Rotation });
        var figure = TestFigure.Build(walker);
        FigureDressing.Dress(figure);
        figure.Root.Add(new LookAtPoint { Target = LookTarget });
        var driver = figure.Root.AddComponent<RootMotionDriver>();

        var ragdoll = TestRagdoll.Build(root, RagdollPark);
        FigureDressing.DressRagdoll(ragdoll);
        var run = root.Add(
            new FigureRun
            {
                Figure = figure,
                Body = body,
                Ragdoll = ragdoll,
            }
        );
        driver.Drive = (velocity, _) => run.Follow(velocity);
        return run;
    }

    /// <summary>The walker's capsule slides on the ground: its feet, not its friction, are what hold it.</summary>
    public static readonly PhysicsMaterial Slick = new("Walker", friction: 0f);

    /// <summary>Where the ragdoll waits, out of sight and out of reach, while the figure walks.</summary>
    public static readonly Vector3 RagdollPark = new(-12f, -30f, -30f);
}
