namespace Sarvo.Engine;

/// <summary>Solid triangles in world space for baking; three indices per triangle, either winding.</summary>
public sealed record NavTriangleMesh(Vector3[] Vertices, int[] Triangles, int Area);
