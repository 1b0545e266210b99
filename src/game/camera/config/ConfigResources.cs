using System.Reflection;

namespace SarvoGame.Character.Config;

/// <summary>
/// Shipped camera documents: "Config/X" is the embedded resource "X.json" of any loaded assembly (the content
/// project embeds its JSON by file name). Tests and tools may install their own texts.
/// </summary>
public static class ConfigResources
{
    private static readonly Dictionary<string, string> installed = [];

    static ConfigResources() => Statics.Resetting += installed.Clear;

    /// <summary>Makes <paramref name="path"/> read <paramref name="text"/> in place of any shipped resource.</summary>
    public static void Install(string path, string text) => installed[path] = text;

    public static string? Load(string path)
    {
        if (installed.TryGetValue(path, out var text))
            return text;
        var name = path[(path.LastIndexOf('/') + 1)..] + ".json";
        foreach (var assembly in AppDomain.CurrentDomain.GetAssemblies())
        {
            if (assembly.IsDynamic)
                continue;
            using var stream = assembly.GetManifestResourceStream(name);
            if (stream == null)
                continue;
            using var reader = new StreamReader(stream);
            return reader.ReadToEnd();
        }
        return null;
    }
}
