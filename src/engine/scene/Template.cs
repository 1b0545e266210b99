namespace Sarvo.Engine;

/// <summary>
/// A named builder of objects. The engine keeps one inert instance (<see cref="Prototype"/>) for reading settings and
/// makes each copy by running the builder again, so bindings close over the right copy.
/// </summary>
public sealed class Template
{
    /// <summary>Suffix of every copy's name.</summary>
    public const string CloneSuffix = "(Clone)";

    private static readonly List<Template> all = [];
    private readonly Action<SceneObject> build;
    private SceneObject? prototype;

    static Template() =>
        Statics.Resetting += () =>
        {
            lock (all)
                foreach (var t in all)
                    t.prototype = null;
        };

    /// <param name="name">The template's name; copies are named name + "(Clone)".</param>
    /// <param name="build">Fills a fresh root object (already named) with components and children.</param>
    public Template(string name, Action<SceneObject> build)
    {
        Name = name;
        this.build = build;
        lock (all)
            all.Add(this);
    }

    /// <summary>Every template made so far, for content checks.</summary>
    public static IReadOnlyList<Template> All => all;

    public string Name { get; }

    /// <summary>The inert instance: built once, never activated; its components can be read and called.</summary>
    public SceneObject Prototype => prototype ??= Build(Name, isPrototype: true);

    /// <summary>A copy that is not yet in the world.</summary>
    public SceneObject BuildDetached() => Build(Name + CloneSuffix, isPrototype: false);

    /// <summary>A copy placed in the active scene (or under <paramref name="parent"/>) and activated.</summary>
    public SceneObject Instantiate(Vector3 position, Quaternion rotation, SceneObject? parent = null)
    {
        var copy = BuildDetached();
        copy.SetPositionAndRotation(position, rotation);
        if (parent is not null)
            copy.SetParent(parent, keepWorldPose: true);
        else
            World.Current.ActiveScene.AddRoot(copy);
        return copy;
    }

    public SceneObject Instantiate() => Instantiate(Vector3.Zero, Quaternion.Identity);

    private SceneObject Build(string objectName, bool isPrototype)
    {
        var root = new SceneObject(objectName) { Template = this, IsPrototype = isPrototype };
        build(root);
        return root;
    }

    public override string ToString() => "Template " + Name;
}
