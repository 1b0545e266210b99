/*
 * Holds a two-component vector, saved as the kind name followed by X and Y.
 */
using SarvoGame.Character.Utils;

namespace SarvoGame.Character.Config;

public sealed class Vector2Param : Config.Param
{
    public Vector2 value;

    public override ConfigValue Type => ConfigValue.Vector2;

    public override List<object> Serialize() => ["Vector2", value.X, value.Y];

    /// <summary>
    /// Elements 1 and 2 are X and Y, as Serialize writes them. Both are read before the assignment,
    /// so a bad element throws and leaves the old vector whole.
    /// </summary>
    public override void Deserialize(IReadOnlyList<object?> entry) =>
        value = new Vector2(Number(entry, 1), Number(entry, 2));

    public override void Interpolate(Config.Param from, Config.Param to, float t) =>
        value = Interpolation.LerpS2(((Vector2Param)from).value, ((Vector2Param)to).value, t);

    public override void Set(Config.Param p) => value = ((Vector2Param)p).value;

    public override Config.Param Clone() => new Vector2Param { value = value };
}
