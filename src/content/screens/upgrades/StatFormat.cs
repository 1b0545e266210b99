using System.Globalization;

namespace Sarvo.Content;

/// <summary>How the upgrade screen writes a stat's value for players.</summary>
public enum StatFormat
{
    /// <summary>A whole amount: "150".</summary>
    Whole,

    /// <summary>An amount each second: "1.5/s".</summary>
    PerSecond,

    /// <summary>A factor around 1, as a gain: 1.2 is "+20%", 0.85 "-15%".</summary>
    Boost,

    /// <summary>A factor below 1 that is better the lower it is, as a gain: 0.8 is "+20%".</summary>
    Reduction,

    /// <summary>A share: 0.15 is "15%".</summary>
    Share,
}

/// <summary>Writes stat values in their <see cref="StatFormat"/>.</summary>
public static class StatFormats
{
    public static string Write(StatFormat format, float value)
    {
        var c = CultureInfo.InvariantCulture;
        return format switch
        {
            StatFormat.Whole => MathF.Round(value).ToString("0", c),
            StatFormat.PerSecond => value.ToString("0.0#", c) + "/s",
            StatFormat.Boost => Signed((value - 1f) * 100f),
            StatFormat.Reduction => Signed((1f - value) * 100f),
            _ => MathF.Round(value * 100f).ToString("0", c) + "%",
        };
    }

    private static string Signed(float percent)
    {
        var rounded = MathF.Round(percent);
        var text = MathF.Abs(rounded).ToString("0", CultureInfo.InvariantCulture) + "%";
        return rounded < 0f ? "-" + text : "+" + text;
    }
}
