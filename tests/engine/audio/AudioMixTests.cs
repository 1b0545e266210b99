/*
 * Pins down the numbers that come out of the audio system when a buffer is pulled from it. A
 * typical test sets up sources, groups or a listener, starts playback, then calls Mix and compares
 * levels with ones worked out by hand. The buffer is interleaved stereo, so frame f has its left
 * sample at 2 * f and its right one at 2 * f + 1. Mixing also moves playback on, so successive Mix
 * calls hear consecutive stretches of sound and their order matters. Steady clips make a level
 * equal to a plain sum of gains, while ramps turn a level into a playback position.
 */
namespace Sarvo.Tests.Engine.Audio;

/// <summary>What the device hears: mixed samples pulled from the audio system.</summary>
public sealed class AudioMixTests : AudioTest
{
    private const int Rate = AudioSystem.OutputSampleRate;

    [Fact]
    public void A_loop_repeats_its_samples_exactly_across_the_seam()
    {
        // 441 samples: one whole cycle of 100 Hz, so the loop is seamless by construction.
        var clip = AudioClip.Generate("cycle", 0.01f, t => 0.5f * MathF.Cos(2f * MathF.PI * 100f * t));
        var samples = new float[clip.Samples];
        clip.GetData(samples);
        var source = Source(clip);
        source.Loop = true;
        source.Play();

        var mixed = Mix(3000);
        // Frame 441 must read sample 0 again and frame 2999 sample 353, with no gap or repeated
        // sample at the seam.
        for (var f = 0; f < 3000; f++)
            Assert.Equal(samples[f % clip.Samples], mixed[2 * f], 1e-6f);
    }

    [Fact]
    public void A_loop_at_an_odd_pitch_stays_smooth_through_the_seam()
    {
        var clip = AudioClip.Generate("cycle", 0.01f, t => 0.5f * MathF.Cos(2f * MathF.PI * 100f * t));
        var source = Source(clip);
        source.Loop = true;
        source.Pitch = 1.37f;
        source.Play();

        // At pitch 1.37 the 4000 frames read about 5480 clip samples, so they cross the 441-sample
        // seam twelve times, mostly between two samples.
        var mixed = Mix(4000);
        // The steepest step a 137 Hz cosine of amplitude 0.5 takes between samples, with a little slack.
        var steepest = 0.5f * 2f * MathF.PI * 137f / Rate * 1.1f;
        // The limit comes to about 0.0107 a frame, so a larger click at a seam fails here.
        for (var f = 1; f < 4000; f++)
            Assert.InRange(mixed[2 * f] - mixed[2 * f - 2], -steepest, steepest);
    }

    [Fact]
    public void Pulled_samples_drive_playback_a_delayed_start_and_a_seek_to_the_sample()
    {
        var ramp = AudioClip.Generate("ramp", 1f, t => 0.8f * t);
        // 0.01 s is 441 samples, so after a delay of 100 the clip covers frames 100 to 540 and
        // frame 541 is the first without it.
        var delayed = Source(Steady(0.25f, 0.01f));
        var sought = Source(ramp);
        delayed.PlayDelayed(100f / Rate);
        // Seeking before Play sets the start: 0.5 s is sample 22050, where the ramp stands at 0.4.
        sought.Time = 0.5f;
        sought.Play();

        // The ramp from half way, plus the steady clip for its 441 samples from sample 100.
        static float Ramp(int frame) => 0.8f * (Rate / 2 + frame) / Rate;
        var mixed = Mix(1000);
        Assert.Equal(Ramp(0), mixed[0], 1e-5f);
        Assert.Equal(Ramp(99), mixed[2 * 99], 1e-5f);
        Assert.Equal(Ramp(100) + 0.25f, mixed[2 * 100], 1e-5f);
        Assert.Equal(Ramp(540) + 0.25f, mixed[2 * 540], 1e-5f);
        Assert.Equal(Ramp(541), mixed[2 * 541], 1e-5f);
        Assert.False(delayed.IsPlaying);

        // Frames no longer move a source that a device pulls.
        var at = sought.Time;
        Seconds(0.2f);
        Assert.Equal(at, sought.Time);
    }

