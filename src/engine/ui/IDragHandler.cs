namespace Sarvo.Engine;

/// <summary>Receives Drag events for its object; the drag stays with the object pressed.</summary>
public interface IDragHandler
{
    void OnDrag(PointerEventData data);
}
