using Sarvo.Content;

namespace Sarvo.Bench;

/// <summary>
/// The store pictures of the content's showcase: the cast in a row, a strip for each clip, the theme's widgets, the
/// logo, and the cast row once at each quality level, so shadows and smoothed edges can be compared.
/// </summary>
public static class ShowcaseViews
{
    private static void Define(World world) => new Showcase().DefineScenes(world);

    public static IEnumerable<ShotView> All()
    {
        yield return new("cast-row", Define, Showcase.CastRowScene);
        foreach (var clip in Showcase.ClipNames)
            yield return new("clip-" + Kebab(clip), Define, Showcase.ClipScene(clip));
        yield return new("theme-widgets", Define, Showcase.ThemeScene);
        yield return new("logo", Define, Showcase.LogoScene);
        for (var level = QualitySettings.Low; level <= QualitySettings.Ultra; level++)
            yield return new(
                "quality-" + QualitySettings.Get(level).Name.ToLowerInvariant(),
                Define,
                Showcase.CastRowScene,
                Quality: level
            );
    }

    /// <summary>"CrouchWalk" as "crouch-walk", for file names.</summary>
    private static string Kebab(string name)
    {
        var chars = new List<char>(name.Length + 4);
        for (var i = 0; i < name.Length; i++)
        {
            if (char.IsUpper(name[i]) && i > 0)
                chars.Add('-');
            chars.Add(char.ToLowerInvariant(name[i]));
        }
        return new string([.. chars]);
    }
}
