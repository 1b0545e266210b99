namespace Sarvo.Engine;

/// <summary>Receives BeginDrag events for its object; the drag stays with the object pressed.</summary>
public interface IBeginDragHandler
{
    void OnBeginDrag(PointerEventData data);
}
