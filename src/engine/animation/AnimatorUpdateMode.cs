namespace Sarvo.Engine;

/// <summary>When, and on what time, an animator advances.</summary>
public enum AnimatorUpdateMode
{
    /// <summary>Each frame, on game time.</summary>
    Normal,

    /// <summary>In each physics step, before the simulation, so a move pass's velocities act in that step.</summary>
    Physics,

    /// <summary>Each frame, on real time: panels keep animating while the game is paused.</summary>
    UnscaledTime,
}
