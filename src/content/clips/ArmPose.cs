namespace Sarvo.Content;

/// <summary>
/// One arm, in degrees, the same numbers for either side: <see cref="Swing"/> forward, <see cref="Raise"/> out to
/// the side, <see cref="Twist"/> about the upper arm, <see cref="Elbow"/> bent forward, <see cref="Wrist"/> bent in.
/// </summary>
public record struct ArmPose(float Swing, float Raise, float Elbow, float Twist = 0f, float Wrist = 0f);