    /// <summary>
    /// The clip has 441 samples, and at pitch 2 they last 220.5 frames, so frame 221 is the first
    /// silent one. Frame 100 reads sample 200, which is 50 * 200 / 44100, about 0.227.
    /// </summary>
    [Fact]
    public void Pitch_two_plays_the_clip_in_half_the_samples()
    {
        var ramp = AudioClip.Generate("ramp", 0.01f, t => 50f * t);
        var source = Source(ramp);
        source.Pitch = 2f;
        source.Play();

        var mixed = Mix(300);
        Assert.Equal(50f * 2f * 100f / Rate, mixed[2 * 100], 3);
        Assert.Equal(0f, mixed[2 * 221]);
        Assert.False(source.IsPlaying);
    }

    /// <summary>
    /// Gain is min / distance, shifted and rescaled so that it is 1 at the minimum distance and
    /// exactly 0 at the maximum. Without the shift a source at 100 would still sound at 0.01 and
    /// cut off audibly there. Nearer than the minimum the gain stays 1, and beyond the maximum it
    /// stays 0.
    /// </summary>
    [Theory]
    [InlineData(0.5f, 1f)]
    [InlineData(1f, 1f)]
    [InlineData(2f, 0.4949f)] // (1/2 - 1/100) / (1 - 1/100)
    [InlineData(10f, 0.0909f)] // (1/10 - 1/100) / (1 - 1/100)
    [InlineData(100f, 0f)]
    [InlineData(250f, 0f)]
    public void A_3d_source_fades_with_distance_to_silence_at_its_range(float distance, float gain)
    {
        // The listener stands away from the origin, so a distance measured from the origin would
        // give wrong gains. The source lies straight ahead, which is why both channels must match.
        Listener(new Vector3(5f, 0f, 5f));
        var source = Source(Steady(0.5f, 1f), at: new Vector3(5f, 0f, 5f + distance));
        source.SpatialBlend = 1f;
        source.MinDistance = 1f;
        source.MaxDistance = 100f;
        source.Play();

        var mixed = Mix(64);
        Assert.Equal(0.5f * gain, mixed[0], 3);
        Assert.Equal(mixed[0], mixed[1], 5);
    }

    [Theory]
    [InlineData(0f, 1f, true)] // +x is on the right of ears looking along +z
    [InlineData(0f, -1f, false)]
    [InlineData(180f, 1f, false)] // turned round, +x is on the left
    [InlineData(90f, 0f, true)] // looking along +x, -z is on the right
    public void A_3d_source_is_heard_on_the_side_it_is_on(float listenerYaw, float sourceX, bool right)
    {
        Listener(Vector3.Zero, listenerYaw);
        // A sourceX of 0 stands for the case placed on -z; the others sit 3 units out along x.
        var at = sourceX == 0f ? new Vector3(0f, 0f, -3f) : new Vector3(3f * sourceX, 0f, 0f);
        var source = Source(Steady(0.2f, 1f), at: at);
        source.SpatialBlend = 1f;
        source.Play();

        var mixed = Mix(64);
        // Asking for a ratio of two, not for exact levels, keeps the test independent of the
        // distance gain.
        if (right)
            Assert.True(mixed[1] > 2f * mixed[0], $"left {mixed[0]} right {mixed[1]}");
        else
            Assert.True(mixed[0] > 2f * mixed[1], $"left {mixed[0]} right {mixed[1]}");
    }

    /// <summary>
    /// Leaves SpatialBlend at its default, so this also pins that a new source is 2D: 1000 units
    /// away it still plays at its full 0.5 in both channels.
    /// </summary>
    [Fact]
    public void A_2d_source_ignores_distance()
    {
        Listener(Vector3.Zero);
        var source = Source(Steady(0.5f, 1f), at: new Vector3(0f, 0f, 1000f));
        source.Play();
        var mixed = Mix(16);
        Assert.Equal(0.5f, mixed[0], 5);
        Assert.Equal(0.5f, mixed[1], 5);
    }

