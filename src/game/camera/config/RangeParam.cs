/*
 * Holds a number together with its bounds, and saves, loads, blends and copies all three as one
 * unit.
 */
using SarvoGame.Character.Utils;

namespace SarvoGame.Character.Config;

/// <summary>A float with a min and a max; the store never clamps the value to them.</summary>
public sealed class RangeParam : Config.Param
{
    public float value;
    public float min;
    public float max;

    public override ConfigValue Type => ConfigValue.Range;

    public override List<object> Serialize() => ["Range", value, min, max];

    /// <summary>
    /// Reads value, min, max from elements 1 to 3, the order Serialize writes; element 0 is the
    /// kind name. Fields are set one by one, so a bad max throws after value and min have changed.
    /// </summary>
    public override void Deserialize(IReadOnlyList<object?> entry)
    {
        value = Number(entry, 1);
        min = Number(entry, 2);
        max = Number(entry, 3);
    }

    public override void Interpolate(Config.Param from, Config.Param to, float t)
    {
        var a = (RangeParam)from;
        var b = (RangeParam)to;
        value = Interpolation.LerpS2(a.value, b.value, t);
        // The bounds blend too, so during a transition they move along with the value.
        min = Interpolation.LerpS2(a.min, b.min, t);
        max = Interpolation.LerpS2(a.max, b.max, t);
    }

    public override void Set(Config.Param p)
    {
        var r = (RangeParam)p;
        value = r.value;
        min = r.min;
        max = r.max;
    }

    public override Config.Param Clone() =>
        new RangeParam
        {
            value = value,
            min = min,
            max = max,
        };
}
