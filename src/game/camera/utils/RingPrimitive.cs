/*
 * Builds a flat elliptical ring mesh and the scene object that shows it. Create attaches an empty
 * mesh to a renderer before it calls Generate, which looks that mesh up and does nothing without
 * one. GenerateGeometry then replaces the vertex and index arrays, so Generate can also reshape an
 * existing ring. No state is kept here between calls.
 */
namespace SarvoGame.Character.Utils;

/// <summary>A flat coloured ring that the camera modes draw at their target as a developer aid.</summary>
public static class RingPrimitive
{
    private const float MaxSize = 100f;
    private const int MinSegments = 3;
    private const int MaxSegments = 100;

    /// <summary>A new "DebugRing" object with the ring mesh in a material of <paramref name="color"/>, turned 180° about x.</summary>
    public static SceneObject Create(float radiusA, float radiusB, float thickness, int segments, Color color)
    {
        var obj = SceneObject.Create("DebugRing");
        var renderer = obj.AddComponent<MeshRenderer>();
        renderer.Mesh = new Mesh("DebugRing");
        renderer.Material = new Material("VertexLit") { Color = color, TwoSided = true };
        Generate(obj, radiusA, radiusB, thickness, segments);
        obj.Rotation = Quat.Euler(180f, 0f, 0f);
        return obj;
    }

    public static void Generate(SceneObject obj, float radiusA, float radiusB, float thickness, int segments)
    {
        var mesh = obj.GetComponent<MeshRenderer>()?.Mesh;
        if (mesh != null)
            GenerateGeometry(mesh, radiusA, radiusB, thickness, segments);
    }

    /// <summary>Outer and inner rim vertices per segment; the last segment wraps to the first pair.</summary>
    public static void GenerateGeometry(
        Mesh mesh,
        float radiusA,
        float radiusB,
        float thickness,
        int segments
    )
    {
        var rA = Mathx.Clamp(radiusA, 0f, MaxSize);
        var rB = Mathx.Clamp(radiusB, 0f, MaxSize);
        var t = Mathx.Clamp(thickness, 0f, MaxSize);
        // Fewer than three segments enclose no area; the upper limit keeps the arrays to 200
        // vertices and 600 indices.
        var n = Mathx.Clamp(segments, MinSegments, MaxSegments);
        var positions = new Vector3[2 * n];
        var normals = new Vector3[2 * n];
        var uvs = new Vector2[2 * n];
        var indices = new int[6 * n];
        // Equal radii give 0.5; the test avoids dividing by a zero rB.
        var k = rB > 0f ? rA / rB * 0.5f : 0.5f;
        for (var i = 0; i < n; i++)
        {
            var theta = 2f * MathF.PI * i / n;
            var (sin, cos) = MathF.SinCos(theta);
            positions[2 * i] = new Vector3(rA * sin, 0f, rB * cos);
            positions[2 * i + 1] = new Vector3((rA - t) * sin, 0f, (rB - t) * cos);
            // Normals point down in mesh space, so the half turn in Create makes them face up.
            normals[2 * i] = normals[2 * i + 1] = -Vec.Up;
            uvs[2 * i] = new Vector2(k * sin + 0.5f, k * cos + 0.5f);
            uvs[2 * i + 1] = new Vector2(0.5f * sin + 0.5f, 0.5f * cos + 0.5f);
            var c = 2 * i;
            var last = i == n - 1;
            // Two triangles join this pair of rim vertices to the next. With three segments, the
            // last has c = 4 and gives 5, 4, 1 and 4, 0, 1, closing the ring without duplicate
            // vertices.
            indices[6 * i] = c + 1;
            indices[6 * i + 1] = c;
            indices[6 * i + 2] = last ? 1 : c + 3;
            indices[6 * i + 3] = c;
            indices[6 * i + 4] = last ? 0 : c + 2;
            indices[6 * i + 5] = last ? 1 : c + 3;
        }
        mesh.Positions = positions;
        mesh.Normals = normals;
        mesh.Uvs = uvs;
        mesh.Indices = indices;
        mesh.MarkChanged();
    }
}
