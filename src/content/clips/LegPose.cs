namespace Sarvo.Content;

/// <summary>
/// One leg. Planted legs name where the ankle goes (metres, in the clip's root frame) and the sole's pitch, and are
/// solved by two-bone reach; free legs (in the air, in water) give their angles directly. Degrees throughout.
/// </summary>
public record struct LegPose
{
    /// <summary>Ankle target in the root frame, for a solved leg.</summary>
    public Vector3 Ankle;

    /// <summary>Sole pitch, toes down positive.</summary>
    public float FootPitch;

    /// <summary>Toe bend from the foot, curled down positive.</summary>
    public float ToeBend;

    /// <summary>Foot turned outward about the vertical, for a solved leg.</summary>
    public float Out;

    /// <summary>True for a leg posed by its angles below.</summary>
    public bool Free;

    /// <summary>Thigh forward, for a free leg.</summary>
    public float Swing;

    /// <summary>Thigh out to the side, for a free leg.</summary>
    public float Spread;

    /// <summary>Knee bend, for a free leg.</summary>
    public float Knee;

    public static LegPose Planted(
        Vector3 ankle,
        float footPitch = 0f,
        float toeBend = 0f,
        float outward = 0f
    ) =>
        new()
        {
            Ankle = ankle,
            FootPitch = footPitch,
            ToeBend = toeBend,
            Out = outward,
        };

    public static LegPose Loose(float swing, float knee, float spread = 0f, float footPitch = 0f) =>
        new()
        {
            Free = true,
            Swing = swing,
            Knee = knee,
            Spread = spread,
            FootPitch = footPitch,
        };
}
