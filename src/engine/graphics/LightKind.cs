namespace Sarvo.Engine;

public enum LightKind
{
    /// <summary>The sun: parallel rays along the object's forward.</summary>
    Directional,

    /// <summary>A lamp or flash that fades out to its range.</summary>
    Point,
}
