using Sarvo.Content;
using Sarvo.Tests.Play.Streets;

namespace Sarvo.Tests.Play.Missions;

/// <summary>The car radio as a driver meets it: stations, their clocks, the timed-quest loop and the pause.</summary>
public sealed class RadioPlayTests
{
    /// <summary>Seconds spent on the other station before tuning back.</summary>
    private const float Away = 10f;

    /// <summary>Seconds of the timed quest's countdown.</summary>
    private const float Countdown = 3f;

    /// <summary>Seconds of slack on a song's place: a frame or two of the tuning clicks.</summary>
    private const float Slack = 0.1f;

    private static AudioSource Music => BackgroundMusic.Instance!.GetAudioSource()!;

    private static bool Logged(string text)
    {
        var log = InGameLogManager.Instance;
        foreach (var line in log.messageStack)
            if (line.Value.Contains(text, StringComparison.Ordinal))
                return true;
        foreach (var line in log.showedMessage)
            if (line.Value.Contains(text, StringComparison.Ordinal))
                return true;
        return false;
    }

    private static void AssertOn(RadioManager radio, int station)
    {
        var name = radio.RadioStations[station].Name;
        Assert.Equal(station, radio.CurrentRadioIndex);
        Assert.True(radio.RadioPanel!.ActiveInHierarchy, "the radio panel is hidden");
        Assert.Equal(name, radio.RadioNameText!.Value);
        Assert.True(Logged(name), "the log does not name " + name);
        Assert.True(Music.IsPlaying);
        Assert.Contains(Music.Clip, radio.RadioStations[station].AudioClips);
    }

    [Fact]
    public void A_station_plays_on_while_tuned_away_the_quest_loop_takes_its_place_and_the_pause_keeps_the_music()
    {
        using var street = new StreetGame();
        var game = street.Game;
        street.ParkBesideHero(VehicleList.Pregunta);
        game.Until(() => street.Interactions.GetInVehicleButton!.Object.ActiveSelf, 3f, "the get-in button");
        var radio = RadioManager.Instance!;
        game.Tap(Key.E).Until(() => radio.IsPlay, 15f, "the radio on in the car");
        Assert.True(radio.IsPlay, "no radio in the car");
        var first = radio.CurrentRadioIndex;
        AssertOn(radio, first);

        // Near the song's start, so ten seconds more stay inside it.
        Music.Time = 2f;
        var song = Music.Clip;
        game.Frames(1);
        var place = Music.Time;
        var left = Clock.FixedTime;
        game.Tap(Key.R).Frames(2);
        var next = (first + 1) % radio.RadioStations.Length;
        AssertOn(radio, next);

        game.RunSeconds(Away);
        Assert.Equal(next, radio.CurrentRadioIndex);
        game.Click("ArrowLeft");
        AssertOn(radio, first);
        Assert.Same(song, Music.Clip);
        var expected = place + (Clock.FixedTime - left);
        Assert.InRange(Music.Time, expected - Slack, expected + Slack);
        Assert.True(Music.Time - place >= Away, "the song did not play on while tuned away");

        // A short timed quest, started as its trigger starts it: its loop in place of the radio, which cannot come
        // back meanwhile; when the countdown runs out the radio plays again.
        var music = BackgroundMusic.Instance!;
        var quests = QwestManager.Instance;
        var timed = new Qwest([new BaseTask()])
        {
            Name = "RadioCountdown",
            QwestTitle = "Beat the clock",
            TimerValue = Countdown,
        };
        quests.availableQwests.Add(timed);
        quests.StartQwest(timed);
        game.Frames(2);
        Assert.Same(timed, quests.CurrentTimeQwest);
        Assert.False(radio.IsPlay);
        Assert.False(radio.RadioPanel!.ActiveInHierarchy);
        Assert.Same(music.TimeQuestClip, Music.Clip);
        Assert.True(Music.Loop && Music.IsPlaying);
        game.Tap(Key.R).Frames(2);
        Assert.Same(music.TimeQuestClip, Music.Clip);

        game.Until(() => !quests.TimeQwestActive, Countdown + 1f, "the countdown's end");
        game.Frames(2);
        Assert.True(radio.IsPlay, "the radio did not come back after the timed quest");
        Assert.False(Music.Loop);
        AssertOn(radio, radio.CurrentRadioIndex);

        // The pause mutes the world, not the song.
        var points = PointSoundManager.Instance!;
        var zones = game.World.FindObjectsOfType<AmbientSoundPoint>();
        Assert.NotEmpty(zones);
        Assert.True(points.currentVolume > 0f);
        var volume = Music.Volume;
        var before = Music.Time;
        game.Tap(Key.Escape).Frames(2);
        Assert.Equal(0f, Clock.TimeScale);
        Assert.Equal(
            GameScreen.PausePanelName,
            game.World.FindObjectOfType<MenuPanelManager>()!.CurrentPanel!.Object.Name
        );
        Assert.Equal(0f, points.currentVolume);
        Assert.All(zones, z => Assert.Equal(0f, z.CurrentVolumeFactor));
        game.Frames(25);
        Assert.True(Music.IsPlaying);
        Assert.Equal(volume, Music.Volume);
        Assert.True(Music.Time > before, "the song stopped in the pause");

        game.Click("Resume");
        Assert.Equal(1f, Clock.TimeScale);
        Assert.True(points.currentVolume > 0f);
    }
}
