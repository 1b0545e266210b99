/*
 * Tests the background music through scene loads, volume changes, track changes and the timed
 * quest clip, which also blocks the radio. Menu music needs a stored flag, so most tests begin
 * with DetectedMenu, which stores it and then loads the menu. One player is expected to outlive
 * the loads, so clips set on it in the menu are still there in the game scene.
 */
using SarvoGame.Vehicle;

namespace Sarvo.Tests.Game.Sound;

public sealed class BackgroundMusicTests : SoundWorld
{
    /// <summary>
    /// Looked up again on each access, so it follows the current instance. A scene with a player
    /// must have been loaded first.
    /// </summary>
    private static BackgroundMusic Music => BackgroundMusic.Instance!;

    private static AudioSource Source => Music.GetAudioSource()!;

    private void DetectedMenu()
    {
        // Stored before the load, because a menu loaded without the flag stays silent.
        BaseProfile.StoreValue(true, BackgroundMusic.PerformanceDetectedKey);
        World.LoadSceneNow("Menu");
    }

    [Fact]
    public void The_first_start_has_no_menu_music_and_the_menu_after_the_benchmark_plays_tracks_with_one_player()
    {
        World.LoadSceneNow("Menu");
        Frames(5);
        Assert.False(Source.IsPlaying);
        var first = BackgroundMusic.instance;

        BaseProfile.StoreValue(true, BackgroundMusic.PerformanceDetectedKey);
        // The menu scene brings a player of its own, so loading it again tests that the duplicate
        // goes and the first one stays.
        World.LoadSceneNow("Menu");
        Frames(5);

        Assert.True(Source.IsPlaying);
        Assert.Contains(Source.Clip, Music.Clips);
        Assert.Single(World.FindObjectsOfType<BackgroundMusic>());
        Assert.Same(first, BackgroundMusic.instance);
    }

    [Fact]
    public void The_music_source_plays_at_half_the_music_volume_from_the_start_and_after_every_change()
    {
        DetectedMenu();
        Assert.Equal(0.5f, Source.Volume);
        SoundManager.instance.SetMusicValue(0.6f);
        // Half of the music volume: 0.6 * 0.5 = 0.3.
        Assert.Equal(0.3f, Source.Volume, 5);
        SoundManager.instance.MusicMuted = true;
        Assert.Equal(0f, Source.Volume);
    }

    [Fact]
    public void No_track_follows_itself_and_a_single_track_replays_when_it_ends()
    {
        DetectedMenu();
        // Twenty changes in a row give a repeated track ample chance to show up.
        for (var i = 0; i < 20; i++)
        {
            var before = Source.Clip;
            Music.PlayOther();
            Assert.NotSame(before, Source.Clip);
        }

        // With one clip the rule against repeats cannot hold, so the same clip has to start again
        // once its 0.1 seconds are over.
        Music.Clips = [Clip("Only", 0.1f)];
        Music.PlayOther();
        Frames(10);
        Assert.True(Source.IsPlaying);
        Assert.Same(Music.Clips[0], Source.Clip);
    }

    [Fact]
    public void Music_stops_at_every_load_and_leaving_a_timed_quest_turns_looping_off()
    {
        DetectedMenu();
        Music.TimeQuestClip = Clip("Countdown", 0.2f);
        World.LoadSceneNow("Game");
        Assert.False(Source.IsPlaying);

        Music.PlayTimeQuestClip();
        Assert.True(Source.Loop);
        // Thirty frames are meant to outlast the 0.2 second clip, so it can only still be playing
        // because it loops.
        Frames(30);
        Assert.True(Source.IsPlaying);

        World.LoadSceneNow("Menu");
        // If looping stayed on, the first menu track would repeat and no other would follow.
        Assert.False(Source.Loop);
        Frames(3);
        Assert.True(Source.IsPlaying);
        Assert.Contains(Source.Clip, Music.Clips);
    }

    [Theory]
    [InlineData(true, true, true)]
    [InlineData(true, false, false)]
    [InlineData(false, true, false)]
    public void The_end_of_a_timed_quest_unblocks_the_radio_and_switches_it_on_in_a_car_with_one(
        bool inVehicle,
        bool hasRadio,
        bool radioOn
    )
    {
        DetectedMenu();
        BuildGame = s =>
        {
            var radio = s.Add("Radio");
            radio.AddComponent<InGameLogManager>();
            radio.Add(
                new RadioManager
                {
                    RadioStations = [new RadioManager.RadioStation { AudioClips = [Clip("Song", 10f)] }],
                }
            );
            var car = s.Add("Car");
            // The car refers to a model that carries HasRadio; the radio may come on only if this
            // is true and the player is in the vehicle.
            var model = car.Add(new VehicleSpecific { HasRadio = hasRadio });
            car.Add(new DrivableVehicle { VehicleSpecificPrefab = model });
        };
        World.LoadSceneNow("Game");
        var interactions = SarvoGame.Character.PlayerInteractionsManager.Instance!;
        interactions.inVehicle = inVehicle;
        interactions.LastDrivableVehicle = World.FindObjectOfType<DrivableVehicle>();
        var radioManager = RadioManager.Instance!;
        // The radio is switched on first, so that the quest clip has something to turn off.
        radioManager.EnableRadio();

        Music.PlayTimeQuestClip();
        Assert.True(radioManager.BlockRadio);
        Assert.False(radioManager.IsPlay);
        // Tries to switch it on during the quest; the block has to win.
        radioManager.EnableRadio();
        Assert.False(radioManager.IsPlay);

        Music.StopTimeQuestClip();
        Assert.False(radioManager.BlockRadio);
        Assert.False(Source.Loop);
        Assert.Equal(radioOn, radioManager.IsPlay);
    }

    [Fact]
    public void Without_clips_there_is_no_menu_music()
    {
        // The clips are removed while the scene is built, before the player can start one. The
        // flag is stored as usual, so the empty list is the only reason for silence.
        BuildMenu = s => s.Roots[0].GetComponent<BackgroundMusic>()!.Clips = [];
        DetectedMenu();
        Frames(5);
        Assert.False(Source.IsPlaying);
    }
}
