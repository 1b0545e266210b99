/*
 * Checks that changing traffic density through TrafficSlider reaches the stored settings, the
 * running TrafficManager and the slider itself. Fractions are dropped and the count is kept within
 * 3 to 10, so 7.8 becomes 7.
 */
namespace Sarvo.Tests.Game.Traffic;

public sealed class TrafficDensityTests : TrafficWorld
{
    [Theory]
    [InlineData(7.8f, 7)]
    [InlineData(1f, 3)]
    [InlineData(25f, 10)]
    public void The_density_slider_stores_both_counts_within_3_to_10_and_sets_the_live_maxima(
        float value,
        int count
    )
    {
        // The road is loaded first so that a live manager exists to receive the new maxima.
        LoadRoad();
        var slider = SceneObject.Create("Density").AddComponent<Slider>();
        // Leaves room above 25, so the limit of 10 cannot come from the slider's own range.
        slider.MaxValue = 100f;
        var density = slider.Object.AddComponent<TrafficSlider>();
        Assert.Equal(QualityManager.DefaultTrafficCount, slider.Value);

        density.ChangeDensity(value);

        Assert.Equal(count, QualityManager.CountPedestrians);
        Assert.Equal(count, QualityManager.CountVehicles);
        Assert.Equal(count, Manager.MaxCountVehicles);
        Assert.Equal(count, Manager.MaxCountPedestrians);
        Assert.Equal(count, slider.Value);
    }
}
