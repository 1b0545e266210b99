namespace Sarvo.Content;

/// <summary>
/// One stat as the upgrade screen shows it: its tab, a short name and hint, its picture (an icon of the set, or
/// the shield when none) and its values at upgrade levels 0 to 5.
/// </summary>
public sealed record StatRow(
    StatsList Stat,
    PanelsList Tab,
    string Label,
    string Hint,
    Icon? Icon,
    StatFormat Format,
    float[] Values
)
{
    public Texture Picture => Icon is { } icon ? Icons.Get(icon) : UpgradeArt.Shield;

    /// <summary>The value at <paramref name="level"/> as players read it.</summary>
    public string Written(int level) =>
        StatFormats.Write(Format, Values[Math.Clamp(level, 0, Values.Length - 1)]);
}
