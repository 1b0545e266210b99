namespace Sarvo.Content;

/// <summary>
/// Poster boards beside the bus stops, one in each sector: the camera fades a board that stands between it and the
/// hero instead of jumping in front of it. Each board's poster carries its own collider, mesh renderer and a
/// blended material, and the tag the camera's collision knows as see-through.
/// </summary>
public static class CameraTransparentProps
{
    public const string RootName = "PosterBoards";
    public const string TransparentTag = "CameraTransparent";

    /// <summary>How far beside the shelter a board stands, m (the pick-up lies on the other side).</summary>
    private const float BesideShelter = -2.9f;

    private static readonly Vector3 PosterSize = new(1.4f, 2.1f, 0.08f);

    /// <summary>Height of the poster's lower edge over the sidewalk, m.</summary>
    private const float Clearance = 0.35f;

    private const float PostWidth = 0.07f;

    private static readonly Color[] Posters =
    [
        Palette.HeroBlue,
        Palette.Orange,
        Palette.Violet,
        Palette.Lime,
    ];

    /// <summary>The boards' places and yaws on <paramref name="plan"/>.</summary>
    public static List<(Vector3 Position, float Yaw)> Points(CityPlan plan)
    {
        var list = new List<(Vector3, float)>();
        var used = new HashSet<int>();
        foreach (var prop in plan.Props)
        {
            if (prop.Kind != StreetPropKind.BusStop || prop.Sector < 0 || !used.Add(prop.Sector))
                continue;
            var yaw = Quat.Euler(0f, prop.Yaw, 0f);
            list.Add((prop.Position + Vector3.Transform(new Vector3(BesideShelter, 0f, 0f), yaw), prop.Yaw));
        }
        return list;
    }

    public static SceneObject Add(Scene scene, CityPlan plan)
    {
        var root = scene.Add(RootName);
        var i = 0;
        foreach (var (at, yaw) in Points(plan))
            Board(root, at, yaw, i++);
        return root;
    }

    private static void Board(SceneObject root, Vector3 at, float yaw, int index)
    {
        var board = new SceneObject("PosterBoard", root)
        {
            Position = at,
            Rotation = Quat.Euler(0f, yaw, 0f),
        };
        Frame(board);

        var poster = new SceneObject("Poster", board)
        {
            Tag = TransparentTag,
            LocalPosition = new Vector3(0f, Clearance + PosterSize.Y * 0.5f, 0f),
        };
        var colour = Posters[index % Posters.Length];
        poster.Add(
            new MeshRenderer
            {
                Mesh = KitCache.Mesh("poster", () => Mesh.Box(PosterSize, 0.02f)),
                // Shared per colour: the boards of one colour fade together, as the camera's rule says.
                Material = KitCache.Material(
                    "poster " + colour,
                    () => new Material("Poster", MaterialKind.LitTransparent) { Color = colour }
                ),
            }
        );
        poster.Add(new BoxCollider { Size = PosterSize });
    }

    /// <summary>Two thin posts and a top rail framing the poster; they have no collider, so the camera passes them.</summary>
    private static void Frame(SceneObject board)
    {
        var height = Clearance + PosterSize.Y + 0.08f;
        var half = PosterSize.X * 0.5f + PostWidth * 0.5f;
        var post = KitCache.Mesh("poster post", () => Mesh.Box(new Vector3(PostWidth, height, PostWidth)));
        var rail = KitCache.Mesh(
            "poster rail",
            () => Mesh.Box(new Vector3(PosterSize.X + PostWidth * 2f, 0.08f, 0.1f))
        );
        var metal = KitCache.Material(
            "poster frame",
            () => new Material("PosterFrame") { Color = Palette.Metal }
        );
        Piece(board, "Post", new Vector3(-half, height * 0.5f, 0f), post, metal);
        Piece(board, "Post", new Vector3(half, height * 0.5f, 0f), post, metal);
        Piece(board, "Rail", new Vector3(0f, height, 0f), rail, metal);
    }

    private static void Piece(SceneObject parent, string name, Vector3 at, Mesh mesh, Material material)
    {
        var obj = new SceneObject(name, parent) { LocalPosition = at };
        obj.Add(new MeshRenderer { Mesh = mesh, Material = material });
    }
}
