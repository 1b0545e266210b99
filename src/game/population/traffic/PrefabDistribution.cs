using System.Globalization;
using System.Text;

namespace SarvoGame.Traffic;

/// <summary>A weighted list of templates (pedestrians, seated drivers); after normalising the weights sum to 100.</summary>
public sealed partial class PrefabDistribution
{
    /// <summary>The sum a normalised list has.</summary>
    public const float Total = 100f;

    /// <summary>Blended weights below this are dropped to 0.</summary>
    public const float MinBlendedWeight = 0.1f;

    public List<Chance> Chances = [];

    /// <summary>Scales the weights to a sum of 100, each rounded to two decimals (halves to even).</summary>
    public PrefabDistribution Normalize()
    {
        var total = 0f;
        foreach (var c in Chances)
            total += c.Percent;
        if (total <= 0f)
            return this;
        foreach (var c in Chances)
            c.Percent = MathF.Round(Total / total * c.Percent * 100f, MidpointRounding.ToEven) / 100f;
        return this;
    }

    /// <summary>The merged mix of several: weights of the same template add up; then normalised.</summary>
    public static PrefabDistribution AverageDistribution(PrefabDistribution[] distributions)
    {
        var mix = new PrefabDistribution();
        foreach (var d in distributions)
        foreach (var c in d.Chances)
        {
            var same = mix.Find(c.Prefab);
            if (same != null)
                same.Percent += c.Percent;
            else
                mix.Chances.Add(c.Copy());
        }
        return mix.Normalize();
    }

    /// <summary>Blends mixes by inverse distance; weights below 0.1 after blending keep their entry at 0.</summary>
    public static PrefabDistribution AverageDistanceDistribution(Dictionary<PrefabDistribution, float> map)
    {
        var s = 0f;
        foreach (var r in map.Values)
            s += 1f / r;
        var copies = new PrefabDistribution[map.Count];
        var i = 0;
        foreach (var (d, r) in map)
        {
            var copy = d.Copy().Normalize();
            foreach (var c in copy.Chances)
            {
                c.Percent = c.Percent * (1f / r) / s;
                if (c.Percent < MinBlendedWeight)
                    c.Percent = 0f;
            }
            copies[i++] = copy;
        }
        return AverageDistribution(copies).Normalize();
    }

    /// <summary>A template drawn by weight; the last one when the draw lands on the total.</summary>
    public Template? GetRandomPrefab()
    {
        var sum = 0f;
        foreach (var c in Chances)
            sum += c.Percent;
        return PrefabAt(Rng.Shared.Value() * sum);
    }

    /// <summary>The template of the first chance whose running range holds <paramref name="r"/>.</summary>
    public Template? PrefabAt(float r)
    {
        var running = 0f;
        foreach (var c in Chances)
        {
            if (r < running + c.Percent)
                return c.Prefab;
            running += c.Percent;
        }
        return Chances.Count > 0 ? Chances[^1].Prefab : null;
    }

    /// <summary>One line per chance: weight, "% - ", the template's name.</summary>
    public string GetStatusForLog()
    {
        var text = new StringBuilder();
        foreach (var c in Chances)
            text.Append(
                string.Format(CultureInfo.InvariantCulture, "{0}% - {1}\n", c.Percent, c.Prefab?.Name)
            );
        return text.ToString();
    }

    public PrefabDistribution Copy()
    {
        var copy = new PrefabDistribution();
        foreach (var c in Chances)
            copy.Chances.Add(c.Copy());
        return copy;
    }

    private Chance? Find(Template? prefab)
    {
        foreach (var c in Chances)
            if (c.Prefab == prefab)
                return c;
        return null;
    }
}
