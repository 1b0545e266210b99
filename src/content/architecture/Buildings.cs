namespace Sarvo.Content;

/// <summary>
/// The building kit's front door: a model per unturned spec (made once and shared by every copy), and placing
/// one in a scene with its world-space solid boxes. Every building draws with the one <see cref="Material"/>.
/// </summary>
public static class Buildings
{
    private static readonly Dictionary<BuildingSpec, BuildingModel> models = [];
    private static readonly Dictionary<BuildingSpec, BuildingModel> farModels = [];
    private static Material? material;

    static Buildings() =>
        Statics.Resetting += () =>
        {
            models.Clear();
            farModels.Clear();
            material = null;
        };

    /// <summary>The shared material of the whole kit: the facade atlas, lit, a little glossy for the glass.</summary>
    public static Material Material =>
        material ??= new Material("Architecture") { Texture = FacadeAtlas.Texture, Smoothness = 0.25f };

    /// <summary>The model of <paramref name="spec"/>, shared among all specs equal but for their yaw.</summary>
    public static BuildingModel Model(BuildingSpec spec)
    {
        var key = spec.Unturned();
        if (!models.TryGetValue(key, out var model))
            models[key] = model = BuildingBuilder.Make(key);
        return model;
    }

    /// <summary>The far look of <paramref name="spec"/>: its walls and roof line only, shared like <see cref="Model"/>.</summary>
    public static BuildingModel FarModel(BuildingSpec spec)
    {
        var key = spec.Unturned();
        if (!farModels.TryGetValue(key, out var model))
            farModels[key] = model = BuildingBuilder.Make(key, far: true);
        return model;
    }

    /// <summary>Number of distinct models made so far.</summary>
    public static int ModelCount => models.Count;

    /// <summary>
    /// Builds <paramref name="spec"/> into the active scene (or under <paramref name="parent"/>) standing at
    /// <paramref name="at"/> and turned by its yaw; both, and the boxes returned, are in the parent's frame.
    /// </summary>
    public static PlacedBuilding Place(BuildingSpec spec, Vector3 at, SceneObject? parent = null)
    {
        var model = Model(spec);
        var obj = parent is null
            ? SceneObject.Create(model.Mesh.Name)
            : new SceneObject(model.Mesh.Name, parent);
        obj.LocalPosition = at;
        obj.LocalRotation = Quat.Euler(0f, spec.Yaw, 0f);
        var r = obj.AddComponent<MeshRenderer>();
        r.Mesh = model.Mesh;
        r.Material = Material;
        var boxes = new CollisionBox[model.Boxes.Count];
        for (var i = 0; i < boxes.Length; i++)
            boxes[i] = model.Boxes[i].Placed(at, spec.Yaw);
        return new PlacedBuilding(obj, model, boxes);
    }
}
