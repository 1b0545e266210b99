namespace Sarvo.Engine;

/// <summary>
/// The bones a layer may move: each listed path (from the animated root) and everything below it.
/// <code>BoneMask.Of("metarig/hips/spine")</code> is the upper body of a figure whose spine carries the arms.
/// </summary>
public sealed class BoneMask
{
    private readonly string[] roots;

    private BoneMask(string[] roots) => this.roots = roots;

    public IReadOnlyList<string> Roots => roots;

    public static BoneMask Of(params string[] paths) => new((string[])paths.Clone());

    /// <summary>True when <paramref name="path"/> is a listed bone or lies below one.</summary>
    public bool Includes(string path)
    {
        foreach (var root in roots)
            if (
                path.StartsWith(root, StringComparison.Ordinal)
                && (path.Length == root.Length || path[root.Length] == '/')
            )
                return true;
        return false;
    }
}
