namespace Sarvo.Engine;

/// <summary>Receives pointer enter events for its object.</summary>
public interface IPointerEnterHandler
{
    void OnPointerEnter(PointerEventData data);
}
