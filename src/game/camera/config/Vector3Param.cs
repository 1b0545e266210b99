/*
 * Holds a three-component vector, saved as the kind name followed by X, Y and Z.
 */
using SarvoGame.Character.Utils;

namespace SarvoGame.Character.Config;

public sealed class Vector3Param : Config.Param
{
    public Vector3 value;

    public override ConfigValue Type => ConfigValue.Vector3;

    public override List<object> Serialize() => ["Vector3", value.X, value.Y, value.Z];

    /// <summary>
    /// Elements 1 to 3 are X, Y and Z. The vector is assigned only after all three have been read,
    /// so a failed load keeps the old one.
    /// </summary>
    public override void Deserialize(IReadOnlyList<object?> entry) =>
        value = new Vector3(Number(entry, 1), Number(entry, 2), Number(entry, 3));

    public override void Interpolate(Config.Param from, Config.Param to, float t) =>
        value = Interpolation.LerpS2(((Vector3Param)from).value, ((Vector3Param)to).value, t);

    public override void Set(Config.Param p) => value = ((Vector3Param)p).value;

    public override Config.Param Clone() => new Vector3Param { value = value };
}
