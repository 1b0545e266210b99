/*
 * Drives the shared SoundManager and the volumes stored in BaseProfile, and checks what reaches
 * listeners, switches, sliders and audio sources. Tests store their starting volumes before they
 * touch the manager or add components, because those read the profile when they start. Listeners
 * append text to one list, so its order is the order in which the events fired. Where setup itself
 * raises events, the list is cleared before the step under test.
 */
namespace Sarvo.Tests.Game.Sound;

public sealed class SoundSettingsTests : EngineTest
{
    private readonly List<string> heard = [];

    /// <summary>
    /// Tags each event with its channel. The handlers stay subscribed, so a second call in one test
    /// would record each event twice.
    /// </summary>
    private SoundManager Listened()
    {
        var manager = SoundManager.instance;
        manager.SoundChanged += v => heard.Add("sound " + v);
        manager.GameSoundChanged += v => heard.Add("game " + v);
        manager.MusicChanged += v => heard.Add("music " + v);
        return manager;
    }

    [Fact]
    public void A_muted_kind_hears_0_while_the_value_is_stored_and_unmuting_replays_the_last_volume()
    {
        var manager = Listened();
        manager.GameSoundMuted = true;
        // Muting raises events of its own; without this they would come before the ones checked
        // below.
        heard.Clear();

        manager.SetSoundValue(0.7f);
        Assert.Equal(["sound 0.7", "game 0"], heard);
        Assert.Equal(0.7f, BaseProfile.SoundVolume);
        Assert.Equal(0.7f, manager.GetValueByType(SoundManager.SoundType.GameSound));

        heard.Clear();
        BaseProfile.SoundVolume = 0.2f; // the unmute stores the last volume set again
        manager.GameSoundMuted = false;
        // Unmuting game sounds also raises the general sound event, so the replay runs through the
        // whole sound volume and not the game channel alone.
        Assert.Equal(["sound 0.7", "game 0.7"], heard);
        Assert.Equal(0.7f, BaseProfile.SoundVolume);

        heard.Clear();
        manager.SetMusicValue(0.4f);
        manager.MusicMuted = true;
        manager.MusicMuted = false;
        Assert.Equal(["music 0.4", "music 0", "music 0.4"], heard);
        Assert.Equal(0.4f, manager.GetValueByType(SoundManager.SoundType.Music));
    }

    [Fact]
    public void The_manager_starts_from_the_stored_volumes_and_adds_listeners_by_kind()
    {
        BaseProfile.SoundVolume = 0.3f;
        BaseProfile.MusicVolume = 0.6f;
        var manager = SoundManager.instance;
        manager.AddValueChangeByType(SoundManager.SoundType.Sound, v => heard.Add("sound " + v));
        manager.AddValueChangeByType(SoundManager.SoundType.GameSound, v => heard.Add("game " + v));
        manager.AddValueChangeByType(SoundManager.SoundType.Music, v => heard.Add("music " + v));
        // Stands for a kind the manager does not know: adding it must not throw, and "unknown"
        // must not turn up in the list.
        manager.AddValueChangeByType((SoundManager.SoundType)7, v => heard.Add("unknown " + v));

        manager.SoundMuted = true;
        manager.MusicMuted = true;
        manager.SetValueByType(0.9f, SoundManager.SoundType.GameSound);

        // Muting sound sends 0 there but leaves game at 0.3, and muting music adds "music 0".
        // Setting 0.9 then reaches game in full, while sound, still muted, hears 0 again.
        Assert.Equal(["sound 0", "game 0.3", "music 0", "sound 0", "game 0.9"], heard);
    }

    /// <summary>
    /// Switching on from 0 gives 0.5 and lifts a slider that stands at 0. With 0.8 already stored,
    /// switching on changes nothing, and a slider at 0.3 stays because it is not at its end.
    /// Switching off brings both to 0.
    /// </summary>
    [Theory]
    [InlineData(0f, 0f, true, 0.5f, 0.5f)]
    [InlineData(0.8f, 0.3f, true, 0.8f, 0.3f)]
    [InlineData(0.8f, 0.8f, false, 0f, 0f)]
    [InlineData(0.8f, 0f, false, 0f, 0f)]
    public void A_switch_turns_a_volume_off_and_back_on_and_moves_a_slider_at_its_end(
        float stored,
        float sliderAt,
        bool turnOn,
        float volume,
        float sliderAfter
    )
    {
        BaseProfile.MusicVolume = stored;
        var obj = SceneObject.Create("Music switch");
        var slider = obj.AddComponent<Slider>();
        slider.Value = sliderAt;
        var toggle = obj.Add(
            new SoundButtonToggle { Type = SoundManager.SoundType.Music, ValueSlider = slider }
        );

        toggle.ToggleAction(turnOn);

        Assert.Equal(volume, BaseProfile.MusicVolume);
        Assert.Equal(sliderAfter, slider.Value);
    }

