namespace Sarvo.Engine;

/// <summary>The answer of a mesh query: a point on the mesh, the edge normal where one applies, a distance (m) and the area bit.</summary>
public struct NavHit
{
    public Vector3 Position { get; set; }

    public Vector3 Normal { get; set; }

    public float Distance { get; set; }

    /// <summary>1 shifted by the area index at <see cref="Position"/>, 0 when off the mesh.</summary>
    public int Mask { get; set; }

    /// <summary>Whether the query found something (a point, an edge, an obstruction).</summary>
    public bool Hit { get; set; }
}
