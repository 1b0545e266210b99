namespace Sarvo.Content;

/// <summary>
/// Every sound of the game, made by code. Each clip is lazy: it exists at once with its length, and its
/// samples are generated on first play (or by <see cref="LoadAllInBackground"/>), then shared.
/// </summary>
public static class Sounds
{
    private static readonly List<AudioClip> all = [];
    private static readonly Dictionary<string, AudioClip> byName = new(StringComparer.Ordinal);

    /// <summary>The menu tracks, played in turn at random: upbeat and calm.</summary>
    public static AudioClip MenuUpbeat { get; } = Add(MenuUpbeatTrack.Make().ToClip());
    public static AudioClip MenuCalm { get; } = Add(MenuCalmTrack.Make().ToClip());
    public static IReadOnlyList<AudioClip> MenuTracks { get; } = [MenuUpbeat, MenuCalm];

    /// <summary>Looped while a timed quest runs.</summary>
    public static AudioClip QuestLoop { get; } = Add(QuestTrack.Make().ToClip());

    public static IReadOnlyList<RadioStation> Stations { get; } =
    [
        Station(SynthPopStation.Name, SynthPopStation.NightDrive(), SynthPopStation.SkylineKiss()),
        Station(LofiStation.Name, LofiStation.RainOnGlass(), LofiStation.LateBus()),
        Station(FunkRockStation.Name, FunkRockStation.BoltStreet(), FunkRockStation.Gearbox()),
    ];

    public static IReadOnlyList<AudioClip> ConcreteSteps { get; } = Variations(Footsteps.Concrete);
    public static IReadOnlyList<AudioClip> MetalSteps { get; } = Variations(Footsteps.Metal);

    public static AudioClip UiClick { get; } = Add(InterfaceSounds.Click());
    public static AudioClip UiHover { get; } = Add(InterfaceSounds.Hover());

    /// <summary>Seamless stereo loops.</summary>
    public static AudioClip CityAmbience { get; } = Add(Ambience.City());
    public static AudioClip SeaAmbience { get; } = Add(Ambience.Sea());

    public static AudioClip Explosion { get; } = Add(WorldSounds.Explosion());
    public static AudioClip Hit { get; } = Add(WorldSounds.Hit());
    public static AudioClip CarHit { get; } = Add(WorldSounds.CarHit());
    public static AudioClip CarHitHuman { get; } = Add(WorldSounds.CarHitHuman());
    public static AudioClip CarHitCar { get; } = Add(WorldSounds.CarHitCar());
    public static AudioClip Klaxon { get; } = Add(WorldSounds.Klaxon());
    public static AudioClip StrongCarHit { get; } = Add(WorldSounds.StrongCarHit());
    public static AudioClip KickHuman { get; } = Add(WorldSounds.KickHuman());
    public static AudioClip KickCar { get; } = Add(WorldSounds.KickCar());
    public static AudioClip KickObject { get; } = Add(WorldSounds.KickObject());
    public static AudioClip NormalLanding { get; } = Add(WorldSounds.NormalLanding());
    public static AudioClip HardLanding { get; } = Add(WorldSounds.HardLanding());
    public static AudioClip RopeShoot { get; } = Add(WorldSounds.RopeShoot());
    public static AudioClip Mech { get; } = Add(WorldSounds.Mech());
    public static AudioClip Transformation { get; } = Add(WorldSounds.Transformation());

    /// <summary>The weapons' shots, reloads, swings and hits, found by their names ("Gun.Pistol", "Hit.Bullet"...).</summary>
    public static IReadOnlyList<AudioClip> Weapons { get; } = AddAll(WeaponSounds.Make());

    /// <summary>The rising chime of a health pack taken.</summary>
    public static AudioClip HealthPickUp { get; } = Add(CharacterSounds.HealthPickUp());

    /// <summary>The positional sounds by kind number: 0 explosion, 1 hit, 2-4 and 6 car crashes, 5 horn, 7-9 super kick, 10-11 landings, 12 rope, 13 mech, 14 transformation.</summary>
    public static IReadOnlyList<AudioClip> Positional { get; } =
    [
        Explosion,
        Hit,
        CarHit,
        CarHitHuman,
        CarHitCar,
        Klaxon,
        StrongCarHit,
        KickHuman,
        KickCar,
        KickObject,
        NormalLanding,
        HardLanding,
        RopeShoot,
        Mech,
        Transformation,
    ];

    /// <summary>The positional sound of kind <paramref name="kind"/>, or null for none (-1) or an unknown kind.</summary>
    public static AudioClip? ForKind(int kind) =>
        kind >= 0 && kind < Positional.Count ? Positional[kind] : null;

    /// <summary>Every clip, in catalogue order.</summary>
    public static IReadOnlyList<AudioClip> All => all;

    /// <summary>The clip of that exact name, or null.</summary>
    public static AudioClip? Find(string name) => byName.GetValueOrDefault(name);

    /// <summary>Generates every clip not yet made on worker threads; the task ends when all exist.</summary>
    public static Task LoadAllInBackground()
    {
        var tasks = new Task[all.Count];
        for (var i = 0; i < all.Count; i++)
            tasks[i] = all[i].LoadInBackground();
        return Task.WhenAll(tasks);
    }

    private static AudioClip[] Variations(Func<int, AudioClip> make)
    {
        var clips = new AudioClip[Footsteps.Variations];
        for (var i = 0; i < clips.Length; i++)
            clips[i] = Add(make(i));
        return clips;
    }

    private static RadioStation Station(string name, params Song[] songs)
    {
        var clips = new AudioClip[songs.Length];
        for (var i = 0; i < songs.Length; i++)
            clips[i] = Add(songs[i].ToClip());
        return new RadioStation(name, songs, clips);
    }

    private static IReadOnlyList<AudioClip> AddAll(IReadOnlyList<AudioClip> clips)
    {
        foreach (var clip in clips)
            Add(clip);
        return clips;
    }

    private static AudioClip Add(AudioClip clip)
    {
        if (!byName.TryAdd(clip.Name, clip))
            throw new InvalidOperationException("Two sounds are named " + clip.Name);
        all.Add(clip);
        return clip;
    }
}
