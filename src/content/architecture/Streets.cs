namespace Sarvo.Content;

/// <summary>
/// The street kit's front door: a model per piece (made once, shared), drawn with the same material as the
/// buildings, and placing one with its solid boxes. Street pieces cast no shadow: they only receive them.
/// </summary>
public static class Streets
{
    private static readonly Dictionary<StreetPiece, StreetModel> models = [];

    static Streets() => Statics.Resetting += models.Clear;

    public static StreetModel Model(StreetPiece piece)
    {
        if (!models.TryGetValue(piece, out var model))
            models[piece] = model = StreetBuilder.Make(piece);
        return model;
    }

    /// <summary>Builds <paramref name="piece"/> at <paramref name="at"/>, turned by <paramref name="yaw"/> degrees, in the parent's frame.</summary>
    public static (SceneObject Object, CollisionBox[] Boxes) Place(
        StreetPiece piece,
        Vector3 at,
        float yaw = 0f,
        SceneObject? parent = null
    )
    {
        var model = Model(piece);
        var obj = parent is null
            ? SceneObject.Create(model.Mesh.Name)
            : new SceneObject(model.Mesh.Name, parent);
        obj.LocalPosition = at;
        obj.LocalRotation = Quat.Euler(0f, yaw, 0f);
        var r = obj.AddComponent<MeshRenderer>();
        r.Mesh = model.Mesh;
        r.Material = Buildings.Material;
        r.CastShadows =
            piece.Kind is StreetPieceKind.LowWall or StreetPieceKind.Stairs or StreetPieceKind.QuayEdge;
        var boxes = new CollisionBox[model.Boxes.Count];
        for (var i = 0; i < boxes.Length; i++)
            boxes[i] = model.Boxes[i].Placed(at, yaw);
        return (obj, boxes);
    }
}
