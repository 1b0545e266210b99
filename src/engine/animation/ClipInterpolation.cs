namespace Sarvo.Engine;

/// <summary>How a clip moves between its bone keys.</summary>
public enum ClipInterpolation
{
    /// <summary>A spline through the keys: key poses flow into each other without stops.</summary>
    Smooth,

    /// <summary>Straight lines (and the shortest arc for rotations): constant speed between keys, for planted feet.</summary>
    Linear,
}
