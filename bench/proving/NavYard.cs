namespace Sarvo.Bench.Proving;

/// <summary>
/// A raised yard with two pillars, baked from its own colliders when it is created; a second figure walks across
/// it and back along its agent's path while a carving crate shuttles through the way.
/// </summary>
public sealed class NavYard : Component
{
    public static readonly Vector3 Centre = new(-1f, 0f, 4f);
    public static readonly Vector3 Size = new(12f, 0.2f, 12f);
    public static readonly Vector3 PointA = new(-6f, 0.2f, 4f);
    public static readonly Vector3 PointB = new(4f, 0.2f, 4f);
    public static readonly Vector3 ObstacleFrom = new(-1f, 1.2f, -1.5f);
    public static readonly Vector3 ObstacleTo = new(-1f, 1.2f, 9.5f);
    public static readonly Vector3 ObstacleSize = new(1.5f, 2f, 3f);
    public const float ObstacleSpeed = 0.5f;
    public const float AgentRadius = 0.6f;

    public required SceneObject Ground { get; init; }

    public SteeringWalker Walker { get; private set; } = null!;

    public NavObstacle Obstacle { get; private set; } = null!;

    public static NavYard Build(SceneObject parent)
    {
        var root = new SceneObject("Nav yard", parent);
        var ground = new SceneObject("yard ground", root);
        Looks.Block(ground, "slab", Centre + new Vector3(0f, Size.Y * 0.5f, 0f), Size, Color.Hex(0xB7C4A8));
        Looks.Block(ground, "pillar", new Vector3(-3.5f, 1.2f, 8f), new Vector3(1f, 2f, 1f), Looks.Concrete);
        Looks.Block(ground, "pillar", new Vector3(2f, 1.2f, 0f), new Vector3(1f, 2f, 1f), Looks.Concrete);
        var yard = root.Add(new NavYard { Ground = ground });

        yard.Obstacle = NavProvingGround.MovingObstacle(
            ObstacleFrom,
            ObstacleTo,
            ObstacleSize,
            ObstacleSpeed,
            root
        );
        Looks.Draw(yard.Obstacle.Object, Mesh.Box(ObstacleSize, 0.08f, "Crate"), Color.Hex(0xE0B060));

        yard.Walker = NavProvingGround.Walker(PointA, PointB, TestFigure.WalkSpeed, root);
        var figure = TestFigure.Build(yard.Walker.Object);
        FigureDressing.Dress(figure);
        // The agent sets the pace; the clip's own travel is dropped.
        figure.Root.AddComponent<RootMotionDriver>().Drive = static (_, _) => { };
        yard.Walker.Object.Add(
            new NavPatrol
            {
                A = PointA,
                B = PointB,
                Figure = figure,
            }
        );
        return yard;
    }

    /// <summary>Bakes the yard from its colliders before any agent asks for a path.</summary>
    protected override void OnCreate()
    {
        var colliders = Ground.GetComponentsInChildren<Collider>(includeInactive: true);
        var input = NavBuildInput.FromColliders(colliders);
        input.CellSize = 0.2f;
        // Wider than the figure, so a path keeps clear of the crate while it moves on before the next plan.
        input.Agent.Radius = AgentRadius;
        NavProvingGround.Bake(input);
    }
}