    /// <summary>
    /// The steps play into Footsteps, a child of Sounds, so their gain is the product up the tree:
    /// 0.5 * 0.5 * 0.5 = 0.125 in the third case. A mute anywhere on that path gives 0.
    /// </summary>
    [Theory]
    [InlineData(1f, false, 1f, false, 0.5f)]
    [InlineData(0.5f, false, 1f, false, 0.25f)]
    [InlineData(0.5f, false, 0.5f, false, 0.125f)]
    [InlineData(1f, true, 1f, false, 0f)]
    [InlineData(1f, false, 1f, true, 0f)]
    public void Mixer_groups_scale_and_mute_what_plays_into_them(
        float soundsVolume,
        bool soundsMute,
        float masterVolume,
        bool masterMute,
        float heard
    )
    {
        var sounds = Audio.Group("Sounds");
        var footsteps = Audio.Group("Footsteps", sounds);
        sounds.Volume = soundsVolume;
        sounds.Mute = soundsMute;
        Audio.Master.Volume = masterVolume;
        Audio.Master.Mute = masterMute;
        var music = Source(Steady(0.25f, 1f));
        music.Output = Audio.Group("Music");
        var steps = Source(Steady(0.5f, 1f));
        steps.Output = footsteps;
        // Muted at the source itself, so its 0.25 must be missing from the sums below although it
        // plays.
        music.Mute = true;
        music.Play();
        steps.Play();

        // 4410 frames are 0.1 s, the time both sources must show afterwards. The volumes were set
        // before the first mix, so the first frame is already at the final level.
        var mixed = Mix(4410);
        Assert.Equal(heard, mixed[0], 5);
        Assert.Equal(heard, mixed[^1], 5);
        Assert.Equal("Master/Sounds/Footsteps", footsteps.Path);
        // Silenced sources keep time.
        Assert.Equal(0.1f, steps.Time, 3);
        Assert.Equal(0.1f, music.Time, 3);
    }

    /// <summary>
    /// The levels 0.1, 0.2, 0.3 and 0.4 let each sum tell which sources are sounding.
    /// </summary>
    [Fact]
    public void Sources_that_go_leave_the_others_playing()
    {
        var sources = new AudioSource[4];
        for (var i = 0; i < sources.Length; i++)
        {
            sources[i] = Source(Steady(0.1f * (i + 1), 1f));
            sources[i].Play();
        }
        sources[0].Enabled = false;
        sources[2].Object.DestroyImmediate();

        Assert.Equal(2, Audio.SourceCount);
        // Nothing was mixed before the two sources went, so no fading remainder of them is in this
        // sum.
        Assert.Equal(0.2f + 0.4f, Mix(16)[0], 5);
        sources[0].Enabled = true; // plays on awake again
        Assert.Equal(3, Audio.SourceCount);
        Assert.Equal(0.1f + 0.2f + 0.4f, Mix(16)[0], 5);
    }

    [Fact]
    public void A_volume_change_ramps_over_a_block_instead_of_jumping()
    {
        var source = Source(Steady(0.5f, 1f));
        source.Play();
        // The first block settles the source at 0.5, which gives the change below a level to ramp
        // down from.
        Mix(AudioSystem.BlockFrames);
        source.Volume = 0f;
        var mixed = Mix(AudioSystem.BlockFrames);
        // Steps must go downward and by at most 0.01, so the fall from 0.5 has to be spread over
        // at least 50 frames.
        for (var f = 1; f < AudioSystem.BlockFrames; f++)
            Assert.InRange(mixed[2 * f - 2] - mixed[2 * f], 0f, 0.01f);
        Assert.Equal(0f, mixed[^1], 5);
    }

