namespace Sarvo.Engine;

/// <summary>How a 3D source fades between its minimum and maximum distance.</summary>
public enum AudioRollOff
{
    /// <summary>Falls like 1/distance, as sound does in the open, reshaped to reach silence at the maximum.</summary>
    Inverse,

    /// <summary>Falls in a straight line from full at the minimum to silence at the maximum.</summary>
    Linear,
}
