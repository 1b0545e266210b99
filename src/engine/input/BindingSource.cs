namespace Sarvo.Engine;

/// <summary>What on the keyboard or mouse drives an <see cref="InputBinding"/>.</summary>
public enum BindingSource
{
    Key,
    MouseButton,

    /// <summary>The wheel's notches this frame.</summary>
    Wheel,
}
