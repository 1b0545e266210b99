/*
 * Builds a thin wall and a gun, then fires one reused ball along +x and records how far its centre
 * gets. Build makes the scenery and the ball's body and hands that body to the component.
 * OnPhysicsStep times and launches the shots, while OnAfterFrame keeps the largest x, to be
 * compared with WallFace.
 */
namespace Sarvo.Bench.Proving;

/// <summary>A thin wall and a gun that fires a small swept ball at it at 50 m/s every two seconds.</summary>
public sealed class ProjectileRange : Component
{
    public const float Speed = 50f;
    public const float Interval = 2f;
    public const float WallThickness = 0.05f;
    public const float BallRadius = 0.06f;

    public static readonly Vector3 Muzzle = new(2f, 1.2f, -14f);
    public const float WallX = 9f;

    public required Rigidbody Ball { get; init; }

    public int Shots { get; private set; }

    /// <summary>Furthest the ball's centre has come along +x (m), over all shots.</summary>
    public float FurthestX { get; private set; } = float.MinValue;

    /// <summary>The wall face the ball meets (x, m).</summary>
    public static float WallFace => WallX - WallThickness * 0.5f;

    /// <summary>
    /// Starts full, so the first physics step that runs fires a shot.
    /// </summary>
    private float sinceShot = Interval;

    public static ProjectileRange Build(SceneObject parent)
    {
        var root = new SceneObject("Projectile range", parent);
        Looks.Block(
            root,
            "Thin wall",
            new Vector3(WallX, 1.5f, Muzzle.Z),
            new Vector3(WallThickness, 3f, 3f),
            Color.Hex(0x8AA0B8)
        );
        // Not solid because the barrel ends at x = 1.95 while the ball, centred at 2 with radius
        // 0.06, starts at 1.94 and would touch it.
        Looks.Block(
            root,
            "Gun",
            Muzzle - new Vector3(0.45f, 0.1f, 0f),
            new Vector3(0.8f, 0.2f, 0.2f),
            Looks.Asphalt,
            solid: false
        );
        Looks.Block(
            root,
            "Stand",
            Muzzle with { Y = 0.5f } - new Vector3(0.5f, 0f, 0f),
            new(0.15f, 1f, 0.15f),
            Looks.Asphalt,
            solid: false
        );
        var ball = new SceneObject("Ball", root) { LocalPosition = Muzzle };
        ball.Add(new SphereCollider { Radius = BallRadius });
        Looks.Draw(ball, Mesh.Sphere(BallRadius, 10, 6), Color.Hex(0xF2C230)).Material!.Emission = Color.Hex(
            0x603C00
        );
        // At 60 steps a second, for example, the ball moves about 0.83 m per step, far more than
        // the 0.05 m wall, so it must be swept.
        var body = ball.Add(new Rigidbody { Mass = 0.2f, ContinuousCollision = true });
        return root.Add(new ProjectileRange { Ball = body });
    }

    protected override void OnPhysicsStep()
    {
        sinceShot += Clock.DeltaTime;
        if (sinceShot >= Interval)
        {
            sinceShot = 0f;
            Shots++;
            // The same body is reused, so position, velocity and spin are all overwritten to keep
            // the last impact out of the next shot.
            Ball.Object.Teleport(Muzzle, Quaternion.Identity);
            Ball.Velocity = new Vector3(Speed, 0f, 0f);
            Ball.AngularVelocity = Vector3.Zero;
        }
    }

    protected override void OnAfterFrame() => FurthestX = MathF.Max(FurthestX, Ball.Object.Position.X);
}
