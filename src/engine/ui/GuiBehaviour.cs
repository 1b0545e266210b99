namespace Sarvo.Engine;

/// <summary>
/// A component that draws with the immediate-mode overlay: <see cref="OnGui"/> runs once a frame while it is
/// enabled, after the canvases are drawn. A subclass that overrides OnEnable or OnDisable calls the base.
/// </summary>
public abstract class GuiBehaviour : Component
{
    /// <summary>Draws with <see cref="Gui"/>; coordinates are window pixels from the top left.</summary>
    protected abstract void OnGui();

    protected override void OnEnable() => UiSystem.Current.AddGui(this);

    protected override void OnDisable() => UiSystem.Existing?.RemoveGui(this);

    internal void RunGui()
    {
        if (!IsActiveAndEnabled)
            return;
        try
        {
            OnGui();
        }
        catch (Exception e)
        {
            Log.Exception(e, Object);
        }
    }
}
