namespace Sarvo.Engine;

/// <summary>Receives pointer click events for its object.</summary>
public interface IPointerClickHandler
{
    void OnPointerClick(PointerEventData data);
}
