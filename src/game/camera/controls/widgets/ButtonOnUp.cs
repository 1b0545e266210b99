namespace UITemplate;

/// <summary>Runs its authored actions when a pointer lets go of its object.</summary>
public class ButtonOnUp : Component, IPointerUpHandler
{
    public UiEvent OnUpEvents { get; } = new();

    public void OnPointerUp(PointerEventData data) => OnUpEvents.Invoke();
}
