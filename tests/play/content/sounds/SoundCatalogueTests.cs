/*
 * Measures the game's sounds as sample data and checks the catalogue that holds them. Tests that
 * need samples call Samples, which waits on one shared load of all sounds, so the first caller
 * pays for it and later ones reuse it. The lookup, length and positional tests read clip objects
 * only, and the speed test renders songs of its own. Brightness reduces a stereo clip to one
 * number, by which the radio stations are compared.
 */
using System.Diagnostics;
using Sarvo.Content;
using Xunit.Abstractions;

namespace Sarvo.Tests.Play.Content.Sounds;

/// <summary>Renders every sound of the game once and checks levels, lengths, loops and the radio's variety.</summary>
public sealed class SoundCatalogueTests(ITestOutputHelper output)
{
    /// <summary>
    /// Static, because xUnit makes a new instance for each test. Lazy starts the load on first use
    /// and hands every later caller the same task, so a failed load fails each test that needs
    /// samples.
    /// </summary>
    private static readonly Lazy<Task> Rendered = new(Sarvo.Content.Sounds.LoadAllInBackground);

    private static float[] Samples(AudioClip clip)
    {
        // Blocks until the load has ended, so no clip is read half done. GetResult rethrows the
        // load's own exception rather than an AggregateException.
        Rendered.Value.GetAwaiter().GetResult();
        // Samples counts per channel, so a stereo clip of 1000 samples fills 2000 floats, with
        // left and right alternating.
        var data = new float[clip.Samples * clip.Channels];
        clip.GetData(data);
        return data;
    }

    [Fact]
    public void The_catalogue_costs_nothing_until_a_sound_is_used()
    {
        // Reading the catalogue makes clip objects only; no samples exist until a clip is loaded.
        var watch = Stopwatch.StartNew();
        // The timed part stays clear of the Samples helper, which would wait for the whole load.
        var clip = Sarvo.Content.Sounds.Find("Countdown");
        Assert.Same(Sarvo.Content.Sounds.QuestLoop, clip);
        Assert.True(watch.ElapsedMilliseconds < 500, "catalogue took " + watch.ElapsedMilliseconds + " ms");
        Assert.Null(Sarvo.Content.Sounds.Find("No Such Sound"));
    }

    [Fact]
    public void No_sound_clips_or_is_silent()
    {
        foreach (var clip in Sarvo.Content.Sounds.All)
        {
            var data = Samples(clip);
            var peak = Signal.Peak(data);
            // The limit is strict: a peak of exactly 1 already counts as clipping.
            Assert.True(peak < 1f, clip.Name + " peaks at " + peak);
            Assert.True(Signal.Rms(data) > 0.005f, clip.Name + " is nearly silent");
            // Looks at each sample by itself, as a NaN can slip through the comparisons of a
            // running peak.
            Assert.All(data, s => Assert.True(float.IsFinite(s)));
        }
    }

    [Fact]
    public void Loops_join_without_a_click()
    {
        AudioClip[] loops =
        [
            Sarvo.Content.Sounds.QuestLoop,
            Sarvo.Content.Sounds.CityAmbience,
            Sarvo.Content.Sounds.SeaAmbience,
        ];
        foreach (var clip in loops)
        {
            // A ratio of 1 or less means that the step from the last sample to the first is no
            // larger than steps the sound makes anyway, so the ear has nothing to pick out.
            var ratio = LoopBuffer.SeamRatio(Samples(clip), clip.Channels);
            Assert.True(ratio <= 1f, clip.Name + " seam jump is " + ratio + " times a typical jump");
        }
    }

    [Fact]
    public void Every_piece_of_music_lasts_half_a_minute_or_more()
    {
        // Copies the menu tracks into a new list, so the additions below leave the catalogue's own
        // list alone.
        var music = new List<AudioClip>(Sarvo.Content.Sounds.MenuTracks) { Sarvo.Content.Sounds.QuestLoop };
        foreach (var station in Sarvo.Content.Sounds.Stations)
        {
            Assert.True(station.Clips.Count >= 2, station.Name);
            music.AddRange(station.Clips);
        }
        // Counts the menu tracks, the quest loop and all station clips together, so adding or
        // removing a piece of music means changing this number.
        Assert.Equal(9, music.Count);
        foreach (var clip in music)
        {
            Assert.True(clip.Length >= 30f, clip.Name + " lasts " + clip.Length + " s");
            Assert.Equal(2, clip.Channels);
        }
    }

