namespace Sarvo.Engine;

/// <summary>What the event system remembers of one pointer between frames.</summary>
internal sealed class PointerState
{
    public readonly PointerEventData Data = new();
    public bool Seen;
    public bool HasPosition;
    public SceneObject? Hover;
    public SceneObject? Press;
    public SceneObject? Drag;
}
