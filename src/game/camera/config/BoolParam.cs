/*
 * A yes/no camera setting saved as a two-element array, its kind name followed by the value.
 */
namespace SarvoGame.Character.Config;

public sealed class BoolParam : Config.Param
{
    public bool value;

    public override ConfigValue Type => ConfigValue.Bool;

    public override List<object> Serialize() => ["Bool", value];

    public override void Deserialize(IReadOnlyList<object?> entry) =>
        value = entry[1] as bool? ?? throw new FormatException("Bool entry without a boolean");

    /// <summary>
    /// A boolean has no halfway value, so the target's is taken at once, whatever t is.
    /// </summary>
    public override void Interpolate(Config.Param from, Config.Param to, float t) =>
        value = ((BoolParam)to).value;

    public override void Set(Config.Param p) => value = ((BoolParam)p).value;

    public override Config.Param Clone() => new BoolParam { value = value };
}
