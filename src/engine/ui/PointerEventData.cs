namespace Sarvo.Engine;

/// <summary>
/// One pointer (the mouse or a finger) as events see it. Positions are screen pixels from the bottom left. The
/// event system keeps one object per pointer and updates it each frame while the pointer is down.
/// </summary>
public sealed class PointerEventData
{
    /// <summary>The finger id (0 for the mouse): the index into <see cref="Touches"/> on a desktop.</summary>
    public int PointerId { get; internal set; }

    public Vector2 Position { get; internal set; }

    /// <summary>Pixels moved since the last frame.</summary>
    public Vector2 Delta { get; internal set; }

    /// <summary>Where the pointer went down.</summary>
    public Vector2 PressPosition { get; internal set; }

    public PointerButton Button { get; internal set; }

    public bool IsDown { get; internal set; }

    public bool Dragging { get; internal set; }

    /// <summary>The object that took the press (and gets the release and the click).</summary>
    public SceneObject? PointerPress { get; internal set; }

    /// <summary>The object that takes the drag.</summary>
    public SceneObject? PointerDrag { get; internal set; }

    /// <summary>The object under the pointer that takes hover events.</summary>
    public SceneObject? PointerEnter { get; internal set; }

    /// <summary>The top-most raycast target under the pointer this frame.</summary>
    public SceneObject? Hit { get; internal set; }

    public PointerEventData Clone() => (PointerEventData)MemberwiseClone();
}
