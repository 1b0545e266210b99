namespace Sarvo.Engine;

public enum BlendTreeKind
{
    /// <summary>Clips on a line by one parameter; neighbours blend linearly.</summary>
    Simple1D,

    /// <summary>Clips at points of a plane of two parameters, weighted by gradient bands.</summary>
    Freeform2D,
}
