namespace Sarvo.Content;

/// <summary>A radio panel button: pushes the tuner's axis while pressed, so the station changes on release.</summary>
public sealed class RadioTuneButton : Component, IPointerDownHandler, IPointerUpHandler
{
    public RadioTuner? Tuner;

    /// <summary>-1 tunes back, +1 on.</summary>
    public float Direction = 1f;

    public void OnPointerDown(PointerEventData data) => Tuner?.Push(Direction);

    public void OnPointerUp(PointerEventData data) => Tuner?.Push(0f);
}
