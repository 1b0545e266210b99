namespace Sarvo.Content;

/// <summary>
/// One body of a ragdoll, on the bone at <paramref name="Path"/>: its collider (a capsule of
/// <paramref name="Radius"/> and full <paramref name="Length"/>, or a box of <paramref name="Size"/>), centred at
/// <paramref name="Centre"/> in the bone's frame, its share of the whole mass, and the swing-and-twist limits of the
/// joint to the nearest parent part (degrees; twist turns about the bone's length).
/// </summary>
public sealed record RagdollPart(
    string Path,
    RagdollShape Shape,
    Vector3 Centre,
    float Radius,
    float Length,
    Vector3 Size,
    float MassShare,
    float Swing,
    float TwistMin,
    float TwistMax
)
{
    /// <summary>The bone's own name.</summary>
    public string Name => Path[(Path.LastIndexOf('/') + 1)..];
}
