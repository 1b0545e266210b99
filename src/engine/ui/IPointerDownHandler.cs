namespace Sarvo.Engine;

/// <summary>Receives pointer down events for its object.</summary>
public interface IPointerDownHandler
{
    void OnPointerDown(PointerEventData data);
}
