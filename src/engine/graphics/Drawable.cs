namespace Sarvo.Engine;

/// <summary>
/// Base of everything the graphics system draws. While active and enabled it is listed with the system, which
/// snapshots its pose after every logic frame and asks it for draw items per picture. Its layer is its object's.
/// </summary>
public abstract class Drawable : Component
{
    internal int SystemIndex = -1;
    internal PoseTrack Track;

    public int Layer => Object.Layer;

    protected sealed override void OnEnable()
    {
        Track = default;
        Track.Snapshot(Object);
        GraphicsSystem.Current.Add(this);
        OnShow();
    }

    protected sealed override void OnDisable()
    {
        GraphicsSystem.Current.Remove(this);
        OnHide();
    }

    /// <summary>Runs when the drawable is listed (object activated or component enabled).</summary>
    protected virtual void OnShow() { }

    /// <summary>Runs when it stops being drawn.</summary>
    protected virtual void OnHide() { }

    /// <summary>After each logic frame: remember the pose (and any other state drawing blends).</summary>
    internal virtual void Snapshot() => Track.Snapshot(Object);

    /// <summary>Adds this drawable's items for one view.</summary>
    internal abstract void Collect(RenderView view);
}
