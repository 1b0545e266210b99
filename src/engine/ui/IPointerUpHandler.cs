namespace Sarvo.Engine;

/// <summary>Receives pointer up events for its object.</summary>
public interface IPointerUpHandler
{
    void OnPointerUp(PointerEventData data);
}
