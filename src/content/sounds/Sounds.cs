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

    private static RadioStation Station(string name, params Song[] songs)
    {
        var clips = new AudioClip[songs.Length];
        for (var i = 0; i < songs.Length; i++)
            clips[i] = Add(songs[i].ToClip());
        return new RadioStation(name, songs, clips);
    }

    private static AudioClip Add(AudioClip clip)
    {
        if (!byName.TryAdd(clip.Name, clip))
            throw new InvalidOperationException("Two sounds are named " + clip.Name);
        all.Add(clip);
        return clip;
    }
}
