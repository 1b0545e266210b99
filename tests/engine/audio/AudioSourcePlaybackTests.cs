/*
 * Follows a source's playing state and position as world frames pass, without pulling a buffer.
 * Tests start a source, let time run with Seconds, then read IsPlaying and Time. Because position
 * moves a frame at a time, moving positions are compared within a tolerance, while held or reset
 * ones must match exactly. The clip lengths are chosen so that the elapsed time falls clearly
 * before or after an end.
 */
namespace Sarvo.Tests.Engine.Audio;

/// <summary>Playback state with no device: it follows real frame time.</summary>
public sealed class AudioSourcePlaybackTests : AudioTest
{
    /// <summary>
    /// One frame for the stepwise clock, plus a millisecond for rounding.
    /// </summary>
    private const float Tolerance = Frame + 0.001f;

    [Fact]
    public void A_new_clip_stops_the_source_and_the_same_clip_does_not()
    {
        var first = Steady(0.1f, 1f, "first");
        var source = Source(first);
        source.Play();
        Seconds(0.2f);

        source.Clip = first;
        Assert.True(source.IsPlaying);
        Assert.InRange(source.Time, 0.2f - Tolerance, 0.2f + Tolerance);

        // The one-shot is started so that the check below also proves that a change of clip ends
        // one-shots, not just the main voice.
        source.PlayOneShot(first);
        source.Clip = Steady(0.1f, 1f, "second");
        Assert.False(source.IsPlaying);
        Assert.Equal(0f, source.Time);

        source.Play();
        Seconds(0.1f);
        Assert.True(source.IsPlaying);
        Assert.Equal("second", source.Clip!.Name);
    }

    [Fact]
    public void A_clip_ends_on_its_own_and_a_looping_one_wraps()
    {
        var clip = Steady(0.1f, 0.1f);
        var once = Source(clip);
        var looped = Source(clip);
        looped.Loop = true;
        once.Play();
        looped.Play();

        Seconds(0.06f);
        Assert.True(once.IsPlaying);
        // The waits add up to 0.12 s, past the 0.1 s clip. Ending puts the position back to 0
        // instead of leaving it at the end.
        Seconds(0.06f);
        Assert.False(once.IsPlaying);
        Assert.Equal(0f, once.Time);

        // 1.12 s in total is a little over eleven rounds of the loop, so an unwrapped position
        // would lie far outside the clip.
        Seconds(1f);
        Assert.True(looped.IsPlaying);
        Assert.InRange(looped.Time, 0f, clip.Length);
    }

    /// <summary>
    /// PlayScheduled takes a moment on the Audio.Time clock and PlayDelayed a span from now; both
    /// must behave alike.
    /// </summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_delayed_start_counts_as_playing_and_starts_after_the_delay(bool scheduled)
    {
        var source = Source(Steady(0.1f, 1f));
        if (scheduled)
            source.PlayScheduled(Audio.Time + 0.2);
        else
            source.PlayDelayed(0.2f);

        Assert.True(source.IsPlaying);
        Seconds(0.16f);
        Assert.True(source.IsPlaying);
        Assert.Equal(0f, source.Time);

        // 0.16 + 0.24 = 0.4 s have passed, of which 0.2 s were delay, so the position is about 0.2
        // s.
        Seconds(0.24f);
        Assert.InRange(source.Time, 0.2f - Tolerance, 0.2f + Tolerance);
    }

    [Fact]
    public void Seeking_sets_where_a_stopped_source_starts_and_moves_a_playing_one()
    {
        var clip = Steady(0.1f, 2f);
        var source = Source(clip);

        source.Time = 0.5f;
        Assert.Equal(clip.SampleRate / 2, source.TimeSamples);
        source.Play();
        Seconds(0.2f);
        Assert.InRange(source.Time, 0.7f - Tolerance, 0.7f + Tolerance);

        // Sample 66150 is 1.5 s, so the 0.6 s that follow run past the 2 s end. Playing again then
        // starts from 0, not from the earlier seek.
        source.TimeSamples = clip.SampleRate * 3 / 2;
        Assert.Equal(1.5f, source.Time, 3);
        Seconds(0.6f);
        Assert.False(source.IsPlaying);

        source.Play();
        Assert.Equal(0f, source.Time);
    }

