namespace Sarvo.Engine;

/// <summary>The walker a navigation mesh is baked for. Lengths in metres, slope in degrees.</summary>
public sealed class NavAgentSettings
{
    /// <summary>The mesh keeps this far from walls and drops.</summary>
    public float Radius { get; set; } = 0.35f;

    /// <summary>Free height needed above a walkable surface.</summary>
    public float Height { get; set; } = 1.8f;

    /// <summary>Highest step between neighbouring cells that is still walked over.</summary>
    public float MaxClimb { get; set; } = 0.45f;

    /// <summary>Steepest walkable surface.</summary>
    public float MaxSlope { get; set; } = 45f;
}
