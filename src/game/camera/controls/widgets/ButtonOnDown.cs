namespace UITemplate;

/// <summary>Runs its authored actions when a pointer goes down on its object.</summary>
public class ButtonOnDown : Component, IPointerDownHandler
{
    public UiEvent OnDownEvents { get; } = new();

    public void OnPointerDown(PointerEventData data)
    {
        Log.Info("OnButtonDown");
        OnDownEvents.Invoke();
    }
}
