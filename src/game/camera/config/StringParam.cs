/*
 * Holds a text parameter, which cannot be mixed and so switches whole from one mode's text to the
 * other's.
 */
namespace SarvoGame.Character.Config;

public sealed class StringParam : Config.Param
{
    public string value = "";

    public override ConfigValue Type => ConfigValue.String;

    public override List<object> Serialize() => ["String", value];

    public override void Deserialize(IReadOnlyList<object?> entry) =>
        value = entry[1] as string ?? throw new FormatException("String entry without a text");

    /// <summary>
    /// Takes the target's text whatever t is, so the new text is in force from the first blended
    /// step, even at t = 0.
    /// </summary>
    public override void Interpolate(Config.Param from, Config.Param to, float t) =>
        value = ((StringParam)to).value;

    public override void Set(Config.Param p) => value = ((StringParam)p).value;

    public override Config.Param Clone() => new StringParam { value = value };
}
