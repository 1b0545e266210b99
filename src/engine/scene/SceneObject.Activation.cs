namespace Sarvo.Engine;

/// <summary>Active state, destruction, and the identity rules that make a destroyed object read as gone.</summary>
public sealed partial class SceneObject
{
    private bool activeSelf = true;
    private bool activeInWorld;
    private bool destroyed;
    private bool destroyQueued;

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
        if (!activeSelf || destroyed)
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

    private void Activate()
    {
        activeInWorld = true;
        MarkTeleported();
        var count = components.Count;
        for (var i = 0; i < components.Count && i < count; i++)
        {
            if (!activeInWorld)
                return;
            components[i].Wake();
        }
        for (var i = 0; i < children.Count; i++)
        {
            if (!activeInWorld)
                return;
            children[i].RefreshActivation();
        }
    }

    private void Deactivate()
    {
        var gone = World.Current.TakeScratchList();
        MarkInactive(gone);
        foreach (var obj in gone)
        foreach (var c in obj.components)
            c.Sleep(objectDeactivated: true);
        World.Current.ReturnScratchList(gone);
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
        if (destroyed)
            return;
        activeSelf = false;
        RefreshActivation();
        MarkDestroyed();
        if (parent is not null)
            parent.children.Remove(this);
        else
            scene?.RemoveRoot(this);
        parent = null;
        scene = null;
    }

    private void MarkDestroyed()
    {
        destroyed = true;
        foreach (var child in children)
            child.MarkDestroyed();
        foreach (var c in components)
            c.Destroyed();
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
