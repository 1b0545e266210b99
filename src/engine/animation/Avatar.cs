namespace Sarvo.Engine;

/// <summary>
/// A skeleton's bone map: the object bone paths start from, and which bone is the head, the hips and so on, as
/// paths from that root. One avatar can be handed from animator to animator; each resolves the paths itself when it
/// binds, so a skeleton moved under another rig is found by name.
/// </summary>
public sealed class Avatar
{
    /// <summary>Bone names looked for when a map is built from a skeleton, in <see cref="HumanBone"/> order.</summary>
    public static readonly string[] DefaultNames =
    [
        "hips",
        "spine",
        "chest",
        "neck",
        "head",
        "eye.L",
        "eye.R",
        "shoulder.L",
        "forearm.L",
        "hand.L",
        "shoulder.R",
        "forearm.R",
        "hand.R",
        "thigh.L",
        "shin.L",
        "foot.L",
        "toe.L",
        "thigh.R",
        "shin.R",
        "foot.R",
        "toe.R",
    ];

    private readonly string?[] paths = new string?[DefaultNames.Length];

    public Avatar(SceneObject root, string name = "")
    {
        Root = root;
        Name = name.Length > 0 ? name : root.Name;
    }

    public string Name { get; }

    /// <summary>Clip bone paths start here.</summary>
    public SceneObject Root { get; }

    /// <summary>Builds the map by finding each default bone name below <paramref name="root"/>, depth first.</summary>
    public static Avatar FromSkeleton(SceneObject root)
    {
        var avatar = new Avatar(root);
        for (var i = 0; i < DefaultNames.Length; i++)
        {
            var bone = root.FindDeep(DefaultNames[i]);
            if (bone is not null && bone != root)
                avatar.paths[i] = RelativePath(root, bone);
        }
        return avatar;
    }

    /// <summary>Sets where a bone lies, as a path from <see cref="Root"/>.</summary>
    public Avatar Map(HumanBone bone, string path)
    {
        paths[(int)bone] = path;
        return this;
    }

    /// <summary>The path of a bone from <see cref="Root"/>, or null when the skeleton has none.</summary>
    public string? PathOf(HumanBone bone) => paths[(int)bone];

    /// <summary>Names from <paramref name="root"/> (excluded) down to <paramref name="bone"/>, '/'-separated.</summary>
    public static string RelativePath(SceneObject root, SceneObject bone)
    {
        var path = bone.Name;
        for (var p = bone.Parent; p is not null && p != root; p = p.Parent)
            path = p.Name + "/" + path;
        return path;
    }

    public override string ToString() => Name;
}
