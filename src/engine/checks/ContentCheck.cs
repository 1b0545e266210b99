using System.Reflection;
using System.Runtime.CompilerServices;

namespace Sarvo.Engine;

/// <summary>
/// Walks every template and every scene of some assemblies for broken content: unset meshes, materials, bones and
/// clips, unknown animator parameters, buttons that do nothing or hide their key, empty texts, sources playing into
/// no known mixer group, and whatever components report through <see cref="IChecked"/>. Nothing is listed by hand:
/// templates are found by running every static initialiser and reading <see cref="Template.All"/>, scenes by finding
/// every <see cref="ISceneCatalogue"/>. Each problem is one line, "where: object path: what".
/// </summary>
public sealed partial class ContentCheck
{
    /// <summary>Logic frames each scene runs after it is built, so first-frame work and its log lines are seen.</summary>
    public const int DefaultSceneFrames = 3;

    private readonly Assembly[] assemblies;

    public ContentCheck(params Assembly[] assemblies) => this.assemblies = assemblies;

    public IReadOnlyList<Assembly> Assemblies => assemblies;

    /// <summary>Every problem found so far.</summary>
    public List<string> Problems { get; } = [];

    /// <summary>
    /// Full paths ("Master/Music") of the mixer groups sources may play into. When empty, any group made by the
    /// running world's mixer counts as known.
    /// </summary>
    public HashSet<string> KnownMixerGroups { get; } = new(StringComparer.Ordinal);

    /// <summary>Further rules run on every object walked; lines they add are prefixed like the check's own.</summary>
    public List<Action<SceneObject, List<string>>> Rules { get; } = [];

    public int SceneFrames { get; set; } = DefaultSceneFrames;

    public int TemplatesChecked { get; private set; }

    public int ScenesChecked { get; private set; }

    public int ObjectsChecked { get; private set; }

    /// <summary>Loads the templates, then checks each of them and each scene. Returns true when nothing was found.</summary>
    public bool Run()
    {
        var before = Problems.Count;
        RunStaticInitialisers();
        CheckTemplates();
        CheckScenes();
        return Problems.Count == before;
    }

    /// <summary>Runs the static initialiser of every type in the assemblies, so every template a field holds exists.</summary>
    public void RunStaticInitialisers()
    {
        foreach (var assembly in assemblies)
        foreach (var type in TypesOf(assembly))
        {
            if (type.ContainsGenericParameters)
                continue;
            try
            {
                RuntimeHelpers.RunClassConstructor(type.TypeHandle);
            }
            catch (Exception e)
            {
                Problems.Add("type " + type.FullName + ": static set-up threw " + Describe(e));
            }
        }
    }

    /// <summary>Builds the prototype of every template made so far and walks it.</summary>
    public void CheckTemplates()
    {
        var names = new HashSet<string>(StringComparer.Ordinal);
        var templates = new List<Template>(Template.All);
        foreach (var template in templates)
        {
            if (!names.Add(template.Name))
                Problems.Add("template " + template.Name + ": another template has this name");
            CheckTemplate(template);
        }
    }

    public void CheckTemplate(Template template)
    {
        var where = "template " + template.Name;
        TemplatesChecked++;
        SceneObject? prototype = null;
        using (new LogCapture(Problems, where))
        {
            try
            {
                prototype = template.Prototype;
            }
            catch (Exception e)
            {
                Problems.Add(where + ": building threw " + Describe(e));
            }
        }
        if (prototype is not null)
            Walk(prototype, where, atRest: true);
    }

    /// <summary>Walks <paramref name="root"/> and everything below it, active or not.</summary>
    /// <param name="atRest">The objects are as their builder left them, so skins must sit in their bind pose.</param>
    public void Walk(SceneObject root, string where, bool atRest)
    {
        ObjectsChecked++;
        CheckObject(root, root.Root, where, atRest);
        foreach (var child in root.Children)
            Walk(child, where, atRest);
    }

    private static IEnumerable<Type> TypesOf(Assembly assembly)
    {
        try
        {
            return assembly.GetTypes();
        }
        catch (ReflectionTypeLoadException e)
        {
            var found = new List<Type>();
            foreach (var t in e.Types)
                if (t is not null)
                    found.Add(t);
            return found;
        }
    }

    private static string Describe(Exception e)
    {
        while (e is TypeInitializationException or TargetInvocationException && e.InnerException is not null)
            e = e.InnerException!;
        return e.GetType().Name + ": " + e.Message;
    }
}
