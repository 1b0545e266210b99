namespace Sarvo.Engine;

/// <summary>
/// Behaviour attached to a <see cref="SceneObject"/>. The engine calls the overridden callbacks at fixed moments:
/// <see cref="OnCreate"/> once when the object first becomes active, <see cref="OnEnable"/>/<see cref="OnDisable"/>
/// as it turns on and off, <see cref="OnFirstFrame"/> just before its first frame or step, then
/// <see cref="OnPhysicsStep"/>, <see cref="OnFrame"/> and <see cref="OnAfterFrame"/>, and <see cref="OnDestroy"/>.
/// </summary>
public abstract partial class Component
{
    private SceneObject? owner;
    private bool enabled = true;
    private bool created;
    private bool live;
    private bool firstFrameDone;
    private bool destroyed;
    private bool destroyQueued;
    private int slotFrame = -1;
    private int slotAfter = -1;
    private int slotStep = -1;

    /// <summary>The object this component sits on.</summary>
    public SceneObject Object => owner!;

    /// <summary>Shortcut for the object's name.</summary>
    public string Name => owner?.Name ?? "";

    /// <summary>The component's own switch.</summary>
    public bool Enabled
    {
        get => enabled;
        set
        {
            if (enabled == value || destroyed)
                return;
            enabled = value;
            if (value)
                Wake();
            else
                Sleep(objectDeactivated: false);
        }
    }

    /// <summary>
    /// True while the component is enabled and its object active in the world. Reads false for the whole subtree
    /// as soon as a deactivation starts, before the first disable callback.
    /// </summary>
    public bool IsActiveAndEnabled => live && owner!.ActiveInHierarchy;

    public bool IsCreated => created;

    public bool IsDestroyed => destroyed || (owner is not null && owner.IsDestroyed);

    internal bool FirstFrameDone => firstFrameDone;

    protected virtual void OnCreate() { }

    protected virtual void OnEnable() { }

    protected virtual void OnFirstFrame() { }

    protected virtual void OnFrame() { }

    protected virtual void OnAfterFrame() { }

    protected virtual void OnPhysicsStep() { }

    protected virtual void OnDisable() { }

    protected virtual void OnDestroy() { }

    internal void Attach(SceneObject obj) => owner = obj;

    /// <summary>This component's place in one of the world's callback lists, -1 when absent.</summary>
    internal ref int Slot(CallbackKind kind)
    {
        if (kind == CallbackKind.Frame)
            return ref slotFrame;
        if (kind == CallbackKind.AfterFrame)
            return ref slotAfter;
        return ref slotStep;
    }

    /// <summary>Creates (once) and enables the component if its object is active.</summary>
    internal void Wake()
    {
        if (destroyed || owner is null || !owner.ActiveInHierarchy)
            return;
        if (!created)
        {
            created = true;
            Guard(static c => c.OnCreate());
            if (!owner.ActiveInHierarchy || destroyed)
                return;
        }
        if (!enabled || live)
            return;
        live = true;
        World.Current.Register(this);
        Guard(static c => c.OnEnable());
    }

    internal void Sleep(bool objectDeactivated)
    {
        if (objectDeactivated)
            StopAllRoutines();
        if (!live)
            return;
        live = false;
        World.Current.Unregister(this);
        Guard(static c => c.OnDisable());
    }

    internal void Destroyed(bool withCallbacks = true)
    {
        if (destroyed)
            return;
        destroyed = true;
        StopAllRoutines();
        CancelAllCalls();
        if (live)
        {
            // Switched back on by its own disable callback: leave the callback lists without another call.
            live = false;
            if (World.HasCurrent && withCallbacks)
                World.Current.Unregister(this);
        }
        if (!withCallbacks)
            return;
        if (created)
            Guard(static c => c.OnDestroy());
    }

    /// <summary>Removes this component at the end of the frame.</summary>
    public void Destroy()
    {
        if (destroyed || destroyQueued)
            return;
        destroyQueued = true;
        World.Current.QueueDestroy(this);
    }

    /// <summary>Removes this component now.</summary>
    public void DestroyImmediate()
    {
        if (destroyed)
            return;
        Sleep(objectDeactivated: true);
        Destroyed();
        owner?.RemoveComponent(this);
    }

    internal void RunFirstFrame()
    {
        if (firstFrameDone)
            return;
        firstFrameDone = true;
        Guard(static c => c.OnFirstFrame());
    }

    internal void RunFrame() => Guard(static c => c.OnFrame());

    internal void RunAfterFrame() => Guard(static c => c.OnAfterFrame());

    internal void RunPhysicsStep() => Guard(static c => c.OnPhysicsStep());

    /// <summary>Runs one callback; an exception is logged with the object's path and the frame goes on.</summary>
    internal void Guard(Action<Component> callback)
    {
        try
        {
            callback(this);
        }
        catch (Exception e)
        {
            Log.Exception(e, owner);
        }
    }

    // Shortcuts that read like the rules' own words.
    public Vector3 Position
    {
        get => Object.Position;
        set => Object.Position = value;
    }

    public Quaternion Rotation
    {
        get => Object.Rotation;
        set => Object.Rotation = value;
    }

    public T? GetComponent<T>()
        where T : class => owner?.GetComponent<T>();

    public T? GetComponentInChildren<T>(bool includeInactive = false)
        where T : class => owner?.GetComponentInChildren<T>(includeInactive);

    public T? GetComponentInParent<T>(bool includeInactive = false)
        where T : class => owner?.GetComponentInParent<T>(includeInactive);

    public static bool operator ==(Component? a, Component? b)
    {
        if (ReferenceEquals(a, b))
            return true;
        var aGone = a is null || a.IsDestroyed;
        var bGone = b is null || b.IsDestroyed;
        return aGone && bGone;
    }

    public static bool operator !=(Component? a, Component? b) => !(a == b);

    public override bool Equals(object? obj) => ReferenceEquals(this, obj);

    public override int GetHashCode() => System.Runtime.CompilerServices.RuntimeHelpers.GetHashCode(this);

    public override string ToString() => GetType().Name + " on " + (owner?.Path ?? "nothing");
}
