namespace Sarvo.Engine;

/// <summary>The look a control is in.</summary>
public enum SelectionState
{
    Normal,
    Hover,
    Pressed,
    Disabled,
}
