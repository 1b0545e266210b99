/*
 * Tests how sounds are found by kind, by name or by clip and played at a point through pooled
 * copies of a template. Load puts a PointSoundManager with the given sounds into the game scene
 * and keeps it in manager, so it comes before any call on that field. Playing then finds the
 * copies that are sounding, and their source shows the clip, volume and position used. Tests that
 * play repeatedly hand each copy back to the pool, so that the next search is not confused by it.
 */
namespace Sarvo.Tests.Game.Sound;

public sealed class PointSoundManagerTests : SoundWorld
{
    private readonly Template point = Player3D("Point");
    /// <summary>
    /// A second template with its own name, so that Playing can tell which of the two a sound went
    /// through.
    /// </summary>
    private readonly Template flat = Player3D("Flat");
    private PointSoundManager manager = null!;

    private void Load(params PointSoundManager.AudioClipConfig[] sounds)
    {
        // BuildGame only stores the recipe; the manager exists after the load below, which is why
        // the field is read last.
        BuildGame = s =>
            s.Add("Sounds")
                .Add(
                    new PointSoundManager
                    {
                        pointSound = point,
                        SamplePointSound3D = flat,
                        Volume = 1f,
                        AudioClips = [.. sounds],
                    }
                );
        World.LoadSceneNow("Game");
        manager = PointSoundManager.Instance!;
    }

    private static PointSoundManager.AudioClipConfig Sound(
        string name,
        TypeOfSound type,
        AudioClip? clip,
        float volume = 1f
    ) =>
        new()
        {
            name = name,
            type = type,
            clip = clip,
            volume = volume,
        };

    private static List<AudioSource> Playing(Template template)
    {
        var found = new List<AudioSource>();
        // Copies are recognised by the template's name plus the clone suffix. Those resting in the
        // pool are left out because they are not playing.
        foreach (var source in World.Current.FindObjectsOfType<AudioSource>())
            if (source.IsPlaying && source.Object.Name == template.Name + Template.CloneSuffix)
                found.Add(source);
        return found;
    }

    [Fact]
    public void Without_a_manager_the_accessor_logs_and_gives_nothing()
    {
        // Loaded without setting BuildGame, so the scene has no manager.
        World.LoadSceneNow("Game");
        Assert.Null(PointSoundManager.Instance);
        Assert.True(Logged(LogLevel.Error, PointSoundManager.NotInitializedMessage));
    }

    [Fact]
    public void A_kind_with_two_sounds_plays_either_about_equally_and_the_copy_goes_back_after_the_clip()
    {
        var a = Clip("A", 0.5f);
        var b = Clip("B", 0.5f);
        Load(
            Sound("a", TypeOfSound.Klaxon, a),
            Sound("x", TypeOfSound.CarHit, Clip("X", 1f)),
            Sound("b", TypeOfSound.Klaxon, b)
        );
        var counts = new Dictionary<AudioClip, int> { [a] = 0, [b] = 0 };
        const int Requests = 400;
        for (var i = 0; i < Requests; i++)
        {
            manager.PlaySoundAtPoint(new Vector3(3f, 0f, 4f), TypeOfSound.Klaxon);
            var played = Playing(point);
            var source = Assert.Single(played);
            counts[source.Clip!]++;
            Assert.Equal(new Vector3(3f, 0f, 4f), source.Object.Position);
            // Handing the copy back at once keeps Assert.Single valid in the next round.
            PoolManager.Instance.ReturnToPool(source.Object);
        }
        // Of 400 requests, A must get 160 to 240. B gets the rest and so falls into the same
        // range.
        Assert.InRange(counts[a], Requests * 0.4, Requests * 0.6);

        manager.PlaySoundAtPoint(Vector3.Zero, TypeOfSound.Klaxon);
        // The clip lasts 0.5 seconds: at 0.4 the copy still plays, and at 0.6 it has stopped and
        // the pool counts nothing in use.
        Seconds(0.4f);
        Assert.Single(Playing(point));
        Seconds(0.2f);
        Assert.Empty(Playing(point));
        Assert.Equal(0, PoolManager.Instance.GetConfig(point)!.ItemsInUse);
    }