    /// <summary>
    /// Four ways to break off a sounding voice. The state changes at once, but the sound already
    /// heard must fade, since a jump from 0.3 to 0 would click.
    /// </summary>
    [Theory]
    [InlineData("stop")]
    [InlineData("new clip")]
    [InlineData("restart")]
    [InlineData("disable")]
    public void A_cut_fades_out_in_a_few_milliseconds_while_the_source_reads_stopped_at_once(string cut)
    {
        const float level = 0.3f;
        var source = Source(Steady(level, 1f));
        source.Play();
        // The voice must have been heard first, or there would be nothing to fade.
        Mix(100);
        if (cut == "stop")
            source.Stop();
        else if (cut == "new clip")
            source.Clip = Steady(0f, 1f);
        else if (cut == "disable")
            source.Enabled = false;
        else
            source.Play();
        Assert.Equal(cut == "restart", source.IsPlaying);

        // A restart plays on at full level while only the cut-off old voice fades.
        var floor = cut == "restart" ? level : 0f;
        var mixed = Mix(AudioSystem.FadeFrames * 2);
        // After a restart the first frame holds the new voice at 0.3 plus the old one just
        // starting to fade, close to 0.6. In the other cases it holds the old one alone, close to
        // 0.3.
        Assert.InRange(mixed[0], floor + level - 0.01f, floor + level);
        for (var f = 1; f < AudioSystem.FadeFrames; f++)
            Assert.InRange(mixed[2 * f - 2] - mixed[2 * f], 0f, 0.01f);
        // Left sample of frame FadeFrames, the first one after the fade, where only the floor may
        // remain.
        Assert.Equal(floor, mixed[2 * AudioSystem.FadeFrames], 5);
    }

    /// <summary>
    /// Starts one shot more than the limit. Each adds 0.1 * 0.5 = 0.05, so the level counts the
    /// voices; it does not show which shot gave way.
    /// </summary>
    [Fact]
    public void One_shots_overlap_up_to_the_limit()
    {
        var source = Source();
        var shot = Steady(0.1f, 1f);
        for (var i = 0; i < AudioSource.MaxOneShots + 1; i++)
            source.PlayOneShot(shot, 0.5f);

        var mixed = Mix(16);
        Assert.Equal(0.05f * AudioSource.MaxOneShots, mixed[0], 4);
    }

    /// <summary>
    /// 64 square waves from 60 to 2391 Hz add up far beyond full scale, so the limiter has to pull
    /// the gain below one half to keep the peak within 1.
    /// </summary>
    [Fact]
    public void Many_loud_sources_never_clip_and_a_quiet_mix_passes_untouched()
    {
        var loud = new List<AudioSource>();
        for (var i = 0; i < 64; i++)
        {
            var hz = 60f + 37f * i;
            var clip = AudioClip.Generate(
                "loud" + i,
                0.5f,
                t => MathF.Sign(MathF.Sin(2f * MathF.PI * hz * t))
            );
            var source = Source(clip);
            source.StereoPan = i % 2 == 0 ? -0.5f : 0.5f;
            source.Play();
            loud.Add(source);
        }
        var quiet = Source(Steady(0.3f, 3f));
        quiet.Play();

        // A quarter of a second, so the half-second loud clips are still sounding when the limiter
        // gain is read.
        var mixed = Mix(Rate / 4);
        var peak = 0f;
        foreach (var s in mixed)
            peak = MathF.Max(peak, MathF.Abs(s));
        Assert.InRange(peak, 0.5f, 1f);
        Assert.True(Audio.LimiterGain < 0.5f);

        foreach (var source in loud)
            source.Stop();
        // Two seconds let the limiter gain climb back to 1. The quiet clip lasts 3 s and has used
        // 2.25 s by then, so it still sounds in the last mix.
        Mix(Rate * 2);
        var after = Mix(64);
        Assert.Equal(0.3f, after[0], 4);
        Assert.Equal(0.3f, after[^1], 4);
    }

    [Fact]
    public void Running_and_mixing_allocate_nothing()
    {
        Listener(Vector3.Zero);
        var clip = Steady(0.2f, 0.3f);
        var sources = new List<AudioSource>();
        for (var i = 0; i < 8; i++)
        {
            var source = Source(clip, at: new Vector3(i, 0f, 2f));
            source.Loop = true;
            source.SpatialBlend = i % 2;
            source.Play();
            sources.Add(source);
        }
        // One buffer is reused because the Mix helper allocates an array on each call. The run
        // before the measurement takes the allocations of first use out of the count.
        var buffer = new float[2048 * 2];
        Seconds(0.1f);
        Audio.Mix(buffer);

        // The counter covers the calling thread, which is enough because the test advances the
        // world and mixes on this thread itself.
        var before = GC.GetAllocatedBytesForCurrentThread();
        for (var i = 0; i < 50; i++)
        {
            World.Advance(Frame);
            sources[i % 8].PlayOneShot(clip);
            Audio.Mix(buffer);
        }
        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
    }
}
