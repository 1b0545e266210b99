/*
 * Finds scene catalogues by reflection and tests the scenes they define. CheckCatalogue first
 * learns the scene names from a throwaway world, then builds, steps and walks a new world per
 * name. Statics are reset before each of these worlds is made, so that one scene's static state
 * does not colour the next. Exceptions and captured log lines become entries in the shared
 * Problems list, and the run goes on.
 */
namespace Sarvo.Engine;

/// <summary>Scenes: every catalogue's scenes, each built in a fresh application, run a few frames, then walked.</summary>
public sealed partial class ContentCheck
{
    /// <summary>Every <see cref="ISceneCatalogue"/> in the assemblies.</summary>
    public List<Type> FindCatalogues()
    {
        var found = new List<Type>();
        foreach (var assembly in assemblies)
        foreach (var type in TypesOf(assembly))
            if (
                type.IsClass
                && !type.IsAbstract
                && !type.ContainsGenericParameters
                && typeof(ISceneCatalogue).IsAssignableFrom(type)
                && type.GetConstructor(Type.EmptyTypes) is not null
            )
                found.Add(type);
        // Ordinal order keeps reports comparable between runs, whatever order reflection yields.
        found.Sort(static (a, b) => string.CompareOrdinal(a.FullName, b.FullName));
        return found;
    }

    public void CheckScenes()
    {
        foreach (var type in FindCatalogues())
            CheckCatalogue(type);
    }

    /// <summary>Checks each scene of one catalogue, every one in a fresh application. Statics are reset after.</summary>
    public void CheckCatalogue(Type catalogueType)
    {
        var names = SceneNamesOf(catalogueType);
        foreach (var name in names)
            CheckScene(catalogueType, name);
        Statics.Reset();
    }

    private List<string> SceneNamesOf(Type catalogueType)
    {
        var names = new List<string>();
        var where = "catalogue " + catalogueType.Name;
        Statics.Reset();
        using (new LogCapture(Problems, where))
        {
            try
            {
                var world = new World();
                Catalogue(catalogueType).DefineScenes(world);
                // Reached only if defining succeeded; after a throw the list stays empty and no
                // scene of this catalogue is checked.
                names.AddRange(world.SceneNames);
            }
            catch (Exception e)
            {
                Problems.Add(where + ": defining its scenes threw " + Describe(e));
            }
        }
        names.Sort(StringComparer.Ordinal);
        return names;
    }

    private void CheckScene(Type catalogueType, string name)
    {
        var where = "scene " + name;
        // Counted before building, so a scene that throws is included.
        ScenesChecked++;
        Statics.Reset();
        World world;
        using (new LogCapture(Problems, where))
        {
            try
            {
                world = new World();
                Catalogue(catalogueType).DefineScenes(world);
                world.LoadSceneNow(name);
                // With the default of 3 this runs three fixed steps; at zero the scene is walked
                // just as loaded.
                for (var i = 0; i < SceneFrames; i++)
                    world.Advance(Clock.FixedDeltaTime);
            }
            catch (Exception e)
            {
                Problems.Add(where + ": building threw " + Describe(e));
                return;
            }
        }
        // The log capture is closed by now, so warnings logged during the walk are not turned into
        // problems.
        foreach (var scene in world.LoadedScenes)
        foreach (var root in scene.Roots)
            Walk(root, where, atRest: false);
    }

    /// <summary>
    /// Needs a public constructor without arguments, which FindCatalogues filters for; a direct
    /// caller of CheckCatalogue must ensure it.
    /// </summary>
    private static ISceneCatalogue Catalogue(Type type) => (ISceneCatalogue)Activator.CreateInstance(type)!;
}
