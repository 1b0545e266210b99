/*
 * Tests the radio: switching on and off, tuning, remembering a station's song, the input axis and
 * the block. Load visits the menu first, because the radio plays through the source of
 * BackgroundMusic, which outlives the load of the game scene where the radio is built. The first
 * station is chosen at random, so tests with several stations compare with the starting index or
 * step on to the one they need. Some tests write a station's remembered song and times directly
 * instead of waiting.
 */
namespace Sarvo.Tests.Game.Sound;

public sealed class RadioManagerTests : SoundWorld
{
    private RadioManager radio = null!;
    private SceneObject panel = null!;

    private static RadioManager.RadioStation Station(string name, params float[] songs)
    {
        // Makes one clip per length, named for example "Neon 0" and "Neon 1". Without lengths the
        // station has an empty list, which the silence test uses.
        var clips = new AudioClip[songs.Length];
        for (var i = 0; i < songs.Length; i++)
            clips[i] = Clip(name + " " + i, songs[i]);
        return new RadioManager.RadioStation { Name = name, AudioClips = clips };
    }

    private void Load(params RadioManager.RadioStation[] stations)
    {
        World.LoadSceneNow("Menu");
        BuildGame = s =>
        {
            var root = s.Add("Radio");
            root.AddComponent<InGameLogManager>();
            panel = new SceneObject("Panel", root);
            var name = new SceneObject("Name", panel).AddComponent<Text>();
            radio = root.Add(
                new RadioManager
                {
                    RadioStations = stations,
                    RadioPanel = panel,
                    RadioNameText = name,
                }
            );
            // Hidden at the start, so an active panel later was opened by the radio.
            panel.SetActive(false);
        };
        World.LoadSceneNow("Game");
        Frames();
    }

    private static AudioSource Source => BackgroundMusic.Instance!.GetAudioSource()!;

    private RadioManager.RadioStation Tuned => radio.RadioStations[radio.CurrentRadioIndex];

    [Fact]
    public void Switching_on_shows_the_panel_and_tunes_a_station_with_a_new_song_at_a_random_place()
    {
        Load(Station("Neon", 200f, 180f));

        radio.EnableRadio();

        Assert.True(panel.ActiveSelf);
        Assert.Equal("Neon", radio.RadioNameText!.Value);
        Assert.Equal("Neon", InGameLogManager.Instance.messageStack[^1].Value);
        Assert.True(Tuned.StationEnabled);
        // A new song avoids the station's current index, which is expected to start at 0, so of
        // two songs only the second is left.
        Assert.Same(Tuned.AudioClips[1], Source.Clip);
        // The random start stays at least ClipOffset before the end, so there is always some song
        // left to hear.
        Assert.InRange(Source.Time, 0f, 180f - RadioManager.ClipOffset);
        Assert.True(Source.IsPlaying);

        radio.DisableRadio();
        Assert.False(panel.ActiveSelf);
        Assert.False(Source.IsPlaying);
    }

    [Theory]
    [InlineData(30f, true)]
    [InlineData(99f, false)]
    public void A_station_tuned_again_goes_on_with_its_song_while_it_would_still_be_playing(
        float away,
        bool same
    )
    {
        Load(Station("Neon", 200f, 200f));
        radio.EnableRadio();
        var station = Tuned;
        station.CurrentClipIndex = 0;
        station.LastClipTime = 100f;
        // Moves the moment of leaving into the past. Left at 100 and away for 30, the song would
        // be at 130 of 200 and goes on there. Away for 99 it would be at 199, which is not past
        // the end but too close to it, so another song starts.
        station.LastTime = Clock.FixedTime - away;

        radio.EnableStation();

        if (same)
        {
            Assert.Same(station.AudioClips[0], Source.Clip);
            Assert.Equal(130f, Source.Time, 1);
        }
        else
            Assert.Same(station.AudioClips[1], Source.Clip);
    }

    [Fact]
    public void Leaving_a_station_records_the_time_and_place_and_a_single_song_replays_when_it_ends()
    {
        Load(Station("Solo", 0.5f), Station("Other", 10f));
        radio.EnableRadio();
        // Steps on until "Solo" is tuned; this ends because the stations wrap around.
        while (radio.CurrentRadioIndex != 0)
            radio.NextStation();
        Source.Time = 0.1f;
        Frames(10);
        // Together the frames are meant to carry the half-second song past its end, where it has
        // to start again as there is no other.
        Frames(40);
        Assert.True(Source.IsPlaying);
        Assert.Same(Tuned.AudioClips[0], Source.Clip);

        // Read right before leaving, with no frame in between, so the recorded time and place can
        // be compared with the present ones.
        var place = Source.Time;
        radio.NextStation();
        var left = radio.RadioStations[0];
        Assert.Equal(Clock.FixedTime, left.LastTime);
        Assert.Equal(place, left.LastClipTime, 2);
    }

    [Fact]
    public void Holding_the_radio_axis_and_releasing_it_switches_exactly_one_station_each_way()
    {
        Load(Station("A", 10f), Station("B", 10f), Station("C", 10f));
        radio.EnableRadio();
        var start = radio.CurrentRadioIndex;
        var axis = VirtualInput.RegisterAxis(RadioManager.RadioAxis)!;

        axis.Update(1f);
        // Holding the axis must not switch anything yet; the change comes on release, and only
        // once. From the last station the next is the first: (2 + 1) % 3 = 0.
        Frames(20);
        Assert.Equal(start, radio.CurrentRadioIndex);
        axis.Update(0f);
        Frames(5);
        Assert.Equal((start + 1) % 3, radio.CurrentRadioIndex);

        // A negative value goes one station back, which returns to the start.
        axis.Update(-1f);
        Frames(3);
        axis.Update(0f);
        Frames(3);
        Assert.Equal(start, radio.CurrentRadioIndex);
    }

    [Fact]
    public void A_blocked_radio_stays_off_and_a_station_without_songs_plays_silence()
    {
        Load(Station("Empty"));
        radio.BlockRadio = true;
        radio.EnableRadio();
        Assert.False(radio.IsPlay);
        Assert.False(panel.ActiveSelf);

        radio.BlockRadio = false;
        // Something is already playing before the radio comes on, so the silence afterwards shows
        // that an empty station stops the source, while IsPlay still turns true.
        Source.Clip = Clip("Menu", 10f);
        Source.Play();
        radio.EnableRadio();
        Frames(5);

        Assert.True(radio.IsPlay);
        Assert.False(Source.IsPlaying);
        Assert.Equal("Empty", radio.RadioNameText!.Value);
    }

    [Theory]
    [InlineData(0, 1, 0)]
    [InlineData(3, 3, 0)]
    [InlineData(0, 2, 0)]
    [InlineData(0, 3, 1)]
    public void A_random_index_is_never_the_exclusion_when_there_is_a_choice(
        int start,
        int end,
        int exclusion
    )
    {
        Load(Station("Neon", 200f));
        // The index is random, so it is drawn fifty times to make a wrong one show up.
        for (var i = 0; i < 50; i++)
        {
            var index = radio.GetRandomIndex(start, end, exclusion);
            // The end is exclusive, so here there is at most one index to choose from and the
            // result is 0, even for 3 to 3, where 0 lies outside the range, or when 0 is the
            // exclusion. Otherwise 0 to 2 without 0 leaves only 1, and 0 to 3 without 1 leaves 0
            // or 2.
            if (end - start <= 1)
                Assert.Equal(0, index);
            else
            {
                Assert.NotEqual(exclusion, index);
                Assert.InRange(index, start, end - 1);
            }
        }
    }
}
