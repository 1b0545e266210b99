namespace UITemplate;

/// <summary>
/// What a pad writes: Absolute the direction from its resting origin, Relative the direction from where the finger
/// went down, Swipe the direction of this frame's movement, Look this frame's movement over the larger screen side.
/// </summary>
public enum ControlStyle
{
    Absolute = 0,
    Relative = 1,
    Swipe = 2,
    Look = 3,
}
