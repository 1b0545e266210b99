/// <summary>
/// Marks the holder of the combo effect controllers: before its first frame it moves under the combo manager, so
/// the controllers stay awake whatever becomes of the object it was authored on.
/// </summary>
public class CombosPlaceholder : Component
{
    protected override void OnFirstFrame()
    {
        var manager = ComboManager.Instance;
        if (manager != null)
            Object.SetParent(manager.Object);
    }
}