    [Fact]
    public void A_switch_shows_its_kind_as_off_while_muted_and_a_pause_does_not_store_0_through_it()
    {
        BaseProfile.SoundVolume = 0.6f;
        var obj = SceneObject.Create("Sound switch");
        var toggle = obj.AddComponent<Toggle>();
        var control = obj.Add(new SoundButtonToggle { Type = SoundManager.SoundType.GameSound });
        // Closes the loop a real screen has: muting turns the toggle off, and ToggleAction(false)
        // is the call that stores 0. The volume of 0.6 at the end shows that a mute does not get
        // that far.
        toggle.OnValueChanged.Add(control.ToggleAction);
        Frames();
        Assert.True(toggle.IsOn);

        SoundManager.instance.GameSoundMuted = true;
        Assert.False(toggle.IsOn);
        SoundManager.instance.GameSoundMuted = false;

        Assert.True(toggle.IsOn);
        Assert.Equal(0.6f, BaseProfile.SoundVolume);
    }

    [Theory]
    [InlineData(true, 0f)]
    [InlineData(false, 0.4f)]
    public void A_standing_source_plays_at_its_share_and_only_game_sounds_fall_silent_in_a_pause(
        bool inGame,
        float paused
    )
    {
        BaseProfile.SoundVolume = 0.8f;
        var obj = SceneObject.Create("Hum");
        var source = obj.AddComponent<AudioSource>();
        // Share and kind are set before the component is added, since the volume is checked with
        // no frame in between: 0.8 * 0.5 = 0.4.
        obj.Add(new BaseSoundController { VolumeEffect = 0.5f, IsInGameSound = inGame });
        Assert.Equal(0.4f, source.Volume, 5);

        SoundManager.instance.GameSoundMuted = true;
        Assert.Equal(paused, source.Volume, 5);
        SoundManager.instance.GameSoundMuted = false;
        Assert.Equal(0.4f, source.Volume, 5);
    }

    [Fact]
    public void Listeners_of_destroyed_objects_and_controllers_without_a_source_do_nothing()
    {
        var lonely = SceneObject.Create("No source").AddComponent<BaseSoundController>();
        var obj = SceneObject.Create("Gone");
        var source = obj.AddComponent<AudioSource>();
        obj.Add(new BaseSoundController { IsInGameSound = true });
        var shown = SceneObject.Create("Switch without toggle").AddComponent<SoundButtonToggle>();
        obj.DestroyImmediate();
        // Counted after the setup and the destruction, so the comparison covers only the volume
        // change.
        var errors = Log.ErrorCount;

        SoundManager.instance.SetSoundValue(0.25f);

        Assert.Equal(errors, Log.ErrorCount);
        Assert.NotNull(lonely);
        Assert.NotNull(shown);
    }

    [Fact]
    public void A_settings_screen_brings_every_listener_up_to_date_and_its_slider_shows_the_stored_volume()
    {
        BaseProfile.SoundVolume = 0.3f;
        BaseProfile.MusicVolume = 0.9f;
        var manager = Listened();
        manager.GameSoundMuted = true;
        heard.Clear();
        var screen = SceneObject.Create("Settings");
        screen.AddComponent<LocalSoundManager>();
        var sliderObj = new SceneObject("Music slider", screen);
        var slider = sliderObj.AddComponent<Slider>();
        sliderObj.Add(new SoundSliderController { SoundType = SoundManager.SoundType.Music });
        // The slider is right as soon as its controller is added, while the listeners hear their
        // values only once frames have run.
        Assert.Equal(0.9f, slider.Value);

        Frames();

        // The refresh keeps the mute: game hears 0 although 0.3 is stored.
        Assert.Equal(["sound 0.3", "game 0", "music 0.9"], heard);
    }
}
