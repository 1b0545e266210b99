namespace Sarvo.Engine;

/// <summary>Receives EndDrag events for its object; the drag stays with the object pressed.</summary>
public interface IEndDragHandler
{
    void OnEndDrag(PointerEventData data);
}
