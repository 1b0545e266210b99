/*
 * Moves the hero in and out of ambient sound zones and checks when their sources start, fade and
 * stop. Zone builds the scene with the zone at the origin, loads it and gives the hero a body and
 * a collider. HeroAt then places him on the x axis and lets time run, because zones react during
 * the steps that follow. The tests cover sphere and box zones, a zone nested in another, and
 * muting of the game sound.
 */
namespace Sarvo.Tests.Game.Sound;

public sealed class AmbientSoundPointTests : SoundWorld
{
    private readonly Template loop = Player3D("Loop");

    /// <summary>
    /// The two arguments bound the fade of CurrentVolume; giving the same number twice pins a sound
    /// to one level.
    /// </summary>
    private AmbientSoundPoint.AmbientPoint Sound(float min, float max) =>
        new()
        {
            Name = "Hum",
            AmbientSound = Clip("Hum", 2f),
            MinVolume = min,
            MaxVolume = max,
        };

    /// <summary>A zone at the origin under a root that holds "AudioSorses"; the hero starts far away.</summary>
    private AmbientSoundPoint Zone(AmbientSoundPoint zone, Action<AmbientSoundPoint>? inner = null)
    {
        zone.AmbiantPointPrefab = loop;
        BuildGame = s =>
        {
            var root = s.Add("Ambience");
            // This holder hangs directly under the root while the zone lies two levels down in
            // "Group". The sources are expected under the holder, not under the zone.
            new SceneObject(AmbientSoundPoint.PointsParetName, root);
            var obj = new SceneObject("Zone", new SceneObject("Group", root));
            obj.Add(zone);
            if (inner is null)
                return;
            // The inner zone is configured by the callback before it joins the scene. It hangs
            // under the outer zone's own object, which is what makes it nested.
            var child = new AmbientSoundPoint { AmbiantPointPrefab = loop };
            inner(child);
            new SceneObject("Inner", obj).Add(child);
        };
        World.LoadSceneNow("Game");
        var body = Hero.AddComponent<Rigidbody>();
        // A kinematic body is not moved by gravity or collisions, so the hero stays exactly where
        // HeroAt puts him.
        body.IsKinematic = true;
        Hero.AddComponent<SphereCollider>();
        // Gives the scene time to settle, so that tests start with the zone set up and the hero
        // still away.
        Seconds(0.6f);
        return zone;
    }

    private void HeroAt(float x, float seconds)
    {
        Hero.Position = new Vector3(x, 0f, 0f);
        Seconds(seconds);
    }

    [Fact]
    public void Setting_up_places_one_named_looping_source_per_sound_under_AudioSorses_at_its_minimum()
    {
        BaseProfile.SoundVolume = 0.5f;
        var zone = Zone(new AmbientSoundPoint { AmbientPoints = [Sound(0.2f, 0.8f), Sound(0.4f, 1f)] });
        // Relies on "Ambience" being the last root of the scene; another root added after it would
        // make this lookup miss the holder.
        var parent = World.ActiveScene.Roots[^1].Find(AmbientSoundPoint.PointsParetName)!;

        Assert.Equal(["Zone_0", "Zone_1"], parent.Children.Select(c => c.Name));
        var second = zone.AmbientPoints[1];
        Assert.Equal(0.4f, second.CurrentVolume);
        // CurrentVolume stays unscaled at 0.4, while the source gets it times the sound volume:
        // 0.4 * 0.5 = 0.2.
        Assert.Equal(0.2f, second.AudioSource!.Volume, 5);
        Assert.Equal(10f, second.AudioSource.MaxDistance);
        Assert.Same(second.AmbientSound, second.AudioSource.Clip);
        Assert.False(second.AudioSource.IsPlaying);
    }

    [Fact]
    public void A_sphere_zone_rises_inside_fades_near_its_edge_and_stops_beyond_it()
    {
        var zone = Zone(new AmbientSoundPoint { AmbientPoints = [Sound(0.2f, 0.8f)] });
        var sound = zone.AmbientPoints[0];

        // With the default distance of 10, the three positions cover the three ranges: 8 is
        // inside, 9.5 is inside but near enough to the edge to mute, and 10.5 is outside.
        HeroAt(8f, 1f);
        Assert.True(zone.IsPlaing);
        Assert.True(sound.AudioSource!.IsPlaying);
        Assert.False(zone.Muting);
        var risen = sound.CurrentVolume;
        Assert.True(risen > 0.2f);

        HeroAt(9.5f, 0.6f);
        Assert.True(zone.Muting);
        // Read once muting has begun, so a further second must bring the volume below it.
        var peak = sound.CurrentVolume;
        Seconds(1f);
        Assert.True(sound.CurrentVolume < peak);
        Assert.True(risen > 0.2f);

        HeroAt(10.5f, 0.6f);
        Assert.False(zone.IsPlaing);
        Assert.False(sound.AudioSource.IsPlaying);
    }

