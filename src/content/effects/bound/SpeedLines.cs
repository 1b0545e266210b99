namespace Sarvo.Content;

/// <summary>
/// Streaks round the edge of the view that slide into sight past a sprint and fill it in fast flight. They ring the
/// camera wide enough that at rest they lie outside the picture.
/// </summary>
public static class SpeedLines
{
    public const string Name = "SpeedLines";

    /// <summary>Hero speeds (m/s) where the streaks start to come in and where they are fully in.</summary>
    public const float ShowFrom = 7f;
    public const float FullAt = 26f;

    private const int LineCount = 14;

    /// <summary>Distance of the streaks from the view's axis across and up, their length and thickness, metres.</summary>
    private const float RingAcross = 3.2f;
    private const float RingUp = 2.2f;
    private const float Length = 1.6f;
    private const float Thickness = 0.02f;

    public static SpeedEffect Add(SceneObject camera)
    {
        var root = new SceneObject(Name, camera);
        var rng = new Rng(LineCount);
        var lines = new List<SceneObject>();
        var material = KitMaterials.Glow(Color.White.WithAlpha(0.45f));
        var mesh = KitCache.Mesh(
            "SpeedLine",
            () => Mesh.Box(new Vector3(Thickness, Thickness, Length), name: "SpeedLine")
        );
        for (var i = 0; i < LineCount; i++)
        {
            var angle = (i + rng.Range(-0.3f, 0.3f)) * (MathF.Tau / LineCount);
            var reach = rng.Range(0.95f, 1.15f);
            var line = new SceneObject("Line" + i, root)
            {
                LocalPosition = new Vector3(
                    MathF.Cos(angle) * reach * RingAcross,
                    MathF.Sin(angle) * reach * RingUp,
                    10f
                ),
            };
            line.Add(
                new MeshRenderer
                {
                    Mesh = mesh,
                    Material = material,
                    CastShadows = false,
                }
            );
            lines.Add(line);
        }
        return root.Add(
            new SpeedEffect
            {
                lines = lines,
                velocityForEnableEffect = ShowFrom,
                velocityForMaxEffect = FullAt,
            }
        );
    }
}
