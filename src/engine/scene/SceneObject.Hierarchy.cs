namespace Sarvo.Engine;

/// <summary>Parent, children, scene membership and searches by name.</summary>
public sealed partial class SceneObject
{
    private SceneObject? parent;
    private readonly List<SceneObject> children = [];

    /// <summary>The scene a root object belongs to; children answer with their root's scene.</summary>
    private Scene? scene;

    public SceneObject? Parent => parent;

    public IReadOnlyList<SceneObject> Children => children;

    public int ChildCount => children.Count;

    public SceneObject GetChild(int index) => children[index];

    public SceneObject Root => parent is null ? this : parent.Root;

    public Scene? Scene => parent is null ? scene : parent.Scene;

    /// <summary>Index among the parent's children.</summary>
    public int SiblingIndex => parent is null ? 0 : parent.children.IndexOf(this);

    public bool IsChildOf(SceneObject other)
    {
        for (var p = this; p is not null; p = p.parent)
            if (ReferenceEquals(p, other))
                return true;
        return false;
    }

    /// <summary>
    /// Moves the object under <paramref name="newParent"/> (or to the root of its scene for null). By default the
    /// world pose is kept; otherwise the local pose is kept.
    /// </summary>
    public void SetParent(SceneObject? newParent, bool keepWorldPose = true)
    {
        if (ReferenceEquals(newParent, parent))
            return;
        if (newParent is not null && newParent.IsChildOf(this))
            throw new InvalidOperationException("Cannot parent " + Path + " under its own descendant");
        Vector3 pos = default;
        Quaternion rot = default;
        Vector3 scale = default;
        if (keepWorldPose)
        {
            pos = Position;
            rot = Rotation;
            scale = LossyScale;
        }
        var oldScene = Scene;
        if (parent is not null)
            parent.children.Remove(this);
        else
            oldScene?.RemoveRoot(this);
        parent = newParent;
        if (newParent is not null)
        {
            newParent.children.Add(this);
            scene = null;
        }
        else
            oldScene?.AddRootQuiet(this);
        if (keepWorldPose)
        {
            var parentScale = newParent?.LossyScale ?? Vector3.One;
            localScale = new Vector3(
                Div(scale.X, parentScale.X),
                Div(scale.Y, parentScale.Y),
                Div(scale.Z, parentScale.Z)
            );
            localPosition = newParent is null ? pos : newParent.InverseTransformPoint(pos);
            localRotation = newParent is null
                ? rot
                : Quaternion.Normalize(Quaternion.Inverse(newParent.Rotation) * rot);
        }
        MarkWorldDirty();
        RefreshActivation();
    }

    private static float Div(float a, float b) => MathF.Abs(b) < 1e-12f ? a : a / b;

    internal void SetSceneRoot(Scene? newScene)
    {
        scene = newScene;
    }

    /// <summary>Moves this root object into the set kept across scene loads.</summary>
    public void KeepAcrossLoads()
    {
        if (parent is not null)
            SetParent(null);
        var kept = World.Current.KeptScene;
        if (scene == kept)
            return;
        scene?.RemoveRoot(this);
        kept.AddRootQuiet(this);
        RefreshActivation();
    }

    /// <summary>A direct or nested child by a '/'-separated path of names; inactive children are found too.</summary>
    public SceneObject? Find(string path)
    {
        var current = this;
        var start = 0;
        while (start <= path.Length)
        {
            var end = path.IndexOf('/', start);
            if (end < 0)
                end = path.Length;
            var part = path.AsSpan(start, end - start);
            SceneObject? next = null;
            foreach (var child in current.children)
                if (part.SequenceEqual(child.name))
                {
                    next = child;
                    break;
                }
            if (next is null)
                return null;
            current = next;
            start = end + 1;
        }
        return current;
    }

    /// <summary>
    /// The first object of that name in this subtree, depth first, self first. Active-only searches skip objects
    /// switched off here or above, and find objects of a scene that is still being created.
    /// </summary>
    public SceneObject? FindDeep(string objectName, bool includeInactive = true) =>
        includeInactive || ActiveChain ? FindNameBelow(objectName, includeInactive) : null;

    private SceneObject? FindNameBelow(string objectName, bool includeInactive)
    {
        if (!includeInactive && !activeSelf)
            return null;
        if (name == objectName)
            return this;
        foreach (var child in children)
        {
            var found = child.FindNameBelow(objectName, includeInactive);
            if (found is not null)
                return found;
        }
        return null;
    }

    /// <summary>The first active object of that name in any loaded scene (also one not yet created).</summary>
    public static SceneObject? FindByName(string objectName)
    {
        foreach (var s in World.Current.LoadedScenes)
        foreach (var root in s.Roots)
        {
            var found = root.FindDeep(objectName, includeInactive: false);
            if (found is not null)
                return found;
        }
        return null;
    }

    /// <summary>The first active object with that tag in any loaded scene (also one not yet created).</summary>
    public static SceneObject? FindWithTag(string tag)
    {
        foreach (var s in World.Current.LoadedScenes)
        foreach (var root in s.Roots)
        {
            var found = root.FindTagBelow(tag);
            if (found is not null)
                return found;
        }
        return null;
    }

    private SceneObject? FindTagBelow(string tag)
    {
        if (!activeSelf)
            return null;
        if (Tag == tag)
            return this;
        foreach (var child in children)
        {
            var found = child.FindTagBelow(tag);
            if (found is not null)
                return found;
        }
        return null;
    }

    /// <summary>Sets the layer of this object and every descendant.</summary>
    public void SetLayerRecursively(int layer)
    {
        Layer = layer;
        foreach (var child in children)
            child.SetLayerRecursively(layer);
    }
}
