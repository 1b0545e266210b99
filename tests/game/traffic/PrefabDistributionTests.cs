/*
 * Checks the arithmetic of PrefabDistribution: scaling weights to 100, averaging several mixes,
 * blending by distance, and picking a template for a drawn number. The tests build mixes from
 * three empty templates with Mix and compare the resulting weights in list order through Weights.
 * Draws are passed in as numbers, so nothing here depends on chance.
 */
namespace Sarvo.Tests.Game.Traffic;

public sealed class PrefabDistributionTests : EngineTest
{
    private static readonly Template A = new("MixA", _ => { });
    private static readonly Template B = new("MixB", _ => { });
    private static readonly Template C = new("MixC", _ => { });

    /// <summary>
    /// Keeps the given order, which matters because both the weight comparisons and the draw ranges
    /// follow it.
    /// </summary>
    private static PrefabDistribution Mix(params (Template T, float W)[] chances)
    {
        var d = new PrefabDistribution();
        foreach (var (t, w) in chances)
            d.Chances.Add(new PrefabDistribution.Chance { Prefab = t, Percent = w });
        return d;
    }

    private static float[] Weights(PrefabDistribution d) => d.Chances.Select(c => c.Percent).ToArray();

    public static TheoryData<float[], float[]> Normalised =>
        new()
        {
            { [1f, 1f, 2f], [25f, 25f, 50f] },
            { [1f, 2f], [33.33f, 66.67f] },
            // 12.125 and 12.375 of 100: halves go to the even hundredth.
            { [12.125f, 87.875f], [12.12f, 87.88f] },
            { [12.375f, 87.625f], [12.38f, 87.62f] },
        };

    [Theory]
    [MemberData(nameof(Normalised))]
    public void Normalising_scales_to_100_in_hundredths_halves_to_even(float[] weights, float[] expected)
    {
        // Weights are paired with templates by index, so a data row can hold three weights at the
        // most.
        var templates = new[] { A, B, C };
        var d = Mix(weights.Select((w, i) => (templates[i], w)).ToArray());
        // Normalising changes the distribution in place and returns the same object.
        Assert.Same(d, d.Normalize());
        Assert.Equal(expected, Weights(d));
    }

    [Fact]
    public void Averages_merge_templates_and_distances_blend_inversely()
    {
        Assert.Equal(
            [50f, 50f],
            Weights(PrefabDistribution.AverageDistribution([Mix((A, 100f)), Mix((B, 100f))]))
        );
        // A gets (50 + 100) / 2 = 75 and B gets (50 + 0) / 2 = 25; a template missing from a mix
        // counts as 0 there.
        var merged = PrefabDistribution.AverageDistribution([Mix((A, 50f), (B, 50f)), Mix((A, 100f))]);
        Assert.Equal([75f, 25f], Weights(merged));
        Assert.Equal(A, merged.Chances[0].Prefab);

        var near = Mix((A, 100f));
        var far = Mix((B, 100f));
        // The shares go as 1/2 to 1/4, which is 2 to 1, so the nearer mix gets 66.67.
        var blended = PrefabDistribution.AverageDistanceDistribution(new() { [near] = 2f, [far] = 4f });
        Assert.Equal([66.67f, 33.33f], Weights(blended));
        // The inputs are copied, not changed.
        Assert.Equal(100f, near.Chances[0].Percent);

        // A weight blended below 0.1 keeps its entry at 0 and is never drawn.
        var rare = Mix((A, 99.95f), (C, 0.05f));
        var thin = PrefabDistribution.AverageDistanceDistribution(new() { [rare] = 1f });
        Assert.Equal(0f, thin.Chances[1].Percent);
        // The draw lies above A's input weight of 99.95 and still has to give A, not the zeroed C.
        Assert.Equal(A, thin.PrefabAt(99.99f));
    }

    [Theory]
    [InlineData(0f, "MixA")]
    [InlineData(24.99f, "MixA")]
    [InlineData(25f, "MixB")]
    [InlineData(99.99f, "MixB")]
    [InlineData(100f, "MixB")]
    public void A_draw_takes_the_first_range_holding_it(float r, string expected)
    {
        // A covers draws from 0 up to but not including 25, and B covers the rest. A draw of
        // exactly 100 still gives B, so the top end never comes back empty.
        var d = Mix((A, 25f), (B, 75f));
        Assert.Equal(expected, d.PrefabAt(r)!.Name);
        Assert.Equal("25% - MixA\n75% - MixB\n", d.GetStatusForLog());
    }
}
