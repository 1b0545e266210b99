using Sarvo.Content;

namespace Sarvo.Tests.Play;

/// <summary>Checks that hold for every model of every kit: parts drawable, slots matched, within a triangle budget.</summary>
internal static class KitCheck
{
    /// <summary>Every renderer draws a real mesh, has a material for each sub-mesh, and no vertex is NaN.</summary>
    public static void Drawable(SceneObject root)
    {
        var renderers = root.GetComponentsInChildren<MeshRenderer>(includeInactive: true);
        Assert.NotEmpty(renderers);
        foreach (var r in renderers)
        {
            var where = root.Name + "/" + r.Object.Name;
            Assert.True(r.Mesh is { Indices.Length: > 0 }, where + " has no triangles");
            Assert.True(
                r.Materials.Length >= r.Mesh!.SubMeshCount,
                where + " lacks a material for a sub-mesh"
            );
            for (var i = 0; i < r.Mesh.SubMeshCount; i++)
                Assert.True(r.Mesh.GetSubMesh(i).Count > 0, $"{where} sub-mesh {i} is empty");
            foreach (var p in r.Mesh.Positions)
                Assert.False(float.IsNaN(p.X + p.Y + p.Z), where + " has a NaN vertex");
        }
    }

    public static SceneObject Part(SceneObject root, string path)
    {
        var part = root.Find(path);
        Assert.True(part is not null, $"{root.Name} lacks {path}");
        return part!;
    }

    public static void Within(SceneObject root, int budget)
    {
        var tris = KitParts.Triangles(root);
        Assert.True(tris <= budget, $"{root.Name} has {tris} triangles, budget {budget}");
    }
}
