namespace SarvoGame.Character.Config;

/// <summary>An index into a list of option texts; blends and copies by index only.</summary>
public sealed class SelectionParam : Config.Param
{
    public int index;
    public List<string> value = [];

    public override ConfigValue Type => ConfigValue.Selection;

    /// <summary>The option at the index; an index outside the options throws.</summary>
    public string Selected => value[index];

    /// <summary>The index of the first option equal to <paramref name="text"/>, −1 when none.</summary>
    public int Find(string text) => value.IndexOf(text);

    public override List<object> Serialize()
    {
        var list = new List<object>(value.Count + 2) { "Selection", index };
        foreach (var option in value)
            list.Add(option);
        return list;
    }

    public override void Deserialize(IReadOnlyList<object?> entry)
    {
        index = (int)Number(entry, 1);
        value = [];
        for (var i = 2; i < entry.Count; i++)
            value.Add(entry[i] as string ?? throw new FormatException("Selection option is no text"));
    }

    public override void Interpolate(Config.Param from, Config.Param to, float t) =>
        index = ((SelectionParam)to).index;

    public override void Set(Config.Param p) => index = ((SelectionParam)p).index;

    public override Config.Param Clone() => new SelectionParam { index = index, value = [.. value] };
}
