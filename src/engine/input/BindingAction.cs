namespace Sarvo.Engine;

/// <summary>What an <see cref="InputBinding"/> does to the reads of its name.</summary>
public enum BindingAction
{
    /// <summary>Holds the virtual button of that name.</summary>
    Button,

    /// <summary>Adds its value to the axis read while held.</summary>
    Axis,

    /// <summary>Sets the axis read to its value for one frame (and the next physics step), then back to 0.</summary>
    Pulse,
}
