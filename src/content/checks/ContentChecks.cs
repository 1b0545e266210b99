using System.Reflection;

namespace Sarvo.Content;

/// <summary>
/// The content check as this game runs it: every template and scene of the content and the rules, sources only
/// into the game's mixer groups.
/// </summary>
public static class ContentChecks
{
    /// <summary>The assembly of the rules, when it was built beside the content.</summary>
    private const string GameAssembly = "Sarvo.Game";

    public static ContentCheck Create()
    {
        var assemblies = new List<Assembly> { typeof(ContentChecks).Assembly };
        try
        {
            assemblies.Add(Assembly.Load(GameAssembly));
        }
        catch (FileNotFoundException)
        {
            // Built without the rules: the art alone is checked.
        }
        var check = new ContentCheck([.. assemblies]);
        foreach (var path in Mixer.Paths)
            check.KnownMixerGroups.Add(path);
        return check;
    }

    /// <summary>Runs the whole check and returns its problems, one line each.</summary>
    public static List<string> Run()
    {
        var check = Create();
        check.Run();
        return check.Problems;
    }
}
