namespace Sarvo.Content;

/// <summary>
/// Warning boards on legs across both ends of a hazard, yellow and black chevrons that run along the board so they
/// catch the eye from down the yard.
/// </summary>
public static class HazardBoards
{
    /// <summary>Of a board: height of its face and of its lower edge, and its thickness, metres.</summary>
    private const float FaceHeight = 0.45f;
    private const float RaisedBy = 0.25f;
    private const float Thickness = 0.06f;

    /// <summary>Chevrons along one board, and their run in boards per second.</summary>
    private const float ChevronsPerBoard = 5f;
    private const float RunSpeed = 0.4f;

    /// <summary>Side of the chevron texture, pixels.</summary>
    private const int StripeSide = 32;

    private static Texture? stripes;

    static HazardBoards() => Statics.Resetting += () => stripes = null;

    public static void Add(SceneObject root, Vector3 hazardSize)
    {
        var width = hazardSize.X;
        for (var side = -1; side <= 1; side += 2)
        {
            var board = new SceneObject(side < 0 ? "BoardBack" : "BoardFront", root)
            {
                LocalPosition = new Vector3(
                    0f,
                    RaisedBy + FaceHeight * 0.5f,
                    side * (hazardSize.Z * 0.5f + 0.4f)
                ),
                Layer = GameLayers.SimpleStaticObject,
            };
            board.Add(new BoxCollider { Size = new Vector3(width, FaceHeight, Thickness) });
            board.Add(
                new MeshRenderer
                {
                    Mesh = KitCache.Mesh(
                        "HazardBoard" + width,
                        () => Mesh.Box(new Vector3(width, FaceHeight, Thickness), 0.01f, "HazardBoard")
                    ),
                    Material = Face(),
                }
            );
            // Each board scrolls its own copy of the face.
            board.Add(
                new UVDOAnimation
                {
                    mCurStyle = UVDOAnimation.Style.Loop,
                    mAnimationCurve = Curve.Linear(0f, 0f, 1f, 1f),
                    Speed = RunSpeed,
                    StartAnimation = true,
                }
            );
            for (var leg = -1; leg <= 1; leg += 2)
            {
                var post = new SceneObject("Leg", board)
                {
                    LocalPosition = new Vector3(
                        leg * (width * 0.5f - 0.2f),
                        -(RaisedBy + FaceHeight) * 0.5f,
                        0f
                    ),
                };
                post.Add(
                    new MeshRenderer
                    {
                        Mesh = KitCache.Mesh(
                            "HazardLeg",
                            () =>
                                Mesh.Box(
                                    new Vector3(0.06f, RaisedBy + FaceHeight * 0.5f, 0.06f),
                                    name: "HazardLeg"
                                )
                        ),
                        Material = KitMaterials.Trim,
                    }
                );
            }
        }
    }

    private static Material Face() =>
        KitCache.Material(
            "hazard board",
            () =>
                new Material("HazardBoard")
                {
                    Texture = Stripes(),
                    TextureScale = new Vector2(ChevronsPerBoard, 1f),
                    Smoothness = 0.3f,
                }
        );

    /// <summary>One chevron: a yellow band slanting across black.</summary>
    private static Texture Stripes()
    {
        if (stripes != null)
            return stripes;
        var t = new Texture("HazardStripes", StripeSide, StripeSide);
        for (var y = 0; y < StripeSide; y++)
        for (var x = 0; x < StripeSide; x++)
        {
            var slant = (x + MathF.Abs(y - StripeSide * 0.5f)) % StripeSide;
            t.SetPixel(x, y, slant < StripeSide * 0.5f ? Palette.Gold : Palette.Dark);
        }
        t.MarkChanged();
        stripes = t;
        return t;
    }
}
