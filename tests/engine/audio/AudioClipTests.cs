/*
 * Checks that a generated clip evaluates its function of time at the sample times, while a lazy
 * clip fixes its length and channel count up front and leaves its fill callback until playback.
 */
namespace Sarvo.Tests.Engine.Audio;

public sealed class AudioClipTests : AudioTest
{
    [Fact]
    public void A_generated_clip_samples_its_signal_at_each_sample_time()
    {
        var clip = AudioClip.Generate("ramp", 0.5f, t => t);

        Assert.Equal("ramp", clip.Name);
        Assert.Equal(44100, clip.SampleRate);
        Assert.Equal(22050, clip.Samples);
        Assert.Equal(0.5f, clip.Length, 5);
        var samples = new float[3];
        // The offset counts samples: 441 / 44100 = 0.01 s. The ramp's value is its own time, so
        // samples[2] must read 443 / 44100.
        clip.GetData(samples, 441);
        Assert.Equal(0.01f, samples[0], 5);
        Assert.Equal(0.01f + 2f / 44100f, samples[2], 5);
    }

    [Fact]
    public void A_lazy_clip_knows_its_length_at_once_and_generates_once_when_first_played()
    {
        var runs = 0;
        var clip = AudioClip.Lazy(
            "wind",
            0.25f,
            2,
            samples =>
            {
                runs++;
                samples.Fill(0.2f);
            }
        );
        Assert.Equal(2, clip.Channels);
        Assert.Equal(11025, clip.Samples);
        Assert.False(clip.IsLoaded);
        Assert.Equal(0, runs);

        var source = Source(clip);
        source.Play();
        source.Stop();
        // The second Play after a Stop must reuse the filled buffer, so runs stays at 1.
        source.Play();
        Assert.True(clip.IsLoaded);
        Assert.Equal(1, runs);
    }

    [Theory]
    [InlineData(0)]
    [InlineData(3)]
    public void A_clip_has_one_or_two_channels(int channels) =>
        Assert.Throws<ArgumentOutOfRangeException>(() => AudioClip.Lazy("bad", 1f, channels, _ => { }));
}
