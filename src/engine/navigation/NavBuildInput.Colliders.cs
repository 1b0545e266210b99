namespace Sarvo.Engine;

public sealed partial class NavBuildInput
{
    /// <summary>
    /// A bake input from the static solid colliders among <paramref name="colliders"/>: boxes as they are, meshes in
    /// world space, spheres and capsules as their bounding boxes. Triggers and colliders under a non-kinematic body
    /// are left out; they move, so they are for carving, not for the mesh.
    /// </summary>
    public static NavBuildInput FromColliders(IReadOnlyList<Collider> colliders, int area = NavAreas.Walkable)
    {
        var input = new NavBuildInput();
        for (var i = 0; i < colliders.Count; i++)
            input.AddCollider(colliders[i], area);
        return input;
    }

    /// <summary>Adds one collider as <see cref="FromColliders"/> does; false when it was left out.</summary>
    public bool AddCollider(Collider collider, int area = NavAreas.Walkable)
    {
        if (
            collider.IsTrigger
            || collider.Object.GetComponentInParent<Rigidbody>(true) is { IsKinematic: false }
        )
            return false;
        var obj = collider.Object;
        var scale = Vector3.Abs(obj.LossyScale);
        switch (collider)
        {
            case BoxCollider box:
                AddBox(obj.TransformPoint(box.Center), obj.Rotation, box.Size * scale * 0.5f, area);
                return true;
            case MeshCollider mesh:
                var vertices = new Vector3[mesh.Vertices.Length];
                for (var v = 0; v < vertices.Length; v++)
                    vertices[v] = obj.TransformPoint(mesh.Vertices[v]);
                AddMesh(vertices, mesh.Indices.ToArray(), area);
                return true;
            case SphereCollider or CapsuleCollider:
                var bounds = collider.Bounds;
                AddBlock(bounds.Min, bounds.Max, area);
                return true;
            default:
                return false;
        }
    }
}
