namespace Sarvo.Bench.Proving;

/// <summary>
/// A minimal on-screen stick for tests: while enabled it owns two axes; a press and drag set them from the
/// pointer's offset from the press over <see cref="Range"/> pixels, each clamped to [-1, 1]; a release zeroes them.
/// </summary>
public sealed class StickWidget : Component, IPointerDownHandler, IPointerUpHandler, IDragHandler
{
    private VirtualAxis? horizontal;
    private VirtualAxis? vertical;

    public float Range { get; set; } = 100f;

    public string HorizontalName { get; set; } = VirtualInput.Horizontal;

    public string VerticalName { get; set; } = VirtualInput.Vertical;

    protected override void OnEnable()
    {
        horizontal = VirtualInput.RegisterAxis(HorizontalName);
        vertical = VirtualInput.RegisterAxis(VerticalName);
    }

    protected override void OnDisable()
    {
        VirtualInput.Unregister(horizontal);
        VirtualInput.Unregister(vertical);
    }

    public void OnPointerDown(PointerEventData data) => Set(Vector2.Zero);

    public void OnDrag(PointerEventData data) => Set((data.Position - data.PressPosition) / Range);

    public void OnPointerUp(PointerEventData data) => Set(Vector2.Zero);

    private void Set(Vector2 v)
    {
        horizontal?.Update(Math.Clamp(v.X, -1f, 1f));
        vertical?.Update(Math.Clamp(v.Y, -1f, 1f));
    }
}
