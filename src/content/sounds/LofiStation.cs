/*
 * Composes two lo-fi songs that share a drum kit and a record-noise layer. Each factory returns a
 * new Song and passes a compose method as the callback that fills it. That method sets a swung,
 * dark mix, repeats a four-bar chord loop, calls Crackle and Beat, then adds keys, bass and a
 * melody part. Bars count from 0 and hold 16 steps.
 */
namespace Sarvo.Content;

/// <summary>"Rooftop Radio": lo-fi hip-hop: swung, dusty drums, soft seventh chords, record crackle and a dark mix.</summary>
public static class LofiStation
{
    public const string Name = "Rooftop Radio";

    /// <summary>"Rain on Glass": F major sevenths, 80 bpm.</summary>
    public static Song RainOnGlass() =>
        new("Rain on Glass", 80f, 18, ComposeRain) { Loop = false, Seed = 53 };

    /// <summary>"Late Bus": A minor ninths, 86 bpm.</summary>
    public static Song LateBus() => new("Late Bus", 86f, 20, ComposeLateBus) { Loop = false, Seed = 59 };

    /// <summary>
    /// Lays the kit down for the given number of bars, starting at bar from; the kick row is the
    /// caller's, while the snare and hat rhythms are shared by both songs.
    /// </summary>
    private static void Beat(Song song, int from, int bars, string kickRow)
    {
        var kick = song.Part("kick", Band.SoftKick());
        kick.Volume = 0.75f;
        kick.Add(Pattern.Hits(kickRow, times: bars), from);
        var snare = song.Part("snare", Band.DustySnare());
        snare.Volume = 0.4f;
        snare.ReverbSend = 0.2f;
        snare.Add(Pattern.Hits("....X.......X...", times: bars), from);
        var hats = song.Part("hats", Band.Hat());
        hats.Volume = 0.1f;
        hats.Pan = 0.25f;
        hats.Add(Pattern.Hits("x.o.x.ogx.o.x.o.", times: bars), from);
    }

    private static void Crackle(Song song)
    {
        var vinyl = song.Part("vinyl", new VinylCrackle());
        vinyl.Volume = 0.25f;
        // One note starting at step 0 and lasting the whole song keeps the crackle unbroken; 18
        // bars of 16 steps give 288. The length is read from the song, so it follows a change to
        // the bar count.
        vinyl.Add([new NoteEvent(0, song.Bars * song.StepsPerBar, 60, 1f)]);
    }

    private static void ComposeRain(Song song)
    {
        song.Swing = 0.3f;
        song.Brightness = 5000f;
        song.ReverbSize = 0.5f;
        song.ReverbDamping = 0.8f;
        song.EchoSteps = 6f;
        song.Loudness = 0.17f;
        var loop = Progression.Parse("Fmaj7 | Em7 | Dm7 | Cmaj7");
        var form = loop.Repeat(5);
        Crackle(song);
        Beat(song, 2, 16, "X.........X.x...");

        var keys = song.Part("keys", Band.ElectricPiano());
        keys.Volume = 0.45f;
        keys.Spread = 0.35f;
        keys.ReverbSend = 0.25f;
        keys.TimingJitter = 0.012f;
        keys.Add(Pattern.Chords(form, 60, "X-----x-----..x-", 0.7f));

        var bass = song.Part("bass", Band.RoundBass());
        bass.Volume = 0.55f;
        // Dropping the notes before step 32 brings the bass in at bar 2 with the drums while it
        // keeps its place in the chord loop; adding the line at bar 2 instead would play it two
        // chords late.
        bass.Add(Pattern.Bass(form, "R - - - - - . R - - 5 - . . 8 -").FindAll(n => n.Step >= 32), 0);

        var flute = song.Part("lead", Band.Flute());
        flute.Volume = 0.25f;
        flute.EchoSend = 0.3f;
        flute.ReverbSend = 0.3f;
        var line = Pattern.Melody(
            "A5 - - - G5 - E5 - - - - - . . . . | G5 - - - E5 - D5 - - - - - . . . . "
                + "| F5 - - - E5 - C5 - - - A4 - - - . . | B4 - - - C5 - - - - - - - . . . ."
        );
        var reply = Pattern.Melody(
            ". . C6 - A5 - G5 - A5 - - - . . . . | . . B5 - G5 - E5 - G5 - - - . . . . "
                + "| . . A5 - F5 - D5 - F5 - - - E5 - . . | E5 - - - - - - - - - - - . . . ."
        );
        // Three four-bar phrases run back to back from bar 6 and finish with bar 17, the song's
        // last.
        flute.Add(line, 6).Add(reply, 10).Add(line, 14);
    }

    private static void ComposeLateBus(Song song)
    {
        song.Swing = 0.26f;
        song.Brightness = 5500f;
        song.ReverbSize = 0.45f;
        song.ReverbDamping = 0.8f;
        song.EchoSteps = 3f;
        song.Loudness = 0.17f;
        // The fourth bar holds two chords, and both guitar phrases touch G#4, the third of the E7,
        // in the second half of that bar; keep them matched when changing either.
        var loop = Progression.Parse("Am9 | Dm9 | Gmaj7 | Cmaj7 E7");
        var form = loop.Repeat(5);
        Crackle(song);
        // The drums end with bar 17 of a 20-bar song, so keys, bass and guitar play the last two
        // bars over the crackle alone.
        Beat(song, 0, 18, "X.......X.X.....");

        var keys = song.Part("keys", Band.ElectricPiano());
        keys.Volume = 0.4f;
        keys.Spread = 0.35f;
        keys.ReverbSend = 0.3f;
        keys.TimingJitter = 0.012f;
        keys.Add(Pattern.Chords(form, 62, "..X-----..X-----", 0.65f));

        var bass = song.Part("bass", Band.RoundBass());
        bass.Volume = 0.55f;
        bass.Add(Pattern.Bass(form, "R - - - . . R - 5 - - - 8 - 7 -"));

        var guitar = song.Part("guitar", Band.Guitar());
        guitar.Volume = 0.35f;
        guitar.Pan = 0.2f;
        guitar.EchoSend = 0.25f;
        guitar.ReverbSend = 0.3f;
        var line = Pattern.Melody(
            "E5 . C5 . A4 . . . G5 - E5 . . . . . | F5 . D5 . A4 . . . C5 - D5 . . . . . "
                + "| D5 . B4 . G4 . . . F#5 - G5 . . . . . | E5 . . . G4 . . . G#4 - B4 . . . . ."
        );
        var variation = Pattern.Melody(
            "A5 . E5 . C5 . . . B4 - C5 . E5 . . . | F5 . E5 . D5 . . . A4 - C5 . . . . . "
                + "| B4 . D5 . G5 . . . F#5 - D5 . B4 . . . | C5 . . . E5 . . . D5 - B4 . G#4 . . ."
        );
        guitar.Add(line, 4).Add(variation, 8).Add(line, 12).Add(variation, 16);
    }
}