    [Fact]
    public void Lookups_that_find_nothing_log_their_error_and_play_nothing()
    {
        Load(Sound("Hit", TypeOfSound.None, null), Sound("Horn", TypeOfSound.Klaxon, Clip("Horn", 1f)));

        manager.PlaySoundAtPoint(Vector3.Zero, TypeOfSound.Explosion);
        Assert.True(Logged(LogLevel.Error, PointSoundManager.WrongTypeMessage));
        manager.PlaySoundAtPoint(Vector3.Zero, "Hit");
        manager.PlaySoundAtPoint(Vector3.Zero, "horn");
        // Both names fail: "Hit" is listed but has no clip, and "horn" differs from "Horn" in
        // case. So names are matched by case, and an entry without a clip counts as not found.
        Assert.Equal(2, Lines.FindAll(l => l.Text == PointSoundManager.WrongNameMessage).Count);
        // Taken after the expected errors, so the comparison below shows that a null clip is
        // ignored without logging.
        var errors = Log.ErrorCount;
        manager.PlaySoundAtPoint(Vector3.Zero, null, 1f);
        manager.PlaySound(null, Vector3.Zero, 1f);

        Assert.Equal(errors, Log.ErrorCount);
        // The pool has no entry for the template, so none of the failed calls got as far as
        // requesting a copy.
        Assert.Null(PoolManager.Instance.GetConfig(point));
    }

    [Fact]
    public void The_later_of_two_sounds_with_one_name_plays_through_its_own_template()
    {
        var later = Clip("Later", 1f);
        var flatSound = Sound("QwestFailed", TypeOfSound.None, later, 0.5f);
        // Only the second entry has its own template, so a copy of flat proves both that the later
        // entry won and that its template was used.
        flatSound.specificPointSound = flat;
        Load(Sound("QwestFailed", TypeOfSound.None, Clip("Earlier", 1f)), flatSound);

        manager.PlaySoundAtPoint(Vector3.Zero, "QwestFailed");

        var source = Assert.Single(Playing(flat));
        Assert.Same(later, source.Clip);
        Assert.Equal(0.5f, source.Volume);
        Assert.Empty(Playing(point));
    }

    [Fact]
    public void Point_sounds_follow_the_game_sound_volume_before_during_and_after_a_pause()
    {
        BaseProfile.SoundVolume = 0.5f;
        Load(Sound("Boom", TypeOfSound.Explosion, Clip("Boom", 5f), 0.8f));
        // Returns the volume of the copy just started and gives that copy back, so each call
        // measures a fresh one.
        float Play()
        {
            manager.PlaySoundAtPoint(Vector3.Zero, TypeOfSound.Explosion);
            var source = Playing(point)[^1];
            var volume = source.Volume;
            PoolManager.Instance.ReturnToPool(source.Object);
            return volume;
        }

        // The volume set for the sound times the game sound volume: 0.8 * 0.5 = 0.4. Muting turns
        // this into 0 but still plays a copy, and unmuting brings 0.4 back.
        Assert.Equal(0.4f, Play(), 5);
        SoundManager.instance.GameSoundMuted = true;
        Assert.Equal(0f, Play());
        SoundManager.instance.GameSoundMuted = false;
        Assert.Equal(0.4f, Play(), 5);

        manager.Play3DSoundOnPoint(Vector3.One, Clip("Near", 1f));
        // A clip passed in directly has no volume of its own in the list, so only the sound volume
        // of 0.5 remains. It goes through the flat template.
        Assert.Equal(0.5f, Assert.Single(Playing(flat)).Volume, 5);
    }

    [Fact]
    public void Animation_states_play_their_clip_or_their_kind_at_the_animator()
    {
        var clip = Clip("Step", 1f);
        Load(Sound("Land", TypeOfSound.NormalLanding, Clip("Land", 1f)));
        var animated = SceneObject.Create("Robot");
        animated.Position = new Vector3(0f, 0f, 7f);
        var animator = animated.AddComponent<Animator>();

        // The state callbacks are called by hand, so the animator needs no controller; it only
        // supplies the position. The first plays a given clip and the second looks up a kind, and
        // both end in a copy of point.
        new PlaySoundOnAnimation { sound = clip }.OnStateEnter(animator, default, 0);
        new PlaySoundTypeOnAnimation { soundType = TypeOfSound.NormalLanding }.OnStateEnter(
            animator,
            default,
            0
        );

        var played = Playing(point);
        Assert.Equal(2, played.Count);
        Assert.All(played, s => Assert.Equal(animated.Position, s.Object.Position));
    }
}
