namespace Sarvo.Tests.Platform;

public class FrameAccumulatorTests
{
    /// <summary>One second of pictures at a steady rate: frames run, most in one picture, frames dropped.</summary>
    [Theory]
    [InlineData(144, 50, 1, 0)]
    [InlineData(60, 50, 1, 0)]
    [InlineData(50, 50, 1, 0)]
    [InlineData(30, 50, 2, 0)]
    [InlineData(10, 50, 5, 0)]
    [InlineData(5, 25, 5, 25)]
    [InlineData(1, 5, 5, 45)]
    public void Steady_picture_rates_run_real_time_in_whole_frames_at_most_five_a_picture(
        int picturesPerSecond,
        int expectedFrames,
        int expectedMostInOnePicture,
        int expectedDropped
    )
    {
        var pacing = new FrameAccumulator();
        var total = 0;
        var most = 0;
        for (var i = 0; i < picturesPerSecond; i++)
        {
            var frames = pacing.Add(1.0 / picturesPerSecond);
            total += frames;
            most = Math.Max(most, frames);
            Assert.InRange(pacing.Alpha, 0f, 1f);
            Assert.True(pacing.Alpha < 1f);
        }
        // Rounding of 1/rate may leave the last frame a hair short.
        Assert.InRange(total, expectedFrames - 1, expectedFrames);
        Assert.Equal(expectedMostInOnePicture, most);
        Assert.Equal(expectedDropped, pacing.DroppedFrames);
    }

    [Fact]
    public void Leftover_time_is_the_interpolation_factor_and_survives_a_dropped_stall()
    {
        var pacing = new FrameAccumulator();
        Assert.Equal(1, pacing.Add(0.03));
        Assert.Equal(0.5f, pacing.Alpha, 3);
        Assert.Equal(0, pacing.Add(0.004));
        Assert.Equal(0.7f, pacing.Alpha, 3);

        // A two-second stall runs five frames, drops the rest, and keeps the fraction.
        Assert.Equal(5, pacing.Add(2.0));
        Assert.Equal(0.7f, pacing.Alpha, 3);
        Assert.Equal(95, pacing.DroppedFrames);
    }

    [Theory]
    [InlineData(double.NaN)]
    [InlineData(double.PositiveInfinity)]
    [InlineData(-1.0)]
    public void Nonsense_frame_times_count_as_no_time(double seconds)
    {
        var pacing = new FrameAccumulator();
        Assert.Equal(0, pacing.Add(seconds));
        Assert.Equal(0f, pacing.Alpha);
        Assert.Equal(1, pacing.Add(0.02));
    }
}