    [Theory]
    [InlineData(0.5f)]
    [InlineData(1f)]
    [InlineData(2f)]
    public void Pitch_changes_the_speed(float pitch)
    {
        var source = Source(Steady(0.1f, 2f));
        source.Pitch = pitch;
        source.Play();
        Seconds(0.4f);
        var expected = 0.4f * pitch;
        // One frame of real time is pitch times as much clip time, so the tolerance scales along
        // with it.
        Assert.InRange(source.Time, expected - Tolerance * pitch, expected + Tolerance * pitch);
    }

    [Fact]
    public void Time_scale_zero_and_frozen_game_time_do_not_stop_audio()
    {
        var source = Source(Steady(0.1f, 0.5f));
        Clock.TimeScale = 0f;
        source.Play();
        Seconds(0.2f);
        Assert.InRange(source.Time, 0.2f - Tolerance, 0.2f + Tolerance);

        Clock.TimeScale = 1f;
        Clock.GameTimeFrozen = true;
        // 0.2 s under zero time scale and 0.4 s under frozen time outlast the 0.5 s clip only if
        // both kept the audio moving.
        Seconds(0.4f);
        Assert.False(source.IsPlaying);
    }

    [Fact]
    public void Pause_holds_the_place_until_unpaused()
    {
        var source = Source(Steady(0.1f, 1f));
        source.Play();
        Seconds(0.2f);
        var held = source.Time;

        source.Pause();
        Seconds(0.4f);
        Assert.False(source.IsPlaying);
        Assert.True(source.IsPaused);
        // No tolerance here: a paused source must not move at all. A paused source also reads as
        // not playing, so IsPaused is what tells it from a stopped one.
        Assert.Equal(held, source.Time);

        source.UnPause();
        Seconds(0.2f);
        Assert.True(source.IsPlaying);
        Assert.InRange(source.Time, held + 0.2f - Tolerance, held + 0.2f + Tolerance);
    }

    [Fact]
    public void One_shots_play_over_the_clip_leave_it_alone_and_stop_with_the_source()
    {
        var shot = Steady(0.1f, 0.1f, "shot");
        var source = Source();
        // No clip is set: a one-shot alone makes the source read as playing, and it must not
        // become the source's clip.
        source.PlayOneShot(shot);
        Assert.True(source.IsPlaying);
        Assert.Null(source.Clip);
        Seconds(0.14f);
        Assert.False(source.IsPlaying);

        source.Clip = Steady(0.1f, 1f);
        source.Play();
        source.PlayOneShot(shot);
        source.Stop();
        Assert.False(source.IsPlaying);
    }

    [Fact]
    public void A_disabled_source_does_not_play_and_disabling_stops_it()
    {
        var source = Source(Steady(0.1f, 1f));
        source.Enabled = false;
        source.Play();
        // Both calls come while the source is disabled and must have no effect. The playing state
        // after enabling comes from play on awake.
        source.PlayOneShot(source.Clip);
        Assert.False(source.IsPlaying);

        source.Enabled = true;
        Assert.True(source.IsPlaying); // play on awake
        // Deactivating the object must stop the source just as disabling it does, and also take it
        // out of the system's count.
        source.Object.SetActive(false);
        Assert.False(source.IsPlaying);
        Assert.Equal(0, Audio.SourceCount);
    }

    [Fact]
    public void A_clip_played_at_a_point_uses_a_temporary_object_that_goes_when_it_ends()
    {
        var spot = new Vector3(3f, 0f, 4f);
        var source = AudioSource.PlayClipAtPoint(Steady(0.1f, 0.1f), spot, 0.5f);

        Assert.NotNull(source);
        Assert.True(source.IsPlaying);
        Assert.Equal(spot, source.Object.Position);
        Assert.Equal(1f, source.SpatialBlend);
        Assert.Equal(0.5f, source.Volume);

        // Taken while the source still exists, since the object is gone after the wait.
        var obj = source.Object;
        Seconds(0.2f);
        // The local still holds its reference, so this relies on the object's own == operator,
        // which treats a destroyed object as null. A plain reference check would fail.
        Assert.True(obj == null);
    }
}
