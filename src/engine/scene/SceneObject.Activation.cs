namespace Sarvo.Engine;

/// <summary>Active state, destruction, and the identity rules that make a destroyed object read as gone.</summary>
public sealed partial class SceneObject
{
    private bool activeSelf = true;
    private bool activeInWorld;
    private bool destroyed;
    private bool destroyQueued;

    /// <summary>Set while <see cref="DestroyImmediate"/> runs, so no callback can switch the object back on.</summary>
    private bool dying;

    /// <summary>The object's own switch.</summary>
    public bool ActiveSelf => activeSelf;

    /// <summary>True while this object and all its parents are active and it is in a loaded scene.</summary>
    public bool ActiveInHierarchy => activeInWorld;

    /// <summary>True when this object and every parent have their own switch on, in the world or not.</summary>
    public bool ActiveChain => activeSelf && (parent is null || parent.ActiveChain);

    public bool IsDestroyed => destroyed;

    /// <summary>
    /// Switches the object on or off. Turning on runs the creation and enable callbacks of the subtree inside
    /// this call; turning off marks the whole subtree inactive before the first disable callback.
    /// </summary>
    public void SetActive(bool value)
    {
        if (activeSelf == value || destroyed)
            return;
        activeSelf = value;
        RefreshActivation();
    }

    private bool ShouldBeActive()
    {
        if (!activeSelf || destroyed || dying || IsPrototype)
            return false;
        if (parent is not null)
            return parent.activeInWorld;
        return scene is not null && scene.IsLive;
    }

    internal void RefreshActivation()
    {
        var should = ShouldBeActive();
        if (should == activeInWorld)
            return;
        if (should)
            Activate();
        else
            Deactivate();
    }

    // Callbacks may add, remove or re-parent components and children, so each pass walks a snapshot and
    // stops as soon as a callback has switched this object off again.
    private void Activate()
    {
        activeInWorld = true;
        TeleportFrame = World.Current.FrameCount;
        var own = World.TakeComponents();
        own.AddRange(components);
        for (var i = 0; i < own.Count && activeInWorld; i++)
            own[i].Wake();
        World.ReturnComponents(own);
        var kids = World.TakeObjects();
        kids.AddRange(children);
        for (var i = 0; i < kids.Count && activeInWorld; i++)
            if (ReferenceEquals(kids[i].parent, this))
                kids[i].RefreshActivation();
        World.ReturnObjects(kids);
    }

    private void Deactivate()
    {
        var gone = World.TakeObjects();
        MarkInactive(gone);
        var own = World.TakeComponents();
        for (var i = 0; i < gone.Count; i++)
        {
            var obj = gone[i];
            own.Clear();
            own.AddRange(obj.components);
            // An object switched back on by one of these callbacks has woken its components itself.
            for (var j = 0; j < own.Count && !obj.activeInWorld; j++)
                own[j].Sleep(objectDeactivated: true);
        }
        World.ReturnComponents(own);
        World.ReturnObjects(gone);
    }

    private void MarkInactive(List<SceneObject> gone)
    {
        if (!activeInWorld)
            return;
        activeInWorld = false;
        gone.Add(this);
        foreach (var child in children)
            child.MarkInactive(gone);
    }

    /// <summary>Destroys the object at the end of the frame.</summary>
    public void Destroy()
    {
        if (destroyed || destroyQueued)
            return;
        destroyQueued = true;
        World.Current.QueueDestroy(this);
    }

    public static void Destroy(SceneObject? obj) => obj?.Destroy();

    /// <summary>Destroys the object and its subtree now: disable, then destroy callbacks, then detach.</summary>
    public void DestroyImmediate()
    {
        if (destroyed || dying)
            return;
        dying = true;
        RefreshActivation();
        MarkDestroyed(withCallbacks: true);
        activeSelf = false;
        if (parent is not null)
            parent.children.Remove(this);
        else
            scene?.RemoveRoot(this);
        parent = null;
        scene = null;
    }

    /// <summary>Marks the subtree destroyed; without callbacks when a world is torn down.</summary>
    internal void MarkDestroyed(bool withCallbacks)
    {
        destroyed = true;
        activeInWorld = false;
        var kids = World.TakeObjects();
        kids.AddRange(children);
        for (var i = 0; i < kids.Count; i++)
            kids[i].MarkDestroyed(withCallbacks);
        World.ReturnObjects(kids);
        var own = World.TakeComponents();
        own.AddRange(components);
        for (var i = 0; i < own.Count; i++)
            own[i].Destroyed(withCallbacks);
        World.ReturnComponents(own);
    }

    public static bool operator ==(SceneObject? a, SceneObject? b)
    {
        if (ReferenceEquals(a, b))
            return true;
        var aGone = a is null || a.destroyed;
        var bGone = b is null || b.destroyed;
        return aGone && bGone;
    }

    public static bool operator !=(SceneObject? a, SceneObject? b) => !(a == b);

    public override bool Equals(object? obj) => ReferenceEquals(this, obj);

    public override int GetHashCode() => System.Runtime.CompilerServices.RuntimeHelpers.GetHashCode(this);
}
