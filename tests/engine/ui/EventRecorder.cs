/*
 * Turns pointer callbacks into lines of text that a test can compare as one ordered list. Each
 * handler passes its event name to Note, which stores the event data and then applies the Only
 * filter. Recorders that are given the same Journal list show the order of events across several
 * objects.
 */
namespace Sarvo.Tests.Ui;

/// <summary>Writes every pointer event it receives into a shared journal as "label.event".</summary>
public sealed class EventRecorder
    : Component,
        IPointerEnterHandler,
        IPointerExitHandler,
        IPointerDownHandler,
        IPointerUpHandler,
        IPointerClickHandler,
        IBeginDragHandler,
        IDragHandler,
        IEndDragHandler
{
    public List<string> Journal { get; set; } = [];

    public string Label { get; set; } = "";

    /// <summary>Only these events are written (all when empty), so a test reads what it checks.</summary>
    public string[] Only { get; set; } = [];

    public PointerEventData? Last { get; private set; }

    private void Note(string what, PointerEventData data)
    {
        // Cloned before the filter runs, so Last also follows events that Only keeps out of the
        // journal, and it stays a separate object from the one passed in.
        Last = data.Clone();
        if (Only.Length == 0 || Array.IndexOf(Only, what) >= 0)
            Journal.Add(Label + "." + what);
    }

    public void OnPointerEnter(PointerEventData data) => Note("enter", data);

    public void OnPointerExit(PointerEventData data) => Note("exit", data);

    public void OnPointerDown(PointerEventData data) => Note("down", data);

    public void OnPointerUp(PointerEventData data) => Note("up", data);

    public void OnPointerClick(PointerEventData data) => Note("click", data);

    public void OnBeginDrag(PointerEventData data) => Note("begin", data);

    public void OnDrag(PointerEventData data) => Note("drag", data);

    public void OnEndDrag(PointerEventData data) => Note("end", data);
}
