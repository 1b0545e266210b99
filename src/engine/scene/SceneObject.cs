namespace Sarvo.Engine;

/// <summary>
/// A thing in the world: a pose in a hierarchy, a list of components, a tag and a layer.
/// Made detached (by a builder); it joins the world when its root is added to a scene or when it is
/// parented under an object that is in the world.
/// </summary>
public sealed partial class SceneObject
{
    private string name;

    /// <summary>Makes a detached object, optionally under <paramref name="parent"/> (keeping a zero local pose).</summary>
    public SceneObject(string name, SceneObject? parent = null)
    {
        this.name = name;
        if (parent is not null)
            SetParent(parent, keepWorldPose: false);
    }

    /// <summary>Makes an object in the active scene (or under <paramref name="parent"/>), active at once.</summary>
    public static SceneObject Create(string name, SceneObject? parent = null)
    {
        var obj = new SceneObject(name);
        if (parent is not null)
            obj.SetParent(parent, keepWorldPose: false);
        else
            World.Current.ActiveScene.AddRoot(obj);
        return obj;
    }

    public string Name
    {
        get => name;
        set => name = value;
    }

    /// <summary>Free text used by searches and rules ("Player", "Untagged").</summary>
    public string Tag { get; set; } = Tags.Untagged;

    private int layer;

    /// <summary>Layer index 0..31; see <see cref="Layers"/>. Other values are refused (a mask has 32 bits).</summary>
    public int Layer
    {
        get => layer;
        set
        {
            if (value is < 0 or >= Layers.Count)
                throw new ArgumentOutOfRangeException(nameof(value), value, "A layer is 0 to 31");
            layer = value;
        }
    }

    /// <summary>The template this object was made from, when it is a template's instance or copy.</summary>
    public Template? Template { get; internal set; }

    /// <summary>True for the inert instance a template keeps for reading settings.</summary>
    public bool IsPrototype { get; internal set; }

    public bool CompareTag(string tag) => Tag == tag;

    /// <summary>Names from the root down, separated by '/', for log lines.</summary>
    public string Path => parent is null ? name : parent.Path + "/" + name;

    public override string ToString() => name;
}
