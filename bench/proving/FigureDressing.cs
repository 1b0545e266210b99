/*
 * Hangs bevelled boxes without colliders on a jointed figure and on the ragdoll that stands in for
 * it, using one shared set of colours. Dress reads a fixed table of bone paths, while DressRagdoll
 * derives each box from the capsule it covers. Both add the boxes as children through Looks.Part,
 * so they follow their bones or bodies with no work per frame here. FigureRun gathers renderers
 * once, in OnCreate, so dressing has to come before that or the boxes would not be shown and
 * hidden with their owner.
 */
namespace Sarvo.Bench.Proving;

/// <summary>Bevelled boxes on a figure's bones and on a ragdoll's parts, so both read as the same small robot.</summary>
public static class FigureDressing
{
    public static readonly Color Shell = Color.Hex(0xE8E4DA);
    public static readonly Color Joint = Color.Hex(0x3C4450);
    public static readonly Color Accent = Color.Hex(0xE0663A);
    public static readonly Color Visor = Color.Hex(0x1E6F8C);

    private const float Bevel = 0.025f;

    /// <summary>Bone path under the figure, box size and offset from the bone (m), and colour.</summary>
    private static readonly (string Bone, Vector3 Size, Vector3 At, int Colour)[] Parts =
    [
        ("metarig/hips", new(0.34f, 0.16f, 0.2f), new(0f, 0.02f, 0f), 1),
        ("metarig/hips/spine", new(0.28f, 0.2f, 0.17f), new(0f, 0.1f, 0f), 1),
        ("metarig/hips/spine/chest", new(0.42f, 0.3f, 0.24f), new(0f, 0.12f, 0f), 2),
        ("metarig/hips/spine/chest/neck/head", new(0.22f, 0.24f, 0.24f), new(0f, 0.1f, 0f), 0),
        ("metarig/hips/spine/chest/neck/head", new(0.17f, 0.06f, 0.04f), new(0f, 0.12f, 0.12f), 3),
        ("metarig/hips/spine/chest/shoulder.L", new(0.1f, 0.28f, 0.1f), new(0f, -0.14f, 0f), 0),
        ("metarig/hips/spine/chest/shoulder.R", new(0.1f, 0.28f, 0.1f), new(0f, -0.14f, 0f), 0),
        ("metarig/hips/spine/chest/shoulder.L/forearm.L", new(0.09f, 0.26f, 0.09f), new(0f, -0.13f, 0f), 0),
        ("metarig/hips/spine/chest/shoulder.R/forearm.R", new(0.09f, 0.26f, 0.09f), new(0f, -0.13f, 0f), 0),
        ("metarig/hips/thigh.L", new(0.14f, 0.45f, 0.15f), new(0f, -0.225f, 0f), 0),
        ("metarig/hips/thigh.R", new(0.14f, 0.45f, 0.15f), new(0f, -0.225f, 0f), 0),
        ("metarig/hips/thigh.L/shin.L", new(0.12f, 0.43f, 0.13f), new(0f, -0.225f, 0f), 1),
        ("metarig/hips/thigh.R/shin.R", new(0.12f, 0.43f, 0.13f), new(0f, -0.225f, 0f), 1),
        ("metarig/hips/thigh.L/shin.L/foot.L", new(0.12f, 0.06f, 0.25f), new(0f, -0.02f, 0.05f), 2),
        ("metarig/hips/thigh.R/shin.R/foot.R", new(0.12f, 0.06f, 0.25f), new(0f, -0.02f, 0.05f), 2),
    ];

    /// <summary>
    /// Turns the last column of Parts into a colour; 3 and any number not listed give Visor, so a
    /// wrong index shows up as a colour, not an exception.
    /// </summary>
    private static Color Colour(int index) =>
        index switch
        {
            0 => Shell,
            1 => Joint,
            2 => Accent,
            _ => Visor,
        };

    /// <summary>Puts the robot's shell on the bones of <paramref name="figure"/>.</summary>
    public static void Dress(TestFigure figure)
    {
        // The head bone is listed twice: its visor, 0.04 m thick and centred at z = 0.12, stands
        // 0.02 m proud of the 0.24 m deep head box.
        foreach (var (bone, size, at, colour) in Parts)
            Looks.Part(figure.Bone(bone), "shell", Mesh.Box(size, Bevel), at, Colour(colour));
    }

    /// <summary>A box over each capsule of a ragdoll, so it looks like the figure it replaces.</summary>
    public static void DressRagdoll(SceneObject pelvis)
    {
        foreach (var capsule in pelvis.GetComponentsInChildren<CapsuleCollider>(includeInactive: true))
        {
            var d = capsule.Radius * 2f;
            // Height is the full length along the capsule's axis and the diameter fills the other
            // two sides: radius 0.05 and height 0.3 along Y give 0.1 x 0.3 x 0.1.
            var size = capsule.Axis switch
            {
                CapsuleAxis.X => new Vector3(capsule.Height, d, d),
                CapsuleAxis.Z => new Vector3(d, d, capsule.Height),
                _ => new Vector3(d, capsule.Height, d),
            };
            var name = capsule.Object.Name;
            var colour =
                name.StartsWith("chest") ? Accent
                : name.StartsWith("pelvis") ? Joint
                : Shell;
            Looks.Part(capsule.Object, "shell", Mesh.Box(size, Bevel), capsule.Center, colour);
            // Needs the exact name, unlike the prefix matches above; the radius puts the visor's
            // centre on the box's front face.
            if (name == "head")
                Looks.Part(
                    capsule.Object,
                    "visor",
                    Mesh.Box(new Vector3(0.17f, 0.06f, 0.04f), 0.01f),
                    capsule.Center + new Vector3(0f, 0.03f, capsule.Radius),
                    Visor
                );
        }
    }
}