    [Fact]
    public void Every_sound_follows_each_fade_step_so_a_pause_silences_all_and_a_resume_restores_all()
    {
        // The first sound sits at its bound from the start; the second must still fade and follow the volume.
        var zone = Zone(new AmbientSoundPoint { AmbientPoints = [Sound(0.5f, 0.5f), Sound(0.1f, 0.9f)] });
        var second = zone.AmbientPoints[1];

        HeroAt(0f, 2f);
        // The sound starts at its minimum of 0.1, so a value above 0.15 shows a real rise even
        // though the first sound has nothing left to fade.
        Assert.True(second.CurrentVolume > 0.15f);
        Assert.Equal(second.CurrentVolume, second.AudioSource!.Volume, 5);

        SoundManager.instance.GameSoundMuted = true;
        Frames();
        Assert.All(zone.AmbientPoints, p => Assert.Equal(0f, p.AudioSource!.Volume));

        SoundManager.instance.GameSoundMuted = false;
        Frames();
        // The second sound would sit at exactly 0.1 if it had fallen back to its minimum, so the
        // strict bound shows that the faded level returned.
        Assert.All(zone.AmbientPoints, p => Assert.True(p.AudioSource!.Volume > 0.1f));
    }

    [Fact]
    public void A_box_zone_plays_on_entry_and_after_leaving_fades_until_its_first_source_is_silent()
    {
        var zone = Zone(
            new AmbientSoundPoint
            {
                CurrZoneType = AmbientSoundPoint.ZoneType.Box,
                BoxRect = new Vector3(12f, 6f, 12f),
                AmbientPoints = [Sound(0f, 0.8f), Sound(0f, 1f)],
            }
        );
        Assert.Equal(10f, zone.SwitchingDistance);
        Assert.NotNull(zone.Object.GetComponent<ActivateOnTriggerStayHack>());

        HeroAt(0f, 3f);
        Assert.True(zone.IsPlaing);
        var first = zone.AmbientPoints[0].AudioSource!;

        HeroAt(20f, 0.2f);
        // Leaving a box zone ends IsPlaing soon, but the source goes on while IsStopping is set,
        // so that the sound can fade out.
        Assert.False(zone.IsPlaing);
        Assert.True(zone.IsStopping);
        Assert.True(first.IsPlaying);
        Assert.True(RunUntil(() => !first.IsPlaying, 30f));
        Assert.True(first.Volume <= 0.001f);
        var second = zone.AmbientPoints[1].AudioSource!;
        // The second sound has the higher maximum, 1 against 0.8, and is still slightly above
        // silence here. It is stopped all the same, because the first source alone decides when
        // the fade is over.
        Assert.InRange(second.Volume, 0.001f, 0.01f);
        Assert.False(second.IsPlaying);

        HeroAt(60f, 1f);
        // Far away the trigger itself is disabled, not only the sounds.
        Assert.False(zone.BoxTrigger!.Enabled);
    }

    [Fact]
    public void Coming_back_into_a_box_zone_cancels_its_soft_stop()
    {
        var zone = Zone(
            new AmbientSoundPoint
            {
                CurrZoneType = AmbientSoundPoint.ZoneType.Box,
                BoxRect = new Vector3(12f, 6f, 12f),
                AmbientPoints = [Sound(0f, 0.8f)],
            }
        );
        HeroAt(0f, 3f);
        // One second outside is too short for the fade to end, so the hero comes back in the
        // middle of the soft stop.
        HeroAt(20f, 1f);
        Assert.True(zone.IsStopping);

        // The long stay would let a stop that was not cancelled reach its end and silence the
        // source.
        HeroAt(0f, 20f);

        Assert.True(zone.IsPlaing);
        Assert.False(zone.IsStopping);
        Assert.True(zone.AmbientPoints[0].AudioSource!.IsPlaying);
    }

    [Fact]
    public void A_playing_inner_zone_fades_its_enclosing_zone_down()
    {
        var outer = Zone(
            new AmbientSoundPoint { SwitchingDistance = 50f, AmbientPoints = [Sound(0.1f, 0.9f)] },
            inner =>
            {
                inner.SwitchingDistance = 5f;
                inner.AmbientPoints = [Sound(0.1f, 0.9f)];
            }
        );
        // At 20 the hero is within the outer distance of 50 but beyond the inner 5; at 2 he is
        // within both, and the outer zone has to give way.
        HeroAt(20f, 4f);
        var loud = outer.AmbientPoints[0].CurrentVolume;
        Assert.False(outer.Muting);

        HeroAt(2f, 4f);

        Assert.True(outer.Muting);
        Assert.True(outer.AmbientPoints[0].CurrentVolume < loud);
    }

    /// <summary>
    /// Checks the condition before each step and once more at the end, so a change made by the last
    /// step still counts. With a fixed step of 0.02, 30 seconds would allow 1500 rounds; zero
    /// seconds gives a single check.
    /// </summary>
    private bool RunUntil(Func<bool> condition, float seconds)
    {
        for (var i = 0; i < seconds / Clock.FixedDeltaTime; i++)
        {
            if (condition())
                return true;
            Frames();
        }
        return condition();
    }
}