    [Fact]
    public void Every_positional_kind_has_its_own_short_sound()
    {
        var seen = new HashSet<AudioClip>();
        for (var kind = 0; kind <= 14; kind++)
        {
            var clip = Sarvo.Content.Sounds.ForKind(kind);
            Assert.NotNull(clip);
            // Add returns false for a clip already seen, so two kinds that share a sound fail
            // here.
            Assert.True(seen.Add(clip));
            Assert.InRange(clip.Length, 0.05f, 3f);
        }
        // The values just outside 0 to 14 must give null rather than throw or fall back to another
        // sound.
        Assert.Null(Sarvo.Content.Sounds.ForKind(-1));
        Assert.Null(Sarvo.Content.Sounds.ForKind(15));
    }

    [Fact]
    public void The_radio_stations_differ_in_tempo_or_tone()
    {
        var stations = Sarvo.Content.Sounds.Stations;
        var tempo = new double[stations.Count];
        var tone = new double[stations.Count];
        for (var s = 0; s < stations.Count; s++)
        {
            // Adding each song's share builds the mean: songs at 90 and 110 add 45 + 55 = 100. The
            // tone is averaged over clips in the same way.
            foreach (var song in stations[s].Songs)
                tempo[s] += song.Tempo / stations[s].Songs.Count;
            foreach (var clip in stations[s].Clips)
                tone[s] += Brightness(Samples(clip)) / stations[s].Clips.Count;
            output.WriteLine($"{stations[s].Name}: {tempo[s]:F0} bpm, {tone[s]:P1} of energy above 2 kHz");
        }
        for (var a = 0; a < stations.Count; a++)
        for (var b = a + 1; b < stations.Count; b++)
        {
            // The difference is taken relative to the larger value: 88 against 100 bpm is 0.12 and
            // counts as apart, while 95 against 100 is 0.05 and does not. Two tones of zero give
            // NaN, which compares as false.
            var tempoApart = Math.Abs(tempo[a] - tempo[b]) / Math.Max(tempo[a], tempo[b]) > 0.1;
            var toneApart = Math.Abs(tone[a] - tone[b]) / Math.Max(tone[a], tone[b]) > 0.25;
            Assert.True(tempoApart || toneApart, stations[a].Name + " sounds too like " + stations[b].Name);
        }
    }

    [Fact]
    public void A_track_renders_faster_than_it_plays()
    {
        // Fresh songs, not the shared clips, so the time is the track's own.
        Song[] songs = [MenuUpbeatTrack.Make(), QuestTrack.Make(), LofiStation.RainOnGlass()];
        foreach (var song in songs)
        {
            var watch = Stopwatch.StartNew();
            // Two floats per frame, as the song is rendered in stereo. Allocating the buffer falls
            // within the measured time.
            song.Render(new float[song.Frames * 2]);
            output.WriteLine($"{song.Name}: {song.Seconds:F1} s of music in {watch.ElapsedMilliseconds} ms");
            Assert.True(
                watch.Elapsed.TotalSeconds < song.Seconds,
                song.Name + " renders slower than it plays"
            );
        }
    }

    /// <summary>Share of the energy above about 2 kHz.</summary>
    private static double Brightness(float[] stereo)
    {
        // The filter carries state from one sample to the next, so each call needs its own.
        var high = new OnePole(2000f, AudioClip.DefaultSampleRate, highPass: true);
        double all = 0,
            top = 0;
        for (var i = 0; i < stereo.Length; i += 2)
        {
            // Works on the mean of left and right, so sound in opposite phase cancels out: 0.5 and
            // -0.5 give 0. The length must be even, since samples are read in pairs.
            var x = (stereo[i] + stereo[i + 1]) * 0.5f;
            var h = high.Process(x);
            all += x * x;
            top += h * h;
        }
        // The floor avoids 0 / 0 for a silent clip, which then gives 0.
        return top / Math.Max(all, 1e-12);
    }
}
