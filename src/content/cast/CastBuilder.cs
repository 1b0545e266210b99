namespace Sarvo.Content;

/// <summary>
/// Builds a cast member's model: the skeleton, a skinned body (one draw), a skinned glow for visors and lamps, and
/// an animator playing the shape's locomotion kit. Meshes and materials are made once per member and shared.
/// <code>var model = CastBuilder.Build(Cast.Driver, body); // "Model" under body, with "metarig/hips"</code>
/// </summary>
public static partial class CastBuilder
{
    public const string ModelName = "Model";
    public const string GlowName = "Glow";

    /// <summary>Highlight strength of robot plates and of cloth and skin.</summary>
    private const float PlateShine = 0.6f;
    private const float ClothShine = 0.12f;

    private static readonly Dictionary<CastMember, (Mesh Body, Mesh? Glow)> meshes = [];
    private static readonly Dictionary<Color, Material> glows = [];
    private static Material? plates;
    private static Material? cloth;

    static CastBuilder() =>
        Statics.Resetting += () =>
        {
            meshes.Clear();
            glows.Clear();
            plates = null;
            cloth = null;
        };

    /// <summary>
    /// The model of <paramref name="member"/>, named "Model" under <paramref name="parent"/>, or a live scene root
    /// named after the member when there is no parent. Stands at rest facing +z, soles on its origin.
    /// </summary>
    public static SceneObject Build(CastMember member, SceneObject? parent = null)
    {
        var model = parent is null ? SceneObject.Create(member.Name) : new SceneObject(ModelName, parent);
        var bones = HumanSkeleton.Build(model, member.Shape);
        var (body, glow) = MeshesOf(member);
        Skin(model, body, member.IsRobot ? Plates : Cloth, bones, member.Shape);
        if (glow is not null)
            Skin(new SceneObject(GlowName, model), glow, GlowOf(GlowColour(member)), bones, member.Shape);
        var animator = model.AddComponent<Animator>();
        animator.Controller = ClipKit.For(member.Shape).Controller;
        return model;
    }

    /// <summary>The shared body and glow meshes of a member, made on first use.</summary>
    public static (Mesh Body, Mesh? Glow) MeshesOf(CastMember member)
    {
        if (meshes.TryGetValue(member, out var found))
            return found;
        var skin = new SkinBuilder(member.Shape);
        if (member.Robot is { } robot)
            Robot(skin, robot);
        else
            Person(skin, member.Person ?? throw new ArgumentException(member.Name + " has no look"));
        return meshes[member] = skin.Build(member.Name);
    }

    private static Material Plates => plates ??= new Material("Robot plates") { Smoothness = PlateShine };

    private static Material Cloth => cloth ??= new Material("Cloth and skin") { Smoothness = ClothShine };

    private static Color GlowColour(CastMember m) => m.Robot?.Visor ?? Palette.Visor;

    private static Material GlowOf(Color c)
    {
        if (!glows.TryGetValue(c, out var m))
            glows[c] = m = new Material("Glow")
            {
                Color = new Color(c.R * 0.6f, c.G * 0.6f, c.B * 0.6f),
                Emission = c,
                Smoothness = 0.8f,
            };
        return m;
    }

    private static void Skin(
        SceneObject on,
        Mesh mesh,
        Material material,
        SceneObject[] bones,
        BodyShape shape
    )
    {
        var skin = on.AddComponent<SkinnedMeshRenderer>();
        skin.Mesh = mesh;
        skin.Material = material;
        skin.Bones = bones;
        // The mesh is built in the model's frame with every bone unturned, so each bind pose is a plain shift.
        var bind = new Matrix4x4[bones.Length];
        for (var i = 0; i < bones.Length; i++)
            bind[i] = Matrix4x4.CreateTranslation(-HumanSkeleton.RestPosition(shape, i));
        skin.BindPoses = bind;
    }
}
