namespace Sarvo.Content;

/// <summary>How a robot looks: plates in <paramref name="Primary"/>, trim, joints and a glowing visor.</summary>
public sealed record RobotLook(
    RobotStyle Style,
    Color Primary,
    Color Secondary,
    Color Trim,
    Color Joint,
    Color Visor
);
