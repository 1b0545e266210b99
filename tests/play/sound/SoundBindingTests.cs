/*
 * Checks the sound tables first on their own, then at work in a small game built from two scenes.
 * The second test loads the menu before the game because the radio plays through the music player
 * that the menu sets up. The hero stands by the shore so that a sea zone starts, and then a key
 * press changes the station.
 */
using Sarvo.Content;
using SarvoGame.Character;
using SarvoGame.Character.CharacterController;

namespace Sarvo.Tests.Play.Sound;

/// <summary>The shipped sound bindings: every kind and name has a sound, and in the game the zones and the radio are heard.</summary>
public sealed class SoundBindingTests
{
    [Fact]
    public void Every_kind_and_both_asked_for_names_have_an_audible_sound()
    {
        using var host = new HeadlessHost();
        var manager = SoundSetup.MakePointSounds();
        Assert.True(manager.Volume > 0f);
        // Kinds are compared as numbers, so a value from 0 up to the last one without a usable
        // clip fails here.
        for (var kind = 0; kind <= (int)TypeOfSound.TransformationMain; kind++)
            Assert.Contains(
                manager.AudioClips,
                c => (int)c.type == kind && c.clip is not null && c.volume > 0f
            );
        foreach (var name in new[] { "Hit", "QwestFailed" })
        {
            // Exactly one entry may bear the name; a duplicate fails as well as a missing one.
            var named = Assert.Single(manager.AudioClips, c => c.name == name);
            Assert.True(named.clip!.Length > 0f && named.volume > 0f);
            // A spatial blend of 0 makes the sound fully 2D, so distance from the listener does
            // not quieten it.
            Assert.Equal(0f, named.specificPointSound!.Prototype.GetComponent<AudioSource>()!.SpatialBlend);
        }
        var radio = SoundSetup.MakeRadio();
        Assert.Equal(Sounds.Stations.Count, radio.RadioStations.Length);
        Assert.All(
            radio.RadioStations,
            s =>
            {
                Assert.NotNull(s.LogoSprite);
                Assert.All(s.AudioClips, c => Assert.True(c.Length > RadioManager.ClipOffset));
            }
        );
    }

    [Fact]
    public void In_the_game_the_shore_is_heard_and_the_radio_tunes_on_the_R_key()
    {
        using var host = new HeadlessHost();
        Screen.SetSize(1920, 1080);
        UiSystem.Ensure();
        var plan = CityPlan.Shipped;
        host.DefineScene("Menu", s => SoundSetup.AddToMenu(s));
        host.DefineScene(
            "Game",
            s =>
            {
                s.Add("Pool").AddComponent<PoolManager>();
                s.Add("Interactions").AddComponent<PlayerInteractionsManager>();
                var hero = s.Add("Hero");
                hero.AddComponent<Player>();
                // Puts the hero 30 m past the ring's low-Z edge: with an edge at -500 he would
                // stand at -530.
                hero.Position = new Vector3(0f, 1.5f, plan.ShoreRing.MinZ - 30f);
                SoundSetup.AddToGame(s, plan: plan);
            }
        );
        host.Load("Menu");
        host.Step();
        host.World.LoadScene("Game");
        host.RunSeconds(2f);

        // The sounds are added to the scene last, so their root is expected at the end of the
        // list.
        var root = host.World.ActiveScene.Roots[^1];
        Assert.Equal(SoundSetup.AmbienceRootName, root.Name);
        Assert.NotNull(root.Find(AmbientSoundPoint.PointsParetName));
        var zones = host.World.FindObjectsOfType<AmbientSoundPoint>();
        Assert.Contains(zones, z => z.CurrZoneType == AmbientSoundPoint.ZoneType.Box);
        Assert.Contains(zones, z => z.Object.Parent?.GetComponent<AmbientSoundPoint>() is not null);
        // Takes the first playing zone in the list, which must be the one with the sea sound.
        var heard = zones.Find(z => z.IsPlaing);
        Assert.NotNull(heard);
        Assert.True(heard.AmbientPoints[0].AudioSource!.IsPlaying);
        Assert.Same(Sounds.SeaAmbience, heard.AmbientPoints[0].AmbientSound);
        Assert.True(PoolManager.Instance.GetConfig(SoundTemplates.AmbientLoop)!.ItemsInUse < 100);

        var radio = RadioManager.Instance!;
        radio.EnableRadio();
        host.Step();
        // The starting station is read, not assumed, so the later check holds whichever one the
        // radio begins on.
        var first = radio.CurrentRadioIndex;
        var music = BackgroundMusic.Instance!.GetAudioSource()!;
        Assert.True(music.IsPlaying);
        Assert.Contains(music.Clip, radio.RadioStations[first].AudioClips);
        Assert.True(radio.RadioPanel!.ActiveInHierarchy);

        host.Tap(Key.R).Step(3);

        // The remainder wraps the last station to the first: with four stations, index 3 is
        // followed by 0.
        Assert.Equal((first + 1) % radio.RadioStations.Length, radio.CurrentRadioIndex);
        Assert.Equal(radio.RadioStations[radio.CurrentRadioIndex].Name, radio.RadioNameText!.Value);
        Assert.Equal(0, Log.ErrorCount);
    }
}
