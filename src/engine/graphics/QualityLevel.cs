namespace Sarvo.Engine;

/// <summary>What one graphics quality level spends: every field changes the cost of a picture.</summary>
public sealed record QualityLevel
{
    public required string Name { get; init; }

    /// <summary>Sun shadow map side in texels; 0 draws no map shadows (blob shadows always draw).</summary>
    public int ShadowMapSize { get; init; }

    /// <summary>Metres from the camera that the shadow map covers.</summary>
    public float ShadowDistance { get; init; }

    /// <summary>Shadow filter taps per axis (softness), each a blend of four compared texels: 1 firm .. 3 soft.</summary>
    public int ShadowFilterTaps { get; init; }

    /// <summary>
    /// Smoothed edges: how far (in lookups each way) the picture-space pass follows an edge to find its ends; longer
    /// walks smooth shallower slopes. 0 leaves edges as drawn.
    /// </summary>
    public int EdgeSmoothing { get; init; }

    /// <summary>Small things (under <see cref="SmallObjectRadius"/>) are not drawn beyond this many metres.</summary>
    public float DetailDistance { get; init; }

    public const float SmallObjectRadius = 1.5f;

    /// <summary>Live particles in the whole world at once; emission over it is dropped.</summary>
    public int ParticleBudget { get; init; }

    /// <summary>Point lights used per picture (nearest first).</summary>
    public int MaxPointLights { get; init; }

    /// <summary>Clouds are drawn (they cost a noise lookup per sky pixel).</summary>
    public bool Clouds { get; init; }
}
