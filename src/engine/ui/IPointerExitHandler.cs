namespace Sarvo.Engine;

/// <summary>Receives pointer exit events for its object.</summary>
public interface IPointerExitHandler
{
    void OnPointerExit(PointerEventData data);
}
